using Offroad.Platform.Rendering;

namespace Offroad.Content.Menu;

/// <summary>The menu's pictures, drawn in code from distance fields: a padlock, a coin, switch looks, arrows, a gift and a star.</summary>
internal static class MenuIcons
{
    private const int Size = 96;

    /// <summary>A white padlock, for tinting.</summary>
    public static Sprite Lock() => Draw(Size, Size, p =>
    {
        var body = Box(p, new Vector2(0.5f, 0.36f), new Vector2(0.3f, 0.24f), 0.07f);
        var arch = MathF.Abs(Vector2.Distance(p, new Vector2(0.5f, 0.6f)) - 0.19f) - 0.055f;
        var shackle = p.Y > 0.6f ? arch : MathF.Min(Segment(p, new Vector2(0.31f, 0.5f), new Vector2(0.31f, 0.6f)), Segment(p, new Vector2(0.69f, 0.5f), new Vector2(0.69f, 0.6f))) - 0.055f;
        var keyhole = MathF.Min(Vector2.Distance(p, new Vector2(0.5f, 0.4f)) - 0.06f, Segment(p, new Vector2(0.5f, 0.4f), new Vector2(0.5f, 0.25f)) - 0.025f);
        var shape = MathF.Max(MathF.Min(body, shackle), -keyhole);
        return Color.White.WithAlpha(Coverage(shape));
    });

    /// <summary>
    /// A card's locked look for a card of <paramref name="size"/>: a dark veil with rounded corners and a padlock of
    /// <paramref name="lockSize"/> centred at <paramref name="lockCentre"/> (card pixels from the card's centre, y up).
    /// </summary>
    public static Sprite LockedCover(Vector2 size, Vector2 lockCentre, float lockSize)
    {
        var width = (int)(size.X / 2f);
        var height = (int)(size.Y / 2f);
        var aspect = size.Y / size.X;
        var padlock = Lock().Texture;
        var side = lockSize / size.X;
        var corner = new Vector2(0.5f, aspect / 2f) + (lockCentre / size.X) - new Vector2(side / 2f);
        return new Sprite(Texture.Generate(width, height, uv =>
        {
            var p = new Vector2(uv.X, uv.Y * aspect);
            var veil = Box(p, new Vector2(0.5f, aspect / 2f), new Vector2(0.5f, aspect / 2f), 0.05f);
            var veilColor = Palette.Shade.WithAlpha(0.68f * Math.Clamp(0.5f - veil * width, 0f, 1f));
            var local = (p - corner) / side;
            if (local.X is < 0f or > 1f || local.Y is < 0f or > 1f)
            {
                return veilColor;
            }
            var mark = padlock.GetPixel((int)(local.X * (padlock.Width - 1)), (int)((1f - local.Y) * (padlock.Height - 1)));
            return Color.Lerp(veilColor, Palette.Cream, mark.A) with { A = MathF.Max(veilColor.A, mark.A) };
        }));
    }

    /// <summary>A gold coin with a raised rim and a star.</summary>
    public static Sprite Coin() => Draw(Size, Size, p =>
    {
        var d = Vector2.Distance(p, new Vector2(0.5f));
        var face = d < 0.36f ? Palette.Accent : Palette.AccentDark;
        var star = Star(p - new Vector2(0.5f), 0.2f, 0.09f);
        var color = star < 0f ? Color.Lerp(Palette.Accent, Palette.Cream, 0.55f) : face;
        return color.WithAlpha(Coverage(d - 0.47f));
    });

    /// <summary>A switch in its on look (teal, knob right) or off look (grey, knob left).</summary>
    public static Sprite Switch(bool on) => Draw(Size * 2, Size, p =>
    {
        var q = new Vector2(p.X * 2f, p.Y);
        var track = Box(q, new Vector2(1f, 0.5f), new Vector2(0.9f, 0.36f), 0.36f);
        var knobCenter = new Vector2(on ? 1.52f : 0.48f, 0.5f);
        var knob = Vector2.Distance(q, knobCenter) - 0.3f;
        var color = knob < 0f ? (on ? Palette.Cream : Palette.Muted) : on ? Palette.Teal : Palette.Shade;
        return color.WithAlpha(Coverage(MathF.Min(track, knob)));
    });

    /// <summary>A white arrow head pointing left (<paramref name="right"/> false) or right.</summary>
    public static Sprite Chevron(bool right) => Draw(Size, Size, p =>
    {
        var x = right ? p.X : 1f - p.X;
        var q = new Vector2(x, p.Y);
        var d = MathF.Min(Segment(q, new Vector2(0.36f, 0.2f), new Vector2(0.66f, 0.5f)), Segment(q, new Vector2(0.66f, 0.5f), new Vector2(0.36f, 0.8f)));
        return Color.White.WithAlpha(Coverage(d - 0.08f));
    });

    /// <summary>A round gold badge with a dark rim and a cream arrow head pointing left (<paramref name="right"/> false) or right.</summary>
    public static Sprite ArrowBadge(bool right) => Draw(Size, Size, p =>
    {
        var d = Vector2.Distance(p, new Vector2(0.5f));
        var x = right ? p.X : 1f - p.X;
        var q = new Vector2(x, p.Y);
        var arrow = MathF.Min(Segment(q, new Vector2(0.42f, 0.28f), new Vector2(0.62f, 0.5f)), Segment(q, new Vector2(0.62f, 0.5f), new Vector2(0.42f, 0.72f))) - 0.065f;
        var face = d < 0.42f ? Palette.Accent : Palette.AccentDark;
        return (arrow < 0f ? Palette.Cream : face).WithAlpha(Coverage(d - 0.48f));
    });

    /// <summary>A coral gift box with a golden ribbon and bow.</summary>
    public static Sprite Gift() => Draw(Size, Size, p =>
    {
        var box = Box(p, new Vector2(0.5f, 0.34f), new Vector2(0.32f, 0.24f), 0.04f);
        var lid = Box(p, new Vector2(0.5f, 0.62f), new Vector2(0.37f, 0.07f), 0.03f);
        var bow = MathF.Min(Vector2.Distance(p, new Vector2(0.39f, 0.77f)) - 0.09f, Vector2.Distance(p, new Vector2(0.61f, 0.77f)) - 0.09f);
        var ribbon = MathF.Abs(p.X - 0.5f) < 0.07f || (box < 0f && MathF.Abs(p.Y - 0.36f) < 0.05f) || bow < 0f;
        var shape = MathF.Min(MathF.Min(box, lid), bow);
        var color = ribbon ? Palette.Accent : lid < 0f ? Color.Lerp(Palette.Coral, Palette.Cream, 0.2f) : Palette.Coral;
        return color.WithAlpha(Coverage(shape));
    });

    /// <summary>A white play triangle.</summary>
    public static Sprite Play() => Draw(Size, Size, p =>
    {
        var q = p - new Vector2(0.56f, 0.5f);
        var edge = MathF.Max(-q.X - 0.24f, MathF.Abs(q.Y) * 1.15f + q.X - 0.2f);
        return Color.White.WithAlpha(Coverage(edge));
    });

    /// <summary>A white cog with eight teeth.</summary>
    public static Sprite Gear() => Draw(Size, Size, p =>
    {
        var q = p - new Vector2(0.5f);
        var angle = MathF.Atan2(q.Y, q.X);
        var teeth = MathF.Cos(angle * 8f) > 0.2f ? 0.42f : 0.32f;
        var ring = MathF.Max(q.Length() - teeth, 0.13f - q.Length());
        return Color.White.WithAlpha(Coverage(ring));
    });

    /// <summary>A white grid of four rounded squares.</summary>
    public static Sprite Grid() => Draw(Size, Size, p =>
    {
        var cell = new Vector2(p.X < 0.5f ? 0.3f : 0.7f, p.Y < 0.5f ? 0.3f : 0.7f);
        return Color.White.WithAlpha(Coverage(Box(p, cell, new Vector2(0.15f), 0.05f)));
    });

    /// <summary>A white cross.</summary>
    public static Sprite Cross() => Draw(Size, Size, p =>
    {
        var d = MathF.Min(Segment(p, new Vector2(0.28f), new Vector2(0.72f)), Segment(p, new Vector2(0.28f, 0.72f), new Vector2(0.72f, 0.28f)));
        return Color.White.WithAlpha(Coverage(d - 0.08f));
    });

    /// <summary>A white five-pointed star, for tinting.</summary>
    public static Sprite Star() => Draw(Size, Size, p => Color.White.WithAlpha(Coverage(Star(new Vector2(p.X - 0.5f, p.Y - 0.47f), 0.48f, 0.2f))));

    private static Sprite Draw(int width, int height, Func<Vector2, Color> shade)
    {
        var texture = Texture.Generate(width, height, shade);
        return new Sprite(texture);
    }

    // Antialiasing: a signed distance in texture units turned into pixel coverage.
    private static float Coverage(float distance) => Math.Clamp(0.5f - distance * Size, 0f, 1f);

    private static float Box(Vector2 p, Vector2 center, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - center) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    // A five-pointed star with straight edges, by its outer and inner radius, one point towards +y: negative inside.
    private static float Star(Vector2 p, float outer, float inner)
    {
        var sector = MathF.Tau / 5f;
        var half = sector / 2f;
        var angle = MathF.Atan2(p.X, p.Y);
        var a = MathF.Abs(((angle % sector) + sector) % sector - half);
        var theta = half - a;
        // Where the ray at theta meets the edge from the point (outer, 0) to the notch (inner, half).
        var edge = outer * inner * MathF.Sin(half) / (inner * MathF.Sin(half - theta) + outer * MathF.Sin(theta));
        return p.Length() - edge;
    }
}
