namespace Offroad.Platform.Rendering;

/// <summary>
/// Generated low-poly meshes, centred on the origin unless said otherwise. The primitives (box to cone) carry texture
/// coordinates, for any material; terrain and rocks do not.
/// </summary>
public static class MeshFactory
{
    /// <summary>A box of <paramref name="size"/>.</summary>
    public static Mesh Box(Vector3 size) => Primitive().Box(Vector3.Zero, size).Build();

    /// <summary>A flat square of <paramref name="width"/> by <paramref name="depth"/> on the XZ plane facing up.</summary>
    public static Mesh Plane(float width, float depth)
    {
        var w = width / 2f;
        var d = depth / 2f;
        var builder = Primitive();
        builder.Quad(new(-w, 0, -d), new(-w, 0, d), new(w, 0, d), new(w, 0, -d));
        return builder.Build();
    }

    /// <summary>A cylinder along Y of <paramref name="radius"/> and <paramref name="height"/>.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 12) =>
        Primitive().Cylinder(Vector3.Zero, radius, height, segments).Build();

    /// <summary>A sphere of <paramref name="radius"/>.</summary>
    public static Mesh Sphere(float radius, int rings = 6, int segments = 10) =>
        Primitive().Sphere(Vector3.Zero, radius, rings, segments).Build();

    /// <summary>A capsule along Y, <paramref name="height"/> tall overall (at least twice <paramref name="radius"/>).</summary>
    public static Mesh Capsule(float radius, float height, int rings = 6, int segments = 10) =>
        Primitive().Capsule(Vector3.Zero, radius, MathF.Max(0f, height - 2f * radius), rings, segments).Build();

    /// <summary>A ramp of <paramref name="size"/>: base on y = 0, rising from nothing at -Z to full height at +Z.</summary>
    public static Mesh Wedge(Vector3 size) => Primitive().Wedge(Vector3.Zero, size).Build();

    /// <summary>A cone along Y, base on y = 0.</summary>
    public static Mesh Cone(float radius, float height, int segments = 10) =>
        Primitive().Cone(Vector3.Zero, radius, height, segments).Build();

    /// <summary>
    /// Terrain of <paramref name="cellsX"/> by <paramref name="cellsZ"/> square cells of <paramref name="cellSize"/> metres,
    /// centred on the origin, with <paramref name="height"/>(x, z) metres at each corner. <paramref name="shade"/> colours each
    /// triangle from its centre and normal (for grass on the flats and rock on the slopes); default white.
    /// </summary>
    public static Mesh HeightField(int cellsX, int cellsZ, float cellSize, Func<float, float, float> height, Func<Vector3, Vector3, Color>? shade = null)
    {
        var builder = new MeshBuilder();
        var originX = -cellsX * cellSize / 2f;
        var originZ = -cellsZ * cellSize / 2f;
        Vector3 Corner(int ix, int iz)
        {
            var x = originX + ix * cellSize;
            var z = originZ + iz * cellSize;
            return new Vector3(x, height(x, z), z);
        }
        void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            if (shade is not null)
            {
                builder.Color = shade((a + b + c) / 3f, Vector3.Normalize(Vector3.Cross(b - a, c - a)));
            }
            builder.Triangle(a, b, c);
        }
        for (var iz = 0; iz < cellsZ; iz++)
        {
            for (var ix = 0; ix < cellsX; ix++)
            {
                var (a, b, c, d) = (Corner(ix, iz), Corner(ix, iz + 1), Corner(ix + 1, iz + 1), Corner(ix + 1, iz));
                // Alternate the diagonal so slopes do not all crease the same way.
                if (((ix + iz) & 1) == 0)
                {
                    Add(a, b, c);
                    Add(a, c, d);
                }
                else
                {
                    Add(a, b, d);
                    Add(b, c, d);
                }
            }
        }
        return builder.Build();
    }

    /// <summary>A lumpy boulder about <paramref name="radius"/> across; the same <paramref name="seed"/> gives the same rock.</summary>
    public static Mesh Rock(float radius, int seed)
    {
        var sphere = Sphere(1f, 4, 7);
        var random = new Core.RandomSource(seed);
        var jitter = new Dictionary<Vector3, Vector3>();
        var vertices = new Vector3[sphere.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = sphere.Vertices[i];
            var key = new Vector3(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
            if (!jitter.TryGetValue(key, out var moved))
            {
                moved = v * radius * random.Range(0.75f, 1.1f) * new Vector3(1f, 0.7f, 1f);
                jitter[key] = moved;
            }
            vertices[i] = moved;
        }
        var builder = new MeshBuilder();
        for (var i = 0; i < sphere.Indices.Length; i += 3)
        {
            builder.Triangle(vertices[sphere.Indices[i]], vertices[sphere.Indices[i + 1]], vertices[sphere.Indices[i + 2]]);
        }
        return builder.Build();
    }

    private static MeshBuilder Primitive() => new() { TextureCoordinates = true };
}
