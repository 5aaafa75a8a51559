using Offroad.Platform.Rendering;

namespace Offroad.Platform.UI;

/// <summary>Plain white shapes drawn in code, for tinting with an image's colour: rounded panels, circles, rings.</summary>
public static class UiSprites
{
    private const int Size = 64;

    /// <summary>A nine-slice rounded rectangle with corners of <paramref name="radius"/> reference pixels.</summary>
    public static Sprite RoundedRect(int radius)
    {
        radius = Math.Clamp(radius, 1, 60);
        var size = radius * 2 + 4;
        var texture = Texture.Generate(size, size, uv =>
        {
            var p = uv * size;
            var inner = Vector2.Clamp(p, new Vector2(radius + 0.5f), new Vector2(size - radius - 0.5f));
            return Color.White.WithAlpha(Coverage(radius - Vector2.Distance(p, inner)));
        });
        return new Sprite(texture, SpriteBorder.All(radius + 1));
    }

    /// <summary>A filled circle.</summary>
    public static Sprite Circle() => new(Texture.Generate(Size, Size, uv => Color.White.WithAlpha(Coverage(Size / 2f - 1f - Vector2.Distance(uv * Size, new Vector2(Size / 2f))))));

    /// <summary>A ring whose band is <paramref name="thickness"/> of the radius (0..1).</summary>
    public static Sprite Ring(float thickness)
    {
        var outer = Size * 2f - 2f;
        var inner = outer * (1f - Math.Clamp(thickness, 0.01f, 1f));
        var texture = Texture.Generate(Size * 4, Size * 4, uv =>
        {
            var d = Vector2.Distance(uv * Size * 4f, new Vector2(Size * 2f));
            return Color.White.WithAlpha(MathF.Min(Coverage(outer - d), Coverage(d - inner)));
        });
        return new Sprite(texture);
    }

    // Antialiasing: how much of a pixel lies inside, from its signed distance to the edge.
    private static float Coverage(float signedDistance) => Math.Clamp(signedDistance + 0.5f, 0f, 1f);
}
