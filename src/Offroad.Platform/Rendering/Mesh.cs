namespace Offroad.Platform.Rendering;

/// <summary>
/// Triangles in an object's local space, flat-shaded: each triangle has its own three vertices and normal. Optional
/// per-vertex colours multiply the material colour; optional texture coordinates place the material's texture.
/// </summary>
public sealed class Mesh
{
    // Drawing asks for the bounds of every shown mesh every frame, so they are worked out once per version.
    private (Vector3 Center, Vector3 Extents)? _bounds;

    public Mesh(Vector3[] vertices, Vector3[] normals, int[] indices, Color[]? colors = null, Vector2[]? uvs = null)
    {
        if (vertices.Length != normals.Length)
        {
            throw new ArgumentException("Each vertex needs one normal.", nameof(normals));
        }
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("Indices come in threes.", nameof(indices));
        }
        if (colors is not null && colors.Length != vertices.Length)
        {
            throw new ArgumentException("Each vertex needs one colour.", nameof(colors));
        }
        if (uvs is not null && uvs.Length != vertices.Length)
        {
            throw new ArgumentException("Each vertex needs one texture coordinate.", nameof(uvs));
        }
        Vertices = vertices;
        Normals = normals;
        Indices = indices;
        Colors = colors;
        Uvs = uvs;
    }

    /// <summary>Vertex positions.</summary>
    public Vector3[] Vertices { get; }

    /// <summary>Vertex normals.</summary>
    public Vector3[] Normals { get; }

    /// <summary>Triangle corners, clockwise seen from the front (left-handed space).</summary>
    public int[] Indices { get; }

    /// <summary>Vertex colours, or null for white.</summary>
    public Color[]? Colors { get; }

    /// <summary>Texture coordinates, or null.</summary>
    public Vector2[]? Uvs { get; }

    /// <summary>Bumped when the mesh's data changes, so drawing uploads it again.</summary>
    public int Version { get; private set; }

    /// <summary>Half the size of the box around every vertex, centred on <see cref="BoundsCenter"/>.</summary>
    public Vector3 BoundsExtents => Bounds().Extents;

    /// <summary>The centre of the box around every vertex, local space.</summary>
    public Vector3 BoundsCenter => Bounds().Center;

    /// <summary>Tells drawing that the mesh's arrays changed.</summary>
    public void MarkChanged()
    {
        Version++;
        _bounds = null;
    }

    private (Vector3 Center, Vector3 Extents) Bounds()
    {
        if (_bounds is { } bounds)
        {
            return bounds;
        }
        if (Vertices.Length == 0)
        {
            return (_bounds = (Vector3.Zero, Vector3.Zero)).Value;
        }
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in Vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return (_bounds = ((max + min) / 2f, (max - min) / 2f)).Value;
    }
}
