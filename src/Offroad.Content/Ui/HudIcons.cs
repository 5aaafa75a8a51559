/*
 * Paints a fixed set of white icons by evaluating signed distances, negative inside a shape, over
 * a square texture. Each initializer hands Draw a function of the pixel position, built from the
 * primitives at the bottom: MathF.Min joins shapes and Cut carves one out of another. Draw turns
 * the distance into alpha, giving edges a one-pixel ramp. Coordinates run from 0 to Size with y
 * growing upwards. Every new instance paints the whole set, so share one.
 */
using Offroad.Platform.Rendering;

namespace Offroad.Content.Ui;

/// <summary>
/// The HUD's white icons, drawn in code from distance shapes so they stay crisp and take any tint: pause, camera,
/// reset, the control schemes, arrows, pedals, heart, blueprint and coin.
/// </summary>
public sealed class HudIcons
{
    /// <summary>
    /// The shapes use literal coordinates on a 96-pixel square, so changing this alone would leave
    /// them off-centre and wrongly scaled.
    /// </summary>
    private const int Size = 96;
    private const float Mid = Size / 2f;

    public Sprite Pause { get; } = Draw(p => MathF.Min(Box(p, new(34f, 48f), new(9f, 28f), 4f), Box(p, new(62f, 48f), new(9f, 28f), 4f)));

    public Sprite Camera { get; } = Draw(p =>
    {
        var body = MathF.Min(Box(p, new(48f, 44f), new(36f, 24f), 8f), Box(p, new(48f, 70f), new(14f, 8f), 3f));
        // The lens disc joins after the cut, leaving a clear ring between radii 9 and 16; joined
        // earlier, it would be cut away too.
        return MathF.Min(Cut(body, Circle(p, new(48f, 44f), 16f)), Circle(p, new(48f, 44f), 9f));
    });

    public Sprite Reset { get; } = Draw(p =>
    {
        var ring = Ring(p, new(Mid), 28f, 6f);
        // A gap at the top right, with the arrow head standing in it.
        var gap = Triangle(p, new(Mid), new(Mid + 60f, Mid + 60f), new(Mid + 60f, Mid + 4f));
        var head = Triangle(p, new(58f, 90f), new(58f, 62f), new(84f, 76f));
        // The head overlaps the gap, so it must join after the cut or lose part of itself.
        return MathF.Min(Cut(ring, gap), head);
    });

    /// <summary>The steering-wheel scheme: rim, hub and three spokes.</summary>
    public Sprite Wheel { get; } = Draw(p =>
    {
        var rim = Ring(p, new(Mid), 38f, 7f);
        var hub = Circle(p, new(Mid), 11f);
        var spokes = MathF.Min(Segment(p, new(12f, 52f), new(84f, 52f), 5f), Segment(p, new(Mid), new(Mid, 12f), 5f));
        return MathF.Min(MathF.Min(rim, hub), spokes);
    });

    /// <summary>The buttons scheme: a left and a right arrow.</summary>
    public Sprite Buttons { get; } = Draw(p => MathF.Min(Triangle(p, new(8f, 48f), new(42f, 20f), new(42f, 76f)), Triangle(p, new(88f, 48f), new(54f, 20f), new(54f, 76f))));

    /// <summary>The tilt scheme: a phone held sideways, leaning.</summary>
    public Sprite Tilt { get; } = Draw(p =>
    {
        // Turning the sample point by -0.35 radians turns the drawn phone the other way, about 20
        // degrees anticlockwise.
        var q = Rotate(p - new Vector2(Mid), -0.35f) + new Vector2(Mid);
        return Cut(Box(q, new(Mid), new(40f, 22f), 7f), Box(q, new(Mid), new(30f, 15f), 3f));
    });

    /// <summary>
    /// Subtracting 4 grows the outline by four pixels and rounds its corners, so the tip reaches x
    /// = 12.
    /// </summary>
    public Sprite ArrowLeft { get; } = Draw(p => Triangle(p, new(16f, 48f), new(74f, 12f), new(74f, 84f)) - 4f);

    public Sprite ArrowRight { get; } = Draw(p => Triangle(p, new(80f, 48f), new(22f, 12f), new(22f, 84f)) - 4f);

    /// <summary>A tall pedal with grip grooves.</summary>
    public Sprite Gas { get; } = Draw(p => Grooved(p, new(28f, 42f)));

    /// <summary>A wide pedal with grip grooves.</summary>
    public Sprite Brake { get; } = Draw(p => Grooved(p, new(40f, 30f)));

    public Sprite Heart { get; } = Draw(p =>
    {
        var lobes = MathF.Min(Circle(p, new(34f, 58f), 20f), Circle(p, new(62f, 58f), 20f));
        // The triangle's top corners, at x = 15 and 81, meet the lobes' outer edges at y = 52, so
        // the sides run on without a step.
        return MathF.Min(lobes, Triangle(p, new(15f, 52f), new(81f, 52f), new(48f, 14f)));
    });

    /// <summary>A rolled plan with grid lines.</summary>
    public Sprite BluePrint { get; } = Draw(p =>
    {
        var sheet = Box(p, new(48f, 48f), new(34f, 28f), 5f);
        var lines = MathF.Min(MathF.Min(Box(p, new(48f, 40f), new(26f, 2f), 1f), Box(p, new(48f, 56f), new(26f, 2f), 1f)), Box(p, new(40f, 48f), new(2f, 20f), 1f));
        return Cut(sheet, lines);
    });

    public Sprite Coin { get; } = Draw(p => Cut(Circle(p, new(Mid), 42f), Ring(p, new(Mid), 30f, 3f)));

    public Sprite Check { get; } = Draw(p => MathF.Min(Segment(p, new(20f, 50f), new(40f, 28f), 8f), Segment(p, new(40f, 28f), new(78f, 72f), 8f)));

    private static float Grooved(Vector2 p, Vector2 half)
    {
        var pedal = Box(p, new(Mid), half, 10f);
        var grooves = float.MaxValue;
        // Grooves sit 12 pixels apart from the bottom up: a half height of 42 gives six, from -28
        // to 32, and 30 gives four, from -16 to 20.
        for (var y = -half.Y + 14f; y < half.Y - 8f; y += 12f)
        {
            grooves = MathF.Min(grooves, Box(p, new(Mid, Mid + y), new(half.X - 10f, 2.5f), 2f));
        }
        return Cut(pedal, grooves);
    }

    // Distances in texture pixels: negative inside the shape.
    private static Sprite Draw(Func<Vector2, float> distance) =>
        new(Texture.Generate(Size, Size, uv => Color.White.WithAlpha(Math.Clamp(0.5f - distance(uv * Size), 0f, 1f))));

    /// <summary>
    /// A point stays inside only when it is inside the shape and outside the hole: -5 and -2 give
    /// 2, which is outside.
    /// </summary>
    private static float Cut(float shape, float hole) => MathF.Max(shape, -hole);

    private static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    private static float Ring(Vector2 p, Vector2 centre, float radius, float halfWidth) => MathF.Abs(Vector2.Distance(p, centre) - radius) - halfWidth;

    private static float Box(Vector2 p, Vector2 centre, Vector2 half, float corner)
    {
        // The half extents include the rounding, so corner must not exceed the smaller one.
        var q = Vector2.Abs(p - centre) - half + new Vector2(corner);
        // The first term measures outside the inner box, the second inside it. At the centre of a
        // (9, 28) box with corner 4, q is (-5, -24) and the result is -9.
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - corner;
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b, float halfWidth)
    {
        var ab = b - a;
        // Clamping to the ends gives round caps; a and b must differ, as their squared distance is
        // the divisor.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - halfWidth;
    }

    private static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var edges = MathF.Min(MathF.Min(Segment(p, a, b, 0f), Segment(p, b, c, 0f)), Segment(p, c, a, 0f));
        return Inside(p, a, b, c) ? -edges : edges;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        var (ab, bc, ca) = (Side(p, a, b), Side(p, b, c), Side(p, c, a));
        // Accepting all signs alike, either way, lets callers list corners in any order.
        return (ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f);
    }

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
