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
    public void ModifyMesh(UiMesh mesh, Graphic graphic)
    {
        var vertices = mesh.Vertices;
        var count = vertices.Count;
        for (var i = 0; i < count; i++)
        {
            var v = vertices[i];
            vertices.Add(v);
            vertices[i] = v with { Position = v.Position + Distance, Color = Color with { A = Color.A * v.Color.A } };
        }
    }
}
