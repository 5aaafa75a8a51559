using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.UI;

/// <summary>A mesh modifier that shades its graphic from <see cref="Top"/> to <see cref="Bottom"/> over its rectangle (vertex colours times the graphic's).</summary>
public sealed class VerticalGradient : Component, IMeshModifier
{
    /// <summary>The colour at the rectangle's top edge. Default: white.</summary>
    public Color Top { get; set; } = Color.White;

    /// <summary>The colour at the rectangle's bottom edge. Default: grey.</summary>
    public Color Bottom { get; set; } = Color.Gray;

    /// <inheritdoc/>
    public void ModifyMesh(UiMesh mesh, Graphic graphic)
    {
        var rect = graphic.RectTransform.Rect;
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            var t = rect.Height > 0f ? (v.Position.Y - rect.Y) / rect.Height : 0f;
            vertices[i] = v with { Color = v.Color * Color.Lerp(Bottom, Top, t) };
        }
    }
}

/// <summary>A mesh modifier that draws a copy of its graphic behind it, offset and tinted, for readable text on busy backgrounds.</summary>
public sealed class Shadow : Component, IMeshModifier
{
    /// <summary>The shadow's colour (its alpha times the graphic's). Default: black at half opacity.</summary>
    public Color Color { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Offset, reference pixels. Default: (2, -2), down to the right.</summary>
    public Vector2 Distance { get; set; } = new(2f, -2f);

    /// <inheritdoc/>
    public void ModifyMesh(UiMesh mesh, Graphic graphic) => MeshCopies.AddBehind(mesh, [Distance], Color);
}

/// <summary>A mesh modifier that rings its graphic with tinted copies in eight directions, so text reads on any background.</summary>
public sealed class Outline : Component, IMeshModifier
{
    /// <summary>The outline's colour (its alpha times the graphic's). Default: black at 80 % opacity.</summary>
    public Color Color { get; set; } = new(0f, 0f, 0f, 0.8f);

    /// <summary>How far the ring reaches, reference pixels. Default: 2.</summary>
    public float Width { get; set; } = 2f;

    /// <inheritdoc/>
    public void ModifyMesh(UiMesh mesh, Graphic graphic)
    {
        var d = Width;
        var diagonal = Width * 0.7071f;
        MeshCopies.AddBehind(mesh, [new(d, 0f), new(-d, 0f), new(0f, d), new(0f, -d), new(diagonal, diagonal), new(-diagonal, diagonal), new(diagonal, -diagonal), new(-diagonal, -diagonal)], Color);
    }
}

/// <summary>Offset, tinted copies of a graphic's mesh, drawn before the graphic itself.</summary>
internal static class MeshCopies
{
    public static void AddBehind(UiMesh mesh, ReadOnlySpan<Vector2> offsets, Color color)
    {
        var vertices = mesh.Vertices;
        var count = vertices.Count;
        for (var copy = 0; copy < offsets.Length; copy++)
        {
            for (var i = 0; i < count; i++)
            {
                vertices.Add(vertices[i]);
            }
        }
        // The copies go first and the original last, so the graphic stays on top.
        for (var copy = 0; copy < offsets.Length; copy++)
        {
            for (var i = 0; i < count; i++)
            {
                var v = vertices[(copy + 1) * count + i];
                vertices[copy * count + i] = v with { Position = v.Position + offsets[copy], Color = color with { A = color.A * v.Color.A } };
            }
        }
    }
}
