using Raylib_cs;
using GameColor = Offroad.Platform.Rendering.Color;
using GameMesh = Offroad.Platform.Rendering.Mesh;

namespace Offroad.Desktop;

/// <summary>Uploads game meshes to the GPU once (again when their version changes) and frees them on dispose.</summary>
internal sealed unsafe class MeshCache : IDisposable
{
    private readonly Dictionary<GameMesh, (Mesh Gpu, int Version)> _meshes = new(ReferenceEqualityComparer.Instance);

    public Mesh Get(GameMesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version)
        {
            return entry.Gpu;
        }
        if (_meshes.ContainsKey(mesh))
        {
            Raylib.UnloadMesh(entry.Gpu);
        }
        var gpu = Upload(mesh);
        _meshes[mesh] = (gpu, mesh.Version);
        return gpu;
    }

    private static Mesh Upload(GameMesh source)
    {
        var indices = source.Indices;
        var gpu = new Mesh(indices.Length, indices.Length / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        if (source.Colors is not null)
        {
            gpu.AllocColors();
        }
        var vertices = gpu.VerticesAs<Vector3>();
        var normals = gpu.NormalsAs<Vector3>();
        var uvs = gpu.TexCoordsAs<Vector2>();
        var colors = source.Colors is null ? default : gpu.ColorsAs<Color>();
        // Unindexed, with each triangle's corners swapped: the Z mirror turns front faces clockwise on screen.
        for (var t = 0; t < indices.Length; t += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var from = indices[t + (corner == 0 ? 0 : 3 - corner)];
                vertices[t + corner] = SpaceConversion.ToRender(source.Vertices[from]);
                normals[t + corner] = SpaceConversion.ToRender(source.Normals[from]);
                uvs[t + corner] = source.Uvs?[from] ?? Vector2.Zero;
                if (source.Colors is { } sourceColors)
                {
                    colors[t + corner] = ToRay(sourceColors[from]);
                }
            }
        }
        Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }

    public static Color ToRay(GameColor c) => new(
        (byte)Math.Clamp(c.R * 255f, 0f, 255f), (byte)Math.Clamp(c.G * 255f, 0f, 255f),
        (byte)Math.Clamp(c.B * 255f, 0f, 255f), (byte)Math.Clamp(c.A * 255f, 0f, 255f));

    public void Dispose()
    {
        foreach (var (gpu, _) in _meshes.Values)
        {
            Raylib.UnloadMesh(gpu);
        }
        _meshes.Clear();
    }
}
