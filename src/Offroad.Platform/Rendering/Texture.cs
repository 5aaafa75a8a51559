namespace Offroad.Platform.Rendering;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum TextureFilter
{
    /// <summary>Smooth: neighbouring pixels blend.</summary>
    Bilinear,

    /// <summary>Blocky: the nearest pixel.</summary>
    Point,
}

/// <summary>
/// An image made in code: <see cref="Width"/> by <see cref="Height"/> RGBA pixels, row 0 at the top. Drawing uploads it
/// once and again after <see cref="MarkChanged"/>.
/// </summary>
public sealed class Texture
{
    /// <summary>A blank (transparent) texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    /// <summary>Width, pixels.</summary>
    public int Width { get; }

    /// <summary>Height, pixels.</summary>
    public int Height { get; }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Sampling between pixels. Default: <see cref="TextureFilter.Bilinear"/>.</summary>
    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>True to tile past the texture's edges (for a material's texture scale above 1); false stretches the edge pixels. Default: false.</summary>
    public bool Repeat { get; set; }

    /// <summary>Bumped by <see cref="MarkChanged"/> so drawing uploads the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>Tells drawing that <see cref="Pixels"/> changed.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The pixel at column <paramref name="x"/>, row <paramref name="y"/> from the top.</summary>
    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Sets one pixel (call <see cref="MarkChanged"/> when done).</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var i = (y * Width + x) * 4;
        Pixels[i] = ToByte(color.R);
        Pixels[i + 1] = ToByte(color.G);
        Pixels[i + 2] = ToByte(color.B);
        Pixels[i + 3] = ToByte(color.A);
    }

    /// <summary>
    /// A texture whose every pixel is <paramref name="shade"/> of the pixel centre in 0..1 texture coordinates
    /// (u right, v up from the bottom), as a tiny fragment shader run once.
    /// </summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> shade)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var uv = new Vector2((x + 0.5f) / width, 1f - (y + 0.5f) / height);
                texture.SetPixel(x, y, shade(uv));
            }
        }
        return texture;
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
