using System.Runtime.InteropServices;
using Raylib_cs;
using GameColor = Offroad.Platform.Rendering.Color;
using GameMesh = Offroad.Platform.Rendering.Mesh;

namespace Offroad.Desktop;

/// <summary>
/// Game meshes on the GPU, indexed so the corners a face shares are shaded once; uploaded afresh when their version
/// changes. Only the GPU keeps the corners, and only what the shaders read of them: positions, normals packed into
/// bytes, colours when the mesh has them and texture coordinates when it has those. The arrays of a game mesh marked
/// no longer readable go once it is uploaded.
/// </summary>
internal sealed unsafe class MeshCache : GpuCache<GameMesh, UploadedMesh>
{
    // Raylib's indices are 16-bit; a bigger mesh goes up with its corners written out instead.
    private const int MaxIndexedVertices = ushort.MaxValue + 1;

    // Room for every buffer slot the window library frees when it unloads a mesh.
    private const int BufferSlots = 16;

    private const int SignedByte = 0x1400;

    protected override int VersionOf(GameMesh source) => source.Version;

    protected override UploadedMesh Refresh(GameMesh source, UploadedMesh gpu)
    {
        Unload(gpu);
        return Upload(source);
    }

    protected override void Unload(UploadedMesh gpu) => Raylib.UnloadMesh(gpu.Gpu);

    protected override UploadedMesh Upload(GameMesh source)
    {
        var corners = new Corners(source, source.Vertices.Length <= MaxIndexedVertices);
        var gpu = new Mesh(corners.Count, source.Indices.Length / 3)
        {
            VboId = (uint*)Raylib.MemAlloc(BufferSlots * sizeof(uint)),
            VaoId = Rlgl.LoadVertexArray(),
        };
        Rlgl.EnableVertexArray(gpu.VaoId);
        Positions(ref gpu, source, corners);
        Normals(ref gpu, source, corners);
        var opaque = Colors(ref gpu, source, corners);
        TexCoords(ref gpu, source, corners);
        if (corners.Indexed)
        {
            Indices(ref gpu, source);
        }
        Rlgl.DisableVertexArray();
        source.Uploaded();
        return new UploadedMesh(gpu, opaque);
    }

    private static void Positions(ref Mesh gpu, GameMesh source, Corners corners)
    {
        using var buffer = new Staging<Vector3>(corners.Count);
        for (var c = 0; c < corners.Count; c++)
        {
            buffer[c] = SpaceConversion.ToRender(source.Vertices[corners[c]]);
        }
        Attribute(ref gpu, Mesh.VboIdIndexVertices, buffer, 3, Rlgl.FLOAT, normalized: false);
    }

    // A byte per axis is far finer than a flat face's light can show.
    private static void Normals(ref Mesh gpu, GameMesh source, Corners corners)
    {
        using var buffer = new Staging<uint>(corners.Count);
        for (var c = 0; c < corners.Count; c++)
        {
            buffer[c] = PackNormal(SpaceConversion.ToRender(source.Normals[corners[c]]));
        }
        Attribute(ref gpu, Mesh.VboIdIndexNormals, buffer, 3, SignedByte, normalized: true);
    }

    /// <summary>A unit normal as three signed bytes (x lowest), each axis scaled to ±127.</summary>
    internal static uint PackNormal(Vector3 normal) =>
        SignedByteOf(normal.X) | (SignedByteOf(normal.Y) << 8) | (SignedByteOf(normal.Z) << 16);

    private static uint SignedByteOf(float value) => (byte)(sbyte)MathF.Round(Math.Clamp(value, -1f, 1f) * sbyte.MaxValue);

    // Whether every corner is opaque as the GPU sees it (its alpha byte full), so the mesh may be drawn unblended.
    private static bool Colors(ref Mesh gpu, GameMesh source, Corners corners)
    {
        if (source.Colors is not { } colors)
        {
            // A mesh without colours is white.
            var white = stackalloc float[] { 1f, 1f, 1f, 1f };
            Rlgl.SetVertexAttributeDefault(Mesh.VboIdIndexColors, white, (int)ShaderAttributeDataType.Vec4, 4);
            Rlgl.DisableVertexAttribute(Mesh.VboIdIndexColors);
            return true;
        }
        using var buffer = new Staging<Color>(corners.Count);
        var opaque = true;
        for (var c = 0; c < corners.Count; c++)
        {
            var color = ToRay(colors[corners[c]]);
            opaque &= color.A == byte.MaxValue;
            buffer[c] = color;
        }
        Attribute(ref gpu, Mesh.VboIdIndexColors, buffer, 4, Rlgl.UNSIGNED_BYTE, normalized: true);
        return opaque;
    }

    // Only the textured shader reads them; without any it samples the texture's corner, as at (0, 0).
    private static void TexCoords(ref Mesh gpu, GameMesh source, Corners corners)
    {
        if (source.Uvs is not { } uvs)
        {
            Rlgl.DisableVertexAttribute(Mesh.VboIdIndexTexCoords);
            return;
        }
        using var buffer = new Staging<Vector2>(corners.Count);
        for (var c = 0; c < corners.Count; c++)
        {
            buffer[c] = uvs[corners[c]];
        }
        Attribute(ref gpu, Mesh.VboIdIndexTexCoords, buffer, 2, Rlgl.FLOAT, normalized: false);
    }

    // Each triangle's corners swapped, because the Z mirror turns front faces clockwise on screen. The indices stay
    // on the CPU side too: drawing tells an indexed mesh by them.
    private static void Indices(ref Mesh gpu, GameMesh source)
    {
        var sourceIndices = source.Indices;
        gpu.AllocIndices();
        var indices = gpu.IndicesAs<ushort>();
        for (var i = 0; i < sourceIndices.Length; i++)
        {
            indices[i] = (ushort)sourceIndices[Swapped(i)];
        }
        gpu.VboId[Mesh.VboIdIndexIndices] = Rlgl.LoadVertexBufferElement(gpu.Indices, sourceIndices.Length * sizeof(ushort), false);
    }

    private static void Attribute<T>(ref Mesh gpu, int location, Staging<T> buffer, int components, int type, bool normalized)
        where T : unmanaged
    {
        gpu.VboId[location] = Rlgl.LoadVertexBuffer(buffer.Pointer, buffer.Bytes, false);
        Rlgl.SetVertexAttribute((uint)location, components, type, normalized, sizeof(T), 0);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    public static Color ToRay(GameColor c) => new(
        (byte)Math.Clamp(c.R * 255f, 0f, 255f), (byte)Math.Clamp(c.G * 255f, 0f, 255f),
        (byte)Math.Clamp(c.B * 255f, 0f, 255f), (byte)Math.Clamp(c.A * 255f, 0f, 255f));

    /// <summary>
    /// Which of the game mesh's vertices each GPU corner is: the same one when indexed; written out triangle by
    /// triangle otherwise, each triangle's corners swapped as the indices are.
    /// </summary>
    private readonly record struct Corners(GameMesh Source, bool Indexed)
    {
        public int Count => Indexed ? Source.Vertices.Length : Source.Indices.Length;

        public int this[int corner] => Indexed ? corner : Source.Indices[Swapped(corner)];
    }

    // The same triangle's corner with the second and third corners swapped.
    private static int Swapped(int corner) => corner - (corner % 3) + ((3 - (corner % 3)) % 3);

    /// <summary>One attribute's data on its way to the GPU, outside the managed heap so it leaves no garbage.</summary>
    private readonly struct Staging<T>(int count) : IDisposable
        where T : unmanaged
    {
        public T* Pointer { get; } = (T*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(T));

        public int Bytes { get; } = count * sizeof(T);

        public T this[int index]
        {
            set => Pointer[index] = value;
        }

        public void Dispose() => NativeMemory.Free(Pointer);
    }
}

/// <summary>A game mesh on the GPU, and whether every corner's colour is opaque (so it may be drawn unblended).</summary>
internal readonly record struct UploadedMesh(Mesh Gpu, bool OpaqueCorners);
