using Offroad.Platform.UI;

namespace Offroad.Desktop;

/// <summary>
/// Leaves out the parts of UI boxes that a later, fully opaque box covers: a button's face over its darker base, a bar
/// over its frame. A covered pixel shows only the later box's colour, so the frame looks the same with fewer pixels
/// blended. A box covers where every smooth read of its picture is opaque, its colour is opaque and its clip box
/// lets it draw, less half a pixel all round (multisampling shades a pixel at its centre for every sample it covers).
/// </summary>
internal sealed class UiOcclusion(UiOcclusion.OpaquePart opaquePart)
{
    /// <summary>The part of the atlas rectangle <paramref name="uv"/> (left, top, right, bottom) that reads fully opaque.</summary>
    public delegate bool OpaquePart(Vector4 uv, out Vector4 opaque);

    // Smaller covers save too little to be worth cutting around.
    private const float SmallestCover = 256f;

    private readonly List<(int Quad, Box Box)> _covers = [];
    private readonly List<Box> _parts = [];
    private readonly List<Box> _cut = [];

    /// <summary>
    /// Copies <paramref name="source"/> into <paramref name="target"/> without what later boxes cover; only boxes drawn
    /// from <paramref name="atlasTexture"/> can cover.
    /// </summary>
    public void Cut(UiDrawList source, UiDrawList target, int height, uint atlasTexture)
    {
        FindCovers(source, height, atlasTexture);
        target.Clear();
        var quads = source.Quads;
        var first = 0;
        foreach (var run in source.Runs)
        {
            target.BeginRun(run.Texture, run.Clipped, run.Clip);
            for (var q = run.Start; q < run.Start + run.Count; q++)
            {
                while (first < _covers.Count && _covers[first].Quad <= q)
                {
                    first++;
                }
                if (!quads[q].IsBox || first == _covers.Count)
                {
                    target.Add(quads[q]);
                    continue;
                }
                CutBox(quads[q], first, target);
            }
        }
    }

    private void FindCovers(UiDrawList list, int height, uint atlasTexture)
    {
        _covers.Clear();
        var quads = list.Quads;
        foreach (var run in list.Runs)
        {
            if (run.Texture != atlasTexture)
            {
                continue;
            }
            for (var q = run.Start; q < run.Start + run.Count; q++)
            {
                if (Cover(quads[q], run, height) is { } box && box.Area >= SmallestCover)
                {
                    _covers.Add((q, box));
                }
            }
        }
    }

    private Box? Cover(in UiQuad quad, in UiRun run, int height)
    {
        if (!quad.IsBox || quad.A.A != 255)
        {
            return null;
        }
        var (left, top, right, bottom) = (quad.B.Position.X, quad.B.Position.Y, quad.D.Position.X, quad.D.Position.Y);
        var uv = new Vector4(quad.B.Uv.X, quad.B.Uv.Y, quad.D.Uv.X, quad.D.Uv.Y);
        var span = new Vector4(MathF.Min(uv.X, uv.Z), MathF.Min(uv.Y, uv.W), MathF.Max(uv.X, uv.Z), MathF.Max(uv.Y, uv.W));
        if (!opaquePart(span, out var opaque))
        {
            return null;
        }
        var box = new Box(
            Along(opaque.X, opaque.Z, uv.X, uv.Z, left, right, min: true),
            Along(opaque.Y, opaque.W, uv.Y, uv.W, top, bottom, min: true),
            Along(opaque.X, opaque.Z, uv.X, uv.Z, left, right, min: false),
            Along(opaque.Y, opaque.W, uv.Y, uv.W, top, bottom, min: false));
        if (run.Clipped)
        {
            box = box.Intersect(new Box(run.Clip.X, height - run.Clip.Y - run.Clip.Height, run.Clip.X + run.Clip.Width, height - run.Clip.Y));
        }
        return box.Shrink(0.5f);
    }

    // Where the opaque span [lo, hi] of texture coordinates falls between two edges of the box (one texture
    // coordinate for the whole box reads the same everywhere).
    private static float Along(float lo, float hi, float uvFrom, float uvTo, float from, float to, bool min)
    {
        if (uvFrom == uvTo)
        {
            return min ? MathF.Min(from, to) : MathF.Max(from, to);
        }
        var a = from + (lo - uvFrom) / (uvTo - uvFrom) * (to - from);
        var b = from + (hi - uvFrom) / (uvTo - uvFrom) * (to - from);
        return min ? MathF.Max(MathF.Min(a, b), MathF.Min(from, to)) : MathF.Min(MathF.Max(a, b), MathF.Max(from, to));
    }

    // The box less every later cover, as the few upright pieces that stay, each reading the box's own coordinates.
    private void CutBox(in UiQuad quad, int firstCover, UiDrawList target)
    {
        var whole = new Box(quad.B.Position.X, quad.B.Position.Y, quad.D.Position.X, quad.D.Position.Y);
        _parts.Clear();
        _parts.Add(whole);
        for (var c = firstCover; c < _covers.Count && _parts.Count > 0; c++)
        {
            var cover = _covers[c].Box;
            _cut.Clear();
            foreach (var part in _parts)
            {
                part.Subtract(cover, _cut);
            }
            _parts.Clear();
            _parts.AddRange(_cut);
        }
        if (_parts.Count == 1 && _parts[0] == whole)
        {
            target.Add(quad);
            return;
        }
        foreach (var part in _parts)
        {
            target.Add(Piece(quad, whole, part));
        }
    }

    private static UiQuad Piece(in UiQuad quad, Box whole, Box part)
    {
        var u0 = Lerp(quad.B.Uv.X, quad.C.Uv.X, (part.Left - whole.Left) / (whole.Right - whole.Left));
        var u1 = Lerp(quad.B.Uv.X, quad.C.Uv.X, (part.Right - whole.Left) / (whole.Right - whole.Left));
        var v0 = Lerp(quad.B.Uv.Y, quad.A.Uv.Y, (part.Top - whole.Top) / (whole.Bottom - whole.Top));
        var v1 = Lerp(quad.B.Uv.Y, quad.A.Uv.Y, (part.Bottom - whole.Top) / (whole.Bottom - whole.Top));
        var c = quad.A;
        return new UiQuad(
            c with { Position = new Vector2(part.Left, part.Bottom), Uv = new Vector2(u0, v1) },
            c with { Position = new Vector2(part.Left, part.Top), Uv = new Vector2(u0, v0) },
            c with { Position = new Vector2(part.Right, part.Top), Uv = new Vector2(u1, v0) },
            c with { Position = new Vector2(part.Right, part.Bottom), Uv = new Vector2(u1, v1) },
            IsBox: true);
    }

    private static float Lerp(float a, float b, float t) => t <= 0f ? a : t >= 1f ? b : a + (b - a) * t;

    /// <summary>An upright rectangle in window pixels, y down.</summary>
    private readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        public float Area => MathF.Max(0f, Right - Left) * MathF.Max(0f, Bottom - Top);

        public Box Intersect(Box other) => new(MathF.Max(Left, other.Left), MathF.Max(Top, other.Top), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));

        public Box Shrink(float by) => new(Left + by, Top + by, Right - by, Bottom - by);

        // What stays of this box outside <paramref name="cover"/>: up to four pieces, bands above and below, then
        // the sides between them.
        public void Subtract(Box cover, List<Box> pieces)
        {
            var overlap = Intersect(cover);
            if (overlap.Right <= overlap.Left || overlap.Bottom <= overlap.Top)
            {
                pieces.Add(this);
                return;
            }
            if (overlap.Top > Top)
            {
                pieces.Add(this with { Bottom = overlap.Top });
            }
            if (overlap.Bottom < Bottom)
            {
                pieces.Add(this with { Top = overlap.Bottom });
            }
            if (overlap.Left > Left)
            {
                pieces.Add(new Box(Left, overlap.Top, overlap.Left, overlap.Bottom));
            }
            if (overlap.Right < Right)
            {
                pieces.Add(new Box(overlap.Right, overlap.Top, Right, overlap.Bottom));
            }
        }
    }
}
