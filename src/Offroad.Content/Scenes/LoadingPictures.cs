using Offroad.Content.Ui;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Scenes;

/// <summary>
/// The loading screens' background pictures, painted in code: a sky, a sun and three ranges of hills fading into haze,
/// in three moods. Painted when asked for and shared while a scene shows one, so loads do not pile up copies on the
/// graphics card and a level does not keep pictures it does not show.
/// </summary>
internal static class LoadingPictures
{
    private const int Width = 640;
    private const int Height = 360;
    private const int Ranges = 3;

    private static readonly SharedWhileHeld<Sprite>[] s_moods =
    [
        new(() => Paint(new Mood(Palette.SkyHigh, Palette.Haze, Color.FromHex(0xFFF1C4), new Vector2(0.78f, 0.72f), [Palette.Leaf, Palette.Grass, Color.FromHex(0x9DBF86)], 0))),
        new(() => Paint(new Mood(Color.FromHex(0xE9A25B), Color.FromHex(0xF7DDB0), Color.FromHex(0xFFF6E0), new Vector2(0.22f, 0.62f), [Palette.Bark, Palette.Dirt, Color.FromHex(0xD3AE7C)], 1))),
        new(() => Paint(new Mood(Color.FromHex(0x3B3F73), Color.FromHex(0xE98A6A), Color.FromHex(0xFFD08A), new Vector2(0.5f, 0.5f), [Palette.Shade, Color.FromHex(0x2F3350), Color.FromHex(0x5B4A6E)], 2))),
    ];

    /// <summary>How many moods there are.</summary>
    public static int Moods => s_moods.Length;

    /// <summary>The picture in mood <paramref name="mood"/>.</summary>
    public static Sprite Get(int mood) => s_moods[mood].Get();

    // The sky depends on the row alone and a ridge's height on the column alone: each worked out once, not per pixel.
    private static Sprite Paint(Mood mood)
    {
        var skies = new Color[Height];
        for (var y = 0; y < Height; y++)
        {
            skies[y] = Color.Lerp(mood.Horizon, mood.Sky, MathF.Pow(Math.Clamp((RowV(y) - 0.3f) / 0.7f, 0f, 1f), 0.7f));
        }
        var ridges = new float[Ranges, Width];
        for (var x = 0; x < Width; x++)
        {
            for (var range = 0; range < Ranges; range++)
            {
                ridges[range, x] = Ridge(mood.Seed, range, (x + 0.5f) / Width);
            }
        }
        return new(Texture.Generate(Width, Height, uv => Shade(mood, skies, ridges, uv)));
    }

    // The texture coordinate of row y's centre, as the texture is generated.
    private static float RowV(int y) => 1f - (y + 0.5f) / Height;

    private static Color Shade(Mood mood, Color[] skies, float[,] ridges, Vector2 uv)
    {
        var column = (int)(uv.X * Width);
        var row = Math.Clamp((int)((1f - uv.Y) * Height), 0, Height - 1);
        var aspect = new Vector2(uv.X * Width / Height, uv.Y);
        var sunAt = new Vector2(mood.Sun.X * Width / Height, mood.Sun.Y);
        var distance = Vector2.Distance(aspect, sunAt);
        var color = Color.Lerp(skies[row], mood.SunColor, MathF.Max(Coverage((0.07f - distance) * Height), MathF.Exp(-distance * 6f) * 0.5f));
        // Far ranges first, each laid over what is behind it with a soft edge of one pixel; a range below the pixel
        // leaves it as it is.
        for (var range = Ranges - 1; range >= 0; range--)
        {
            var ridge = ridges[range, column];
            var cover = Coverage((ridge - uv.Y) * Height);
            if (cover > 0f)
            {
                var hill = Color.Lerp(mood.Hills[range], mood.Horizon, 0.12f * range + 0.1f * MathF.Min(1f, uv.Y / ridge));
                color = Color.Lerp(color, hill, cover);
            }
        }
        return color;
    }

    private static float Coverage(float pixelsInside) => Math.Clamp(pixelsInside + 0.5f, 0f, 1f);

    private static float Ridge(int seed, int range, float x)
    {
        var baseHeight = 0.18f + 0.1f * range;
        var phase = seed * 1.7f + range * 2.3f;
        var frequency = 5f - range * 1.2f;
        return baseHeight + 0.05f * MathF.Sin(x * frequency + phase) + 0.025f * MathF.Sin(x * frequency * 2.7f + phase * 1.3f);
    }

    private readonly record struct Mood(Color Sky, Color Horizon, Color SunColor, Vector2 Sun, Color[] Hills, int Seed);
}
