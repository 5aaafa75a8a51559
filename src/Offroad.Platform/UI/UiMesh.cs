using Offroad.Platform.Rendering;

namespace Offroad.Platform.UI;

/// <summary>One corner of a UI triangle: a point in the graphic's local space, its colour and its texture coordinate (v down from the top).</summary>
public readonly record struct UiVertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>
/// The triangles a <see cref="Graphic"/> draws this frame, three vertices each, in its local space.
/// <see cref="IMeshModifier"/> components on the same object may rewrite or add vertices.
/// </summary>
public sealed class UiMesh
{
    /// <summary>The vertices, three per triangle; modifiers may change them in place.</summary>
    public List<UiVertex> Vertices { get; } = [];

    /// <summary>Removes every vertex.</summary>
    public void Clear() => Vertices.Clear();

    /// <summary>Adds one triangle.</summary>
    public void AddTriangle(UiVertex a, UiVertex b, UiVertex c)
    {
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
    }

    /// <summary>Adds a rectangle with texture coordinates <paramref name="uv"/> (u0, v0 at the top-left; u1, v1 at the bottom-right).</summary>
    public void AddQuad(Rect rect, Vector4 uv, Color color)
    {
        var bl = new UiVertex(rect.Min, color, new Vector2(uv.X, uv.W));
        var tl = new UiVertex(new Vector2(rect.X, rect.Y + rect.Height), color, new Vector2(uv.X, uv.Y));
        var tr = new UiVertex(rect.Max, color, new Vector2(uv.Z, uv.Y));
        var br = new UiVertex(new Vector2(rect.X + rect.Width, rect.Y), color, new Vector2(uv.Z, uv.W));
        AddTriangle(bl, tl, tr);
        AddTriangle(bl, tr, br);
    }
}

/// <summary>A component that rewrites the mesh of the <see cref="Graphic"/> on its object each frame (vertex colours, shadows).</summary>
public interface IMeshModifier
{
    /// <summary>Changes <paramref name="mesh"/>, just built by <paramref name="graphic"/>.</summary>
    void ModifyMesh(UiMesh mesh, Graphic graphic);
}
