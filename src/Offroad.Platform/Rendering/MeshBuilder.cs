namespace Offroad.Platform.Rendering;

/// <summary>
/// Collects flat-shaded triangles (corners clockwise seen from the front) and low-poly parts placed in the mesh's
/// space, each in the current <see cref="Color"/>, to build vehicles, props and scenery from.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];
    private bool _coloured;

    /// <summary>The colour of the triangles added next. Default: white.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether the mesh gets texture coordinates, for a textured material: each face's corners projected from its
    /// dominant axis, one unit per metre. Default: false; an untextured mesh has no use for them.
    /// </summary>
    public bool TextureCoordinates { get; init; }

    /// <summary>Triangles added so far.</summary>
    public int TriangleCount => _indices.Count / 3;

    /// <summary>Adds one triangle.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        // Left-handed: clockwise corners seen from the front give this normal.
        var normal = Vector3.Cross(b - a, c - a);
        normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        _coloured |= Color != Color.White;
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            _indices.Add(_vertices.Count);
            _vertices.Add(corner);
            _normals.Add(normal);
            _colors.Add(Color);
            if (TextureCoordinates)
            {
                _uvs.Add(Project(corner, normal));
            }
        }
        return this;
    }

    /// <summary>Adds a quad as two triangles.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>Adds every triangle of <paramref name="mesh"/> moved by <paramref name="pose"/>, in the current colour times the mesh's own.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 pose)
    {
        var tint = Color;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var first = mesh.Indices[i];
            Color = tint * (mesh.Colors?[first] ?? Color.White);
            Triangle(
                Vector3.Transform(mesh.Vertices[first], pose),
                Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]], pose),
                Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]], pose));
        }
        Color = tint;
        return this;
    }

    /// <summary>Adds a box of <paramref name="size"/> centred on <paramref name="center"/>, turned by <paramref name="rotation"/>.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var h = size / 2f;
        var pose = Pose(center, rotation);
        Span<(Vector3 Normal, Vector3 Up)> faces =
        [
            (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        ];
        foreach (var (normal, up) in faces)
        {
            var right = Vector3.Cross(up, normal);
            Vector3 Corner(float r, float u) => Vector3.Transform((normal + right * r + up * u) * h, pose);
            Quad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
        }
        return this;
    }

    /// <summary>
    /// Adds a ramp: a box of <paramref name="size"/> cut diagonally, low (zero height) at its -Z end and
    /// <paramref name="size"/>.Y high at its +Z end; <paramref name="center"/> is the middle of its base.
    /// </summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var pose = Pose(center, rotation);
        var w = size.X / 2f;
        var d = size.Z / 2f;
        Vector3 P(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), pose);
        var (bl, br, fl, fr) = (P(-w, 0, -d), P(w, 0, -d), P(-w, 0, d), P(w, 0, d));
        var (tl, tr) = (P(-w, size.Y, d), P(w, size.Y, d));
        Quad(bl, tl, tr, br);
        Quad(fl, fr, tr, tl);
        Triangle(bl, fl, tl);
        Triangle(br, tr, fr);
        Quad(bl, br, fr, fl);
        return this;
    }

    /// <summary>Adds a cylinder along its local Y axis, <paramref name="center"/> at its middle, with <paramref name="segments"/> sides.</summary>
    public MeshBuilder Cylinder(Vector3 center, float radius, float height, int segments = 12, Quaternion? rotation = null) =>
        Frustum(center, radius, radius, height, segments, rotation);

    /// <summary>Adds a cone along its local Y axis, <paramref name="center"/> at the middle of its base.</summary>
    public MeshBuilder Cone(Vector3 center, float radius, float height, int segments = 10, Quaternion? rotation = null) =>
        Frustum(center + Vector3.Transform(new Vector3(0f, height / 2f, 0f), rotation ?? Quaternion.Identity), radius, 0f, height, segments, rotation);

    /// <summary>Adds a tapered cylinder (radii at the bottom and the top) along its local Y axis, <paramref name="center"/> at its middle.</summary>
    public MeshBuilder Frustum(Vector3 center, float bottomRadius, float topRadius, float height, int segments = 12, Quaternion? rotation = null)
    {
        segments = Math.Max(3, segments);
        var pose = Pose(center, rotation);
        var half = height / 2f;
        Vector3 Ring(int i, float radius, float y)
        {
            var angle = MathF.Tau * i / segments;
            return Vector3.Transform(new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius), pose);
        }
        var top = Vector3.Transform(new Vector3(0f, half, 0f), pose);
        var bottom = Vector3.Transform(new Vector3(0f, -half, 0f), pose);
        for (var i = 0; i < segments; i++)
        {
            var (b0, b1) = (Ring(i, bottomRadius, -half), Ring(i + 1, bottomRadius, -half));
            var (t0, t1) = (Ring(i, topRadius, half), Ring(i + 1, topRadius, half));
            if (topRadius > 0f)
            {
                Quad(b0, b1, t1, t0);
                Triangle(top, t0, t1);
            }
            else
            {
                Triangle(b0, b1, t0);
            }
            Triangle(bottom, b1, b0);
        }
        return this;
    }

    /// <summary>Adds a low-poly sphere of <paramref name="rings"/> bands and <paramref name="segments"/> sides.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, int rings = 6, int segments = 10) =>
        Capsule(center, radius, 0f, rings, segments);

    /// <summary>Adds a capsule along Y: two half-spheres of <paramref name="radius"/> joined by a cylinder of <paramref name="cylinderHeight"/>.</summary>
    public MeshBuilder Capsule(Vector3 center, float radius, float cylinderHeight, int rings = 6, int segments = 10, Quaternion? rotation = null)
    {
        rings = Math.Max(2, rings + rings % 2);
        segments = Math.Max(3, segments);
        var pose = Pose(center, rotation);
        var half = cylinderHeight / 2f;
        Vector3 Point(int ring, int segment, float lift)
        {
            var polar = MathF.PI * ring / rings;
            var azimuth = MathF.Tau * segment / segments;
            var r = MathF.Sin(polar) * radius;
            return Vector3.Transform(new Vector3(MathF.Sin(azimuth) * r, MathF.Cos(polar) * radius + lift, MathF.Cos(azimuth) * r), pose);
        }
        for (var ring = 0; ring < rings; ring++)
        {
            var lift = ring < rings / 2 ? half : -half;
            for (var s = 0; s < segments; s++)
            {
                var (a, b, c, d) = (Point(ring, s, lift), Point(ring, s + 1, lift), Point(ring + 1, s + 1, lift), Point(ring + 1, s, lift));
                if (ring > 0)
                {
                    Triangle(a, c, b);
                }
                if (ring < rings - 1)
                {
                    Triangle(a, d, c);
                }
                if (ring == rings / 2 && cylinderHeight > 0f)
                {
                    Quad(Point(ring, s, half), a, b, Point(ring, s + 1, half));
                }
            }
        }
        return this;
    }

    /// <summary>The mesh of everything added.</summary>
    public Mesh Build() => new([.. _vertices], [.. _normals], [.. _indices], _coloured ? [.. _colors] : null, TextureCoordinates ? [.. _uvs] : null);

    private static Matrix4x4 Pose(Vector3 center, Quaternion? rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(center);

    private static Vector2 Project(Vector3 p, Vector3 normal)
    {
        var n = Vector3.Abs(normal);
        return n.Y >= n.X && n.Y >= n.Z ? new Vector2(p.X, p.Z) : n.X >= n.Z ? new Vector2(p.Z, p.Y) : new Vector2(p.X, p.Y);
    }
}
