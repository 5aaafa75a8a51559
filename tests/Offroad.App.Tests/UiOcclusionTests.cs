using System.Numerics;
using Offroad.Desktop;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.App.Tests;

public class UiOcclusionTests
{
    private const uint Atlas = 7;
    private const int Height = 400;

    [Fact]
    public void ABoxUnderALaterOpaqueBox_IsDrawnOnlyAroundIt_ReadingItsOwnCoordinates()
    {
        var list = new UiDrawList();
        list.BeginRun(Atlas, clipped: false, default);
        list.Add(Box(0f, 0f, 100f, 100f, alpha: 200));
        list.Add(Box(20f, 30f, 80f, 70f, alpha: 255));

        var shown = Cut(list, AllOpaque);

        var cover = new Vector4(20.5f, 30.5f, 79.5f, 69.5f);
        var pieces = shown.Quads[..^1].ToArray();
        Assert.Equal(100f * 100f - 59f * 39f, pieces.Sum(Area), 2);
        Assert.All(pieces, piece =>
        {
            Assert.False(Overlaps(piece, cover));
            // The base's texture coordinates are its position over its size.
            Assert.Equal(piece.B.Position / 100f, piece.B.Uv);
            Assert.Equal(piece.D.Position / 100f, piece.D.Uv);
        });
        Assert.Equal(list.Quads[1], shown.Quads[^1]);
    }

    [Theory]
    [InlineData(254, true, true)] // the cover lets some of the base show through
    [InlineData(255, false, true)] // the cover's picture is not opaque there
    [InlineData(255, true, false)] // the cover reads a texture of its own, not the atlas
    public void ABoxShowingThroughALaterOne_IsDrawnWhole(int coverAlpha, bool opaquePicture, bool coverInAtlas)
    {
        var list = new UiDrawList();
        list.BeginRun(Atlas, clipped: false, default);
        list.Add(Box(0f, 0f, 100f, 100f, alpha: 255));
        list.BeginRun(coverInAtlas ? Atlas : Atlas + 1, clipped: false, default);
        list.Add(Box(20f, 30f, 80f, 70f, alpha: (byte)coverAlpha));

        var shown = Cut(list, opaquePicture ? AllOpaque : NoneOpaque);

        Assert.Equal(list.Quads.ToArray(), shown.Quads.ToArray());
    }

    [Fact]
    public void AnOpaqueBox_HidesNothingDrawnAfterIt()
    {
        var list = new UiDrawList();
        list.BeginRun(Atlas, clipped: false, default);
        list.Add(Box(20f, 30f, 80f, 70f, alpha: 255));
        list.Add(Box(0f, 0f, 100f, 100f, alpha: 200));

        Assert.Equal(list.Quads.ToArray(), Cut(list, AllOpaque).Quads.ToArray());
    }

    [Fact]
    public void AClippedCover_HidesOnlyInsideItsClipBox()
    {
        var list = new UiDrawList();
        list.BeginRun(Atlas, clipped: false, default);
        list.Add(Box(0f, 0f, 100f, 100f, alpha: 255));
        // The clip box is laid out y up: window rows 0 to 50 are y 350 to 400.
        list.BeginRun(Atlas, clipped: true, new Rect(0f, Height - 50f, 100f, 50f));
        list.Add(Box(0f, 0f, 100f, 100f, alpha: 255));

        var shown = Cut(list, AllOpaque);

        Assert.Equal(100f * 100f - 99f * 49f, shown.Quads[..^1].ToArray().Sum(Area), 2);
        Assert.All(shown.Quads[..^1].ToArray(), piece => Assert.False(Overlaps(piece, new Vector4(0.5f, 0.5f, 99.5f, 49.5f))));
    }

    [Fact]
    public void OpaquePixels_PullsEachSideInPastSeeThroughPixels_AndRefusesAHole()
    {
        // A 16-pixel square, opaque but for a see-through two-pixel frame on its left and top.
        var texture = Texture.Generate(16, 16, _ => Color.White);
        for (var i = 0; i < 16; i++)
        {
            texture.SetPixel(0, i, Color.Clear);
            texture.SetPixel(1, i, Color.White.WithAlpha(0.5f));
            texture.SetPixel(i, 0, Color.Clear);
        }

        // A thin strip along the left edge finds its opaque columns; one along the top its opaque rows.
        Assert.Equal(new PixelRect(2, 4, 15, 6), OpaquePixels.Within(texture, new PixelRect(0, 4, 15, 6)));
        Assert.Equal(new PixelRect(4, 1, 6, 15), OpaquePixels.Within(texture, new PixelRect(4, 0, 6, 15)));
        texture.SetPixel(8, 8, Color.White.WithAlpha(0.99f));
        var around = OpaquePixels.Within(texture, new PixelRect(2, 2, 15, 15));
        Assert.False(around is { } found && found.Left <= 8 && found.Right >= 8 && found.Top <= 8 && found.Bottom >= 8);
    }

    private static UiDrawList Cut(UiDrawList list, UiOcclusion.OpaquePart opaque)
    {
        var shown = new UiDrawList();
        new UiOcclusion(opaque).Cut(list, shown, Height, Atlas);
        return shown;
    }

    private static bool AllOpaque(Vector4 uv, out Vector4 opaque)
    {
        opaque = uv;
        return true;
    }

    private static bool NoneOpaque(Vector4 uv, out Vector4 opaque)
    {
        opaque = default;
        return false;
    }

    // An upright box in window pixels (y down) whose texture coordinates are its position over 100.
    private static UiQuad Box(float left, float top, float right, float bottom, byte alpha)
    {
        UiCorner At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y) / 100f, 255, 255, 255, alpha);
        return new UiQuad(At(left, bottom), At(left, top), At(right, top), At(right, bottom), IsBox: true);
    }

    private static float Area(UiQuad quad) => (quad.D.Position.X - quad.B.Position.X) * (quad.D.Position.Y - quad.B.Position.Y);

    private static bool Overlaps(UiQuad quad, Vector4 box) =>
        quad.B.Position.X < box.Z && quad.D.Position.X > box.X && quad.B.Position.Y < box.W && quad.D.Position.Y > box.Y;
}
