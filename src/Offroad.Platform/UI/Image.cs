using Offroad.Platform.Rendering;

namespace Offroad.Platform.UI;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of the rectangle, by <see cref="Image.FillMethod"/>.</summary>
    Filled,
}

/// <summary>Which way a filled image grows.</summary>
public enum FillMethod
{
    /// <summary>From the left (origin 0) or the right (origin 1).</summary>
    Horizontal,

    /// <summary>From the bottom (origin 0) or the top (origin 1).</summary>
    Vertical,

    /// <summary>A sweep round the centre starting at the bottom (origin 0), right (1), top (2) or left (3).</summary>
    Radial360,
}

/// <summary>A coloured rectangle, optionally showing a <see cref="Rendering.Sprite"/>, plain, nine-sliced or partly filled.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The picture, or null for plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the image covers its rectangle. Default: <see cref="ImageType.Simple"/>.</summary>
    public ImageType Type { get; set; }

    /// <summary>Which way a filled image grows. Default: <see cref="FillMethod.Horizontal"/>.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>Where the fill starts (see <see cref="UI.FillMethod"/>). Default: 0.</summary>
    public int FillOrigin { get; set; }

    /// <summary>True for radial fills to sweep clockwise. Default: true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of a filled image shows, 0..1 (clamped). Default: 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    internal override Texture? MainTexture => Sprite?.Texture;

    /// <inheritdoc/>
    protected override void PopulateMesh(UiMesh mesh)
    {
        var rect = RectTransform.Rect;
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { Border.IsEmpty: false }:
                AddSliced(mesh, rect, Sprite);
                break;
            case ImageType.Filled when FillMethod == FillMethod.Radial360:
                AddRadial(mesh, rect);
                break;
            case ImageType.Filled:
                AddLinear(mesh, rect);
                break;
            default:
                mesh.AddQuad(rect, new Vector4(0f, 0f, 1f, 1f), Color);
                break;
        }
    }

    private void AddSliced(UiMesh mesh, Rect rect, Sprite sprite)
    {
        var border = sprite.Border;
        var scale = 1f / sprite.PixelsPerUnit;
        // Borders shrink together when the rectangle is smaller than both of them.
        var fitX = MathF.Min(1f, rect.Width / MathF.Max(1e-3f, (border.Left + border.Right) * scale));
        var fitY = MathF.Min(1f, rect.Height / MathF.Max(1e-3f, (border.Bottom + border.Top) * scale));
        Span<float> xs = [rect.X, rect.X + border.Left * scale * fitX, rect.X + rect.Width - border.Right * scale * fitX, rect.X + rect.Width];
        Span<float> ys = [rect.Y, rect.Y + border.Bottom * scale * fitY, rect.Y + rect.Height - border.Top * scale * fitY, rect.Y + rect.Height];
        Span<float> us = [0f, border.Left / sprite.Width, 1f - border.Right / sprite.Width, 1f];
        Span<float> vs = [1f, 1f - border.Bottom / sprite.Height, border.Top / sprite.Height, 0f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.FromMinMax(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                if (cell.Width > 0f && cell.Height > 0f)
                {
                    mesh.AddQuad(cell, new Vector4(us[column], vs[row + 1], us[column + 1], vs[row]), Color);
                }
            }
        }
    }

    private void AddLinear(UiMesh mesh, Rect rect)
    {
        if (FillAmount <= 0f)
        {
            return;
        }
        var horizontal = FillMethod == FillMethod.Horizontal;
        var fromEnd = FillOrigin == 1;
        var length = (horizontal ? rect.Width : rect.Height) * FillAmount;
        var part = horizontal
            ? new Rect(fromEnd ? rect.X + rect.Width - length : rect.X, rect.Y, length, rect.Height)
            : new Rect(rect.X, fromEnd ? rect.Y + rect.Height - length : rect.Y, rect.Width, length);
        mesh.AddQuad(part, UvOf(rect, part), Color);
    }

    private void AddRadial(UiMesh mesh, Rect rect)
    {
        if (FillAmount <= 0f)
        {
            return;
        }
        var center = rect.Center;
        var half = rect.Size / 2f;
        var start = (FillOrigin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        var direction = FillClockwise ? -1f : 1f;
        var sweep = FillAmount * 360f;
        // The fill is a fan of triangles from the centre to the rectangle's edge; only its corners bend the edge.
        var previous = EdgePoint(center, half, start);
        var swept = 0f;
        while (swept < sweep)
        {
            var next = MathF.Min(sweep, NextCorner(half, start, direction, swept));
            var point = EdgePoint(center, half, start + direction * next);
            AddFanTriangle(mesh, rect, center, previous, point);
            previous = point;
            swept = next;
        }
    }

    // Degrees swept from the start to the next rectangle corner past <paramref name="swept"/>.
    private static float NextCorner(Vector2 half, float start, float direction, float swept)
    {
        var corner = MathF.Atan2(half.Y, half.X) * 180f / MathF.PI;
        Span<float> corners = [corner, 180f - corner, 180f + corner, 360f - corner];
        var best = 360f;
        foreach (var c in corners)
        {
            var along = ((c - start) * direction % 360f + 360f) % 360f;
            if (along > swept + 1e-3f && along < best)
            {
                best = along;
            }
        }
        return MathF.Min(best, swept + 90f);
    }

    private static Vector2 EdgePoint(Vector2 center, Vector2 half, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var reach = MathF.Min(MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue, MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue);
        return center + d * reach;
    }

    private void AddFanTriangle(UiMesh mesh, Rect rect, Vector2 a, Vector2 b, Vector2 c) =>
        mesh.AddTriangle(Vertex(rect, a), Vertex(rect, b), Vertex(rect, c));

    private UiVertex Vertex(Rect rect, Vector2 point) =>
        new(point, Color, new Vector2((point.X - rect.X) / rect.Width, 1f - (point.Y - rect.Y) / rect.Height));

    private static Vector4 UvOf(Rect whole, Rect part) => new(
        (part.X - whole.X) / whole.Width,
        1f - (part.Y + part.Height - whole.Y) / whole.Height,
        (part.X + part.Width - whole.X) / whole.Width,
        1f - (part.Y - whole.Y) / whole.Height);
}
