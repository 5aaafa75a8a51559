using System.Diagnostics.CodeAnalysis;
using StbImageSharp;

namespace Offroad.Platform.Rendering;

/// <summary>
/// Turns downloaded PNG bytes into a <see cref="Texture"/>. Only PNG is accepted (its signature is checked first), and
/// the header's size is checked before any pixel is decoded, so a small file cannot ask for a huge image.
/// </summary>
public static class PngDecoder
{
    /// <summary>The largest width and height accepted, pixels.</summary>
    public const int MaxSide = 1024;

    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Decodes <paramref name="data"/> as RGBA; on failure <paramref name="error"/> says why.</summary>
    /// <returns>True with the texture; false, with a non-empty error, for anything that is not a PNG of an accepted size.</returns>
    public static bool TryDecode(byte[] data, [NotNullWhen(true)] out Texture? texture, out string error)
    {
        ArgumentNullException.ThrowIfNull(data);
        texture = null;
        if (!data.AsSpan().StartsWith(Signature))
        {
            error = "not a PNG picture";
            return false;
        }
        try
        {
            var info = ImageInfo.FromStream(new MemoryStream(data, writable: false));
            if (info is not { } header)
            {
                error = "unreadable PNG header";
                return false;
            }
            if (header.Width is < 1 or > MaxSide || header.Height is < 1 or > MaxSide)
            {
                error = $"picture of {header.Width}x{header.Height} pixels is larger than {MaxSide}x{MaxSide}";
                return false;
            }
            var image = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
            var decoded = new Texture(image.Width, image.Height);
            image.Data.AsSpan(0, decoded.Pixels.Length).CopyTo(decoded.Pixels);
            texture = decoded;
            error = string.Empty;
            return true;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // The decoder reports corrupt data by throwing; here that is only a refused picture.
            error = "broken PNG picture: " + failure.Message;
            return false;
        }
    }
}
