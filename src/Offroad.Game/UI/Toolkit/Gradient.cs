using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Toolkit;

/// <summary>Which way a <see cref="Gradient"/> runs.</summary>
public enum GradientType
{
    /// <summary>From <see cref="Gradient.EndColor"/> at the bottom to <see cref="Gradient.StartColor"/> at the top.</summary>
    Vertical = 0,

    /// <summary>From <see cref="Gradient.EndColor"/> on the left to <see cref="Gradient.StartColor"/> on the right.</summary>
    Horizontal = 1,
}

/// <summary>
/// Recolours a UI graphic's vertices with a two-colour blend across its extent, replacing the graphic's own colour.
/// A positive <see cref="Offset"/> moves the blend towards <see cref="EndColor"/>. A graphic with no extent in that
/// direction keeps its colours.
/// </summary>
public sealed class Gradient : Component, IMeshModifier
{
    public GradientType GradientType = GradientType.Vertical;
    public float Offset;
    public Color StartColor = Color.White;
    public Color EndColor = Color.Black;

    /// <inheritdoc/>
    public void ModifyMesh(UiMesh mesh, Graphic graphic)
    {
        var vertices = mesh.Vertices;
        if (vertices.Count == 0)
        {
            return;
        }
        var min = float.MaxValue;
        var max = float.MinValue;
        for (var i = 0; i < vertices.Count; i++)
        {
            var c = Coordinate(vertices[i]);
            min = MathF.Min(min, c);
            max = MathF.Max(max, c);
        }
        if (max <= min)
        {
            return;
        }
        for (var i = 0; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            var t = Math.Clamp((Coordinate(vertex) - min) / (max - min) - Offset, 0f, 1f);
            vertices[i] = vertex with { Color = Color.Lerp(EndColor, StartColor, t) };
        }
    }

    private float Coordinate(UiVertex vertex) => GradientType == GradientType.Vertical ? vertex.Position.Y : vertex.Position.X;
}
