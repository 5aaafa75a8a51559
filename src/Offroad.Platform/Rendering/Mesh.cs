namespace Offroad.Platform.Rendering;

/// <summary>
/// Triangles in an object's local space, flat-shaded: each triangle has its own three vertices and normal. Optional
/// per-vertex colours multiply the material colour; optional texture coordinates place the material's texture.
/// A mesh that is only drawn can give up its arrays once drawing has uploaded it (<see cref="MarkNoLongerReadable"/>).
/// </summary>
public sealed class Mesh
{
    // Drawing asks for the bounds of every shown mesh every frame, so they are worked out once per version.
    private (Vector3 Center, Vector3 Extents)? _bounds;
    private Vector3[]? _vertices;
    private Vector3[]? _normals;
    private int[]? _indices;
    private Color[]? _colors;
    private Vector2[]? _uvs;
    private bool _releaseOnUpload;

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
        _vertices = vertices;
        _normals = normals;
        _indices = indices;
        _colors = colors;
        _uvs = uvs;
    }

    /// <summary>Vertex positions.</summary>
    /// <exception cref="InvalidOperationException">The mesh is no longer readable.</exception>
    public Vector3[] Vertices => _vertices ?? throw NotReadable();

    /// <summary>Vertex normals.</summary>
    /// <exception cref="InvalidOperationException">The mesh is no longer readable.</exception>
    public Vector3[] Normals => _normals ?? throw NotReadable();

    /// <summary>Triangle corners, clockwise seen from the front (left-handed space).</summary>
    /// <exception cref="InvalidOperationException">The mesh is no longer readable.</exception>
    public int[] Indices => _indices ?? throw NotReadable();

    /// <summary>Vertex colours, or null for white.</summary>
    /// <exception cref="InvalidOperationException">The mesh is no longer readable.</exception>
    public Color[]? Colors => IsReadable ? _colors : throw NotReadable();

    /// <summary>Texture coordinates, or null.</summary>
    /// <exception cref="InvalidOperationException">The mesh is no longer readable.</exception>
    public Vector2[]? Uvs => IsReadable ? _uvs : throw NotReadable();

    /// <summary>Whether the arrays are still there: false once a mesh marked no longer readable has been uploaded.</summary>
    public bool IsReadable => _vertices is not null;

    /// <summary>Bumped when the mesh's data changes, so drawing uploads it again.</summary>
    public int Version { get; private set; }

    /// <summary>Half the size of the box around every vertex, centred on <see cref="BoundsCenter"/>.</summary>
    public Vector3 BoundsExtents => Bounds().Extents;

    /// <summary>The centre of the box around every vertex, local space.</summary>
    public Vector3 BoundsCenter => Bounds().Center;

    /// <summary>Tells drawing that the mesh's arrays changed.</summary>
    /// <exception cref="InvalidOperationException">The mesh is no longer readable.</exception>
    public void MarkChanged()
    {
        if (!IsReadable)
        {
            throw NotReadable();
        }
        Version++;
        _bounds = null;
    }

    /// <summary>
    /// Marks the mesh as only drawn: once drawing has uploaded it, only the GPU keeps its corners and the arrays go
    /// (its bounds stay). For scenery that lives and dies with its scene; a mesh that anything reads or changes
    /// later, or that is drawn after its scene is gone (the GPU's copies go with the scene), must stay readable.
    /// Headless runs never upload, so their meshes stay readable.
    /// </summary>
    /// <returns>This mesh.</returns>
    public Mesh MarkNoLongerReadable()
    {
        _releaseOnUpload = true;
        return this;
    }

    /// <summary>Drawing has uploaded the mesh: one marked no longer readable lets go of its arrays.</summary>
    internal void Uploaded()
    {
        if (!_releaseOnUpload)
        {
            return;
        }
        // Culling still asks for them every frame.
        _ = Bounds();
        (_vertices, _normals, _indices, _colors, _uvs) = (null, null, null, null, null);
    }

    private static InvalidOperationException NotReadable() =>
        new("The mesh was marked no longer readable and has been uploaded: only the GPU keeps its corners.");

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
