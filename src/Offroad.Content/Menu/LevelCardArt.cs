using Offroad.Content.Scenes;
using Offroad.Content.Ui;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Menu;

/// <summary>
/// The pictures of flow F's level cards, painted when asked for and shared while shown: a landscape in one of the loading screens' moods under a
/// rounded frame with a dark name band, a number badge, and the shaded face of the level page's play button.
/// </summary>
internal static class LevelCardArt
{
    /// <summary>A card's size, reference pixels.</summary>
    public static readonly Vector2 CardSize = new(340f, 230f);

    private const int Width = 340;
    private const int Height = 230;
    private const float Band = 0.24f;
    private const float Corner = 18f;

    private static readonly SharedWhileHeld<Sprite>[] s_cards =
        [.. Enumerable.Range(0, LoadingPictures.Moods).Select(mood => new SharedWhileHeld<Sprite>(() => Paint(LoadingPictures.Get(mood))))];

    /// <summary>The card picture of level <paramref name="level"/> (1-based), the moods taking turns.</summary>
    public static Sprite Card(int level) => s_cards[(level - 1) % s_cards.Length].Get();

    /// <summary>A round number badge: gold with a darker rim, for a dark number on top.</summary>
    public static Sprite Badge() => new(Texture.Generate(96, 96, uv =>
    {
        var d = Vector2.Distance(uv, new Vector2(0.5f)) * 96f;
        var color = d < 38f ? Palette.Accent : Palette.AccentDark;
        return color.WithAlpha(Math.Clamp(46.5f - d, 0f, 1f));
    }));

    /// <summary>A white button face shaded light at the top and darker at the bottom, with a lip, for tinting.</summary>
    public static Sprite ButtonFace() => new(Texture.Generate(64, 64, uv =>
    {
        var inside = Rounded(uv * 64f, new Vector2(64f), 16f);
        var shade = uv.Y < 0.12f ? 0.42f : 0.62f + 0.2f * uv.Y;
        return new Color(shade, shade, shade, inside);
    }), SpriteBorder.All(18));

    private static Sprite Paint(Sprite picture)
    {
        var source = picture.Texture;
        return new Sprite(Texture.Generate(Width, Height, uv =>
        {
            var inside = Rounded(uv * new Vector2(Width, Height), new Vector2(Width, Height), Corner);
            var frame = Rounded(uv * new Vector2(Width, Height), new Vector2(Width, Height), Corner, inset: 5f);
            // The picture's lower part, hills and sun, above the name band.
            var sx = (int)((0.1f + uv.X * 0.8f) * (source.Width - 1));
            var sy = (int)((1f - (0.08f + (uv.Y - Band) / (1f - Band) * 0.68f)) * (source.Height - 1));
            var color = uv.Y < Band ? Color.Lerp(Palette.Shade, Palette.Panel, uv.Y / Band) : source.GetPixel(sx, sy);
            color = Color.Lerp(Palette.Cream, color, frame);
            return color.WithAlpha(inside);
        }));
    }

    // Coverage of a rounded rectangle of size, inset from the texture's edge.
    private static float Rounded(Vector2 p, Vector2 size, float radius, float inset = 0f)
    {
        var half = size / 2f - new Vector2(inset);
        var q = Vector2.Abs(p - size / 2f) - half + new Vector2(radius);
        var distance = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        return Math.Clamp(0.5f - distance, 0f, 1f);
    }
}
