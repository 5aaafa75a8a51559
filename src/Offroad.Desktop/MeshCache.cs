using Raylib_cs;
using GameColor = Offroad.Platform.Rendering.Color;
using GameMesh = Offroad.Platform.Rendering.Mesh;

namespace Offroad.Desktop;

/// <summary>
/// Game meshes on the GPU, indexed so the corners a face shares are shaded once; uploaded afresh when their version
/// changes. Only the GPU keeps the corners: the window library's own copy goes once uploaded, and so do the arrays of a
/// game mesh marked no longer readable.
/// </summary>
internal sealed unsafe class MeshCache : GpuCache<GameMesh, UploadedMesh>
{
    protected override int VersionOf(GameMesh source) => source.Version;

    protected override UploadedMesh Refresh(GameMesh source, UploadedMesh gpu)
    {
        Unload(gpu);
        return Upload(source);
    }

    protected override void Unload(UploadedMesh gpu) => Raylib.UnloadMesh(gpu.Gpu);

    // Raylib's indices are 16-bit; a bigger mesh goes up with its corners written out instead.
    private const int MaxIndexedVertices = ushort.MaxValue + 1;

    protected override UploadedMesh Upload(GameMesh source)
    {
        var gpu = source.Vertices.Length <= MaxIndexedVertices ? Indexed(source) : Unindexed(source);
        Raylib.UploadMesh(ref gpu, false);
        ReleaseCorners(ref gpu);
        var uploaded = new UploadedMesh(gpu, OpaqueCorners(source));
        source.Uploaded();
        return uploaded;
    }

    // As the GPU sees them: a corner is opaque when its alpha byte is full.
    private static bool OpaqueCorners(GameMesh mesh) => mesh.Colors is not { } colors || Array.TrueForAll(colors, c => ToRay(c).A == byte.MaxValue);

    // Drawing reads the corners from the GPU's buffers, and a changed mesh goes up afresh from the game's mesh. The
    // indices stay: drawing tells an indexed mesh by them.
    private static void ReleaseCorners(ref Mesh gpu)
    {
        Raylib.MemFree(gpu.Vertices);
        Raylib.MemFree(gpu.Normals);
        Raylib.MemFree(gpu.TexCoords);
        Raylib.MemFree(gpu.Colors);
        gpu.Vertices = null;
        gpu.Normals = null;
        gpu.TexCoords = null;
        gpu.Colors = null;
    }

    // The mesh's own corners, shared by the triangles of a face; each triangle's corners swapped, because the Z
    // mirror turns front faces clockwise on screen.
    private static Mesh Indexed(GameMesh source)
    {
        var sourceIndices = source.Indices;
        var gpu = new Mesh(source.Vertices.Length, sourceIndices.Length / 3);
        Allocate(ref gpu, source);
        gpu.AllocIndices();
        var indices = gpu.IndicesAs<ushort>();
        for (var t = 0; t < sourceIndices.Length; t += 3)
        {
            indices[t] = (ushort)sourceIndices[t];
            indices[t + 1] = (ushort)sourceIndices[t + 2];
            indices[t + 2] = (ushort)sourceIndices[t + 1];
        }
        for (var v = 0; v < source.Vertices.Length; v++)
        {
            Corner(ref gpu, source, v, v);
        }
        return gpu;
    }

    private static Mesh Unindexed(GameMesh source)
    {
        var indices = source.Indices;
        var gpu = new Mesh(indices.Length, indices.Length / 3);
        Allocate(ref gpu, source);
        for (var t = 0; t < indices.Length; t += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                Corner(ref gpu, source, t + corner, indices[t + (corner == 0 ? 0 : 3 - corner)]);
            }
        }
        return gpu;
    }

    private static void Allocate(ref Mesh gpu, GameMesh source)
    {
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        if (source.Colors is not null)
        {
            gpu.AllocColors();
        }
    }

    private static void Corner(ref Mesh gpu, GameMesh source, int to, int from)
    {
        gpu.VerticesAs<Vector3>()[to] = SpaceConversion.ToRender(source.Vertices[from]);
        gpu.NormalsAs<Vector3>()[to] = SpaceConversion.ToRender(source.Normals[from]);
        gpu.TexCoordsAs<Vector2>()[to] = source.Uvs?[from] ?? Vector2.Zero;
        if (source.Colors is { } colors)
        {
            gpu.ColorsAs<Color>()[to] = ToRay(colors[from]);
        }
    }

    public static Color ToRay(GameColor c) => new(
        (byte)Math.Clamp(c.R * 255f, 0f, 255f), (byte)Math.Clamp(c.G * 255f, 0f, 255f),
        (byte)Math.Clamp(c.B * 255f, 0f, 255f), (byte)Math.Clamp(c.A * 255f, 0f, 255f));
}

/// <summary>A game mesh on the GPU, and whether every corner's colour is opaque (so it may be drawn unblended).</summary>
internal readonly record struct UploadedMesh(Mesh Gpu, bool OpaqueCorners);
