namespace Offroad.Platform.Rendering;

/// <summary>Triangles in an object's local space, flat-shaded: each triangle has its own three vertices and normal.</summary>
public sealed class Mesh
{
    public Mesh(Vector3[] vertices, Vector3[] normals, int[] indices)
    {
        if (vertices.Length != normals.Length)
        {
            throw new ArgumentException("Each vertex needs one normal.", nameof(normals));
        }
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException("Indices come in threes.", nameof(indices));
        }
        Vertices = vertices;
        Normals = normals;
        Indices = indices;
    }

    /// <summary>Vertex positions.</summary>
    public Vector3[] Vertices { get; }

    /// <summary>Vertex normals.</summary>
    public Vector3[] Normals { get; }

    /// <summary>Triangle corners, clockwise seen from the front (left-handed space).</summary>
    public int[] Indices { get; }

    /// <summary>Bumped when the mesh's data changes, so drawing uploads it again.</summary>
    public int Version { get; private set; }

    /// <summary>Tells drawing that <see cref="Vertices"/>, <see cref="Normals"/> or <see cref="Indices"/> changed.</summary>
    public void MarkChanged() => Version++;
}
