namespace Offroad.Platform.Rendering;

/// <summary>Generated low-poly meshes.</summary>
public static class MeshFactory
{
    /// <summary>A box of <paramref name="size"/> centred on the origin.</summary>
    public static Mesh Box(Vector3 size)
    {
        var h = size / 2f;
        var builder = new MeshBuilder();
        // Faces as (normal, up) pairs; corners are built around each normal.
        Span<(Vector3 Normal, Vector3 Up)> faces =
        [
            (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        ];
        foreach (var (normal, up) in faces)
        {
            var right = Vector3.Cross(up, normal);
            Vector3 Corner(float r, float u) => (normal + right * r + up * u) * h;
            builder.Quad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
        }
        return builder.Build();
    }

    /// <summary>A flat square of <paramref name="width"/> by <paramref name="depth"/> on the XZ plane facing up.</summary>
    public static Mesh Plane(float width, float depth)
    {
        var w = width / 2f;
        var d = depth / 2f;
        var builder = new MeshBuilder();
        builder.Quad(new(-w, 0, -d), new(-w, 0, d), new(w, 0, d), new(w, 0, -d));
        return builder.Build();
    }
}

/// <summary>Collects flat-shaded triangles; corners go clockwise seen from the front.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<int> _indices = [];

    /// <summary>Adds one triangle.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        // Left-handed: clockwise corners seen from the front give this normal.
        var normal = Vector3.Cross(b - a, c - a);
        normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            _indices.Add(_vertices.Count);
            _vertices.Add(corner);
            _normals.Add(normal);
        }
        return this;
    }

    /// <summary>Adds a quad as two triangles.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>The mesh of everything added.</summary>
    public Mesh Build() => new([.. _vertices], [.. _normals], [.. _indices]);
}
