using GameTexture = Offroad.Platform.Rendering.Texture;

namespace Offroad.Desktop;

/// <summary>A rectangle of a texture's pixels, edges included: columns left to right, rows top to bottom.</summary>
internal readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Left > Right || Top > Bottom;

    public int Area => IsEmpty ? 0 : (Right - Left + 1) * (Bottom - Top + 1);
}

/// <summary>Finds where a texture is fully opaque, so what it covers need not be drawn.</summary>
internal static class OpaquePixels
{
    /// <summary>
    /// A rectangle inside <paramref name="rect"/> whose every pixel is fully opaque, or null. Its sides are pulled in
    /// past pixels that are not, either the top and bottom first or the left and right first (a thin strip of a
    /// nine-slice border wants one, its neighbour the other); the larger answer counts.
    /// </summary>
    public static PixelRect? Within(GameTexture texture, PixelRect rect)
    {
        var rowsFirst = Shrink(texture, rect, rowsFirst: true);
        var columnsFirst = Shrink(texture, rect, rowsFirst: false);
        return (rowsFirst?.Area ?? 0) >= (columnsFirst?.Area ?? 0) ? rowsFirst : columnsFirst;
    }

    private static PixelRect? Shrink(GameTexture texture, PixelRect rect, bool rowsFirst)
    {
        var (left, top, right, bottom) = rect;
        for (var pass = 0; pass < 2; pass++)
        {
            var rows = rowsFirst == (pass == 0);
            while (left <= right && top <= bottom)
            {
                if (rows && !Opaque(texture, new PixelRect(left, top, right, top)))
                {
                    top++;
                }
                else if (rows && !Opaque(texture, new PixelRect(left, bottom, right, bottom)))
                {
                    bottom--;
                }
                else if (!rows && !Opaque(texture, new PixelRect(left, top, left, bottom)))
                {
                    left++;
                }
                else if (!rows && !Opaque(texture, new PixelRect(right, top, right, bottom)))
                {
                    right--;
                }
                else
                {
                    break;
                }
            }
        }
        var shrunk = new PixelRect(left, top, right, bottom);
        return !shrunk.IsEmpty && Opaque(texture, shrunk) ? shrunk : null;
    }

    private static bool Opaque(GameTexture texture, PixelRect rect)
    {
        var pixels = texture.Pixels;
        for (var row = rect.Top; row <= rect.Bottom; row++)
        {
            for (var column = rect.Left; column <= rect.Right; column++)
            {
                if (pixels[(row * texture.Width + column) * 4 + 3] != 255)
                {
                    return false;
                }
            }
        }
        return true;
    }
}
