using Offroad.Platform.Rendering;

namespace Offroad.Content.Scenes;

/// <summary>
/// The loading screens' background pictures, painted in code: a sky, a sun and three ranges of hills fading into haze,
/// in three moods. Painted once and shared, so loads do not pile up copies on the graphics card.
/// </summary>
internal static class LoadingPictures
{
    private const int Width = 640;
    private const int Height = 360;

    private static readonly Lazy<Sprite[]> s_all = new(() =>
    [
        Paint(new Mood(Palette.SkyHigh, Palette.Haze, Color.FromHex(0xFFF1C4), new Vector2(0.78f, 0.72f), [Palette.Leaf, Palette.Grass, Color.FromHex(0x9DBF86)], 0)),
        Paint(new Mood(Color.FromHex(0xE9A25B), Color.FromHex(0xF7DDB0), Color.FromHex(0xFFF6E0), new Vector2(0.22f, 0.62f), [Palette.Bark, Palette.Dirt, Color.FromHex(0xD3AE7C)], 1)),
        Paint(new Mood(Color.FromHex(0x3B3F73), Color.FromHex(0xE98A6A), Color.FromHex(0xFFD08A), new Vector2(0.5f, 0.5f), [Palette.Shade, Color.FromHex(0x2F3350), Color.FromHex(0x5B4A6E)], 2)),
    ]);

    /// <summary>The pictures.</summary>
    public static IReadOnlyList<Sprite> All => s_all.Value;

    private static Sprite Paint(Mood mood) => new(Texture.Generate(Width, Height, uv => Shade(mood, uv)));

    private static Color Shade(Mood mood, Vector2 uv)
    {
        var sky = Color.Lerp(mood.Horizon, mood.Sky, MathF.Pow(Math.Clamp((uv.Y - 0.3f) / 0.7f, 0f, 1f), 0.7f));
        var aspect = new Vector2(uv.X * Width / Height, uv.Y);
        var sunAt = new Vector2(mood.Sun.X * Width / Height, mood.Sun.Y);
        var distance = Vector2.Distance(aspect, sunAt);
        var color = Color.Lerp(sky, mood.SunColor, MathF.Max(Coverage((0.07f - distance) * Height), MathF.Exp(-distance * 6f) * 0.5f));
        // Far ranges first, each laid over what is behind it with a soft edge of one pixel.
        for (var range = 2; range >= 0; range--)
        {
            var ridge = Ridge(mood.Seed, range, uv.X);
            var hill = Color.Lerp(mood.Hills[range], mood.Horizon, 0.12f * range + 0.1f * MathF.Min(1f, uv.Y / ridge));
            color = Color.Lerp(color, hill, Coverage((ridge - uv.Y) * Height));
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
