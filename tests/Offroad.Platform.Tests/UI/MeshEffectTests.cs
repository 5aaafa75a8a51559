/*
 * Checks the geometry Outline writes into a mesh, using one half-transparent triangle and no
 * graphic.
 */
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Platform.Tests.UI;

public sealed class MeshEffectTests
{
    private static readonly Color Text = new(1f, 1f, 1f, 0.5f);

    [Fact]
    public void Outline_RingsTheGraphicBehindIt_AndKeepsItsFadeInTheRing()
    {
        var mesh = new UiMesh();
        mesh.AddTriangle(new(Vector2.Zero, Text, Vector2.Zero), new(Vector2.UnitX, Text, Vector2.Zero), new(Vector2.UnitY, Text, Vector2.Zero));

        new Outline { Width = 2f, Color = new Color(0f, 0f, 0f, 0.8f) }.ModifyMesh(mesh, null!);

        // One triangle becomes nine: 8 offset copies of 3 vertices make the 24 of the ring, and
        // the graphic's own 3 follow.
        Assert.Equal(27, mesh.Vertices.Count);
        // The graphic itself is drawn last, unmoved, so it stays on top of its ring.
        Assert.Equal([Vector2.Zero, Vector2.UnitX, Vector2.UnitY], mesh.Vertices[24..].Select(v => v.Position));
        Assert.All(mesh.Vertices[24..], v => Assert.Equal(Text, v.Color));
        // The first corner sits at the origin, so its position in each copy is that copy's offset.
        var ring = mesh.Vertices[..24].Where((_, i) => i % 3 == 0).Select(v => v.Position).ToList();
        Assert.All(ring, p => Assert.Equal(2f, p.Length(), 3));
        Assert.Equal(8, ring.Distinct().Count());
        // The outline's alpha is scaled by the vertex's own: 0.8 * 0.5 = 0.4.
        Assert.All(mesh.Vertices[..24], v => Assert.Equal(0.4f, v.Color.A, 4));
    }
}
