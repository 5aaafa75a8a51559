/*
 * Checks that PngDecoder.TryDecode turns fixture pictures into textures of the right size and
 * refuses other input with a reason instead of an exception. On success the error is an empty
 * string; on failure the texture is null.
 */
using System.Text;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Tests.Rendering;

public class PngDecoderTests
{
    /// <summary>
    /// The 1024 pixel wide picture sits exactly on the size limit, which is therefore inclusive.
    /// </summary>
    [Theory]
    [InlineData("picture.png", 4, 2)]
    [InlineData("largest.png", 1024, 1)]
    public void APng_BecomesATextureOfItsSize(string file, int width, int height)
    {
        Assert.True(PngDecoder.TryDecode(Fixtures.Bytes(file), out var texture, out var error));
        Assert.Equal(string.Empty, error);
        Assert.Equal((width, height), (texture.Width, texture.Height));
    }

    [Theory]
    [InlineData("broken.png", "broken PNG")]
    [InlineData("truncated.png", "unreadable PNG header")]
    [InlineData("oversized.png", "larger than 1024x1024")]
    public void ABadPng_IsRefusedWithAReason(string file, string reason)
    {
        Assert.False(PngDecoder.TryDecode(Fixtures.Bytes(file), out var texture, out var error));
        Assert.Null(texture);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("GIF89a\u0001\u0000\u0001\u0000")]
    [InlineData("\u00ff\u00d8\u00ff\u00e0 JFIF")]
    [InlineData("")]
    public void AnythingButPng_IsRefusedBeforeDecoding(string content)
    {
        // Latin-1 turns each of these characters into exactly one byte, where UTF-8 would write
        // two for those above U+007F. Empty input gets the same answer as a wrong signature.
        Assert.False(PngDecoder.TryDecode(Encoding.Latin1.GetBytes(content), out _, out var error));
        Assert.Equal("not a PNG picture", error);
    }
}
