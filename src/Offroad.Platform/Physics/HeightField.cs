namespace Offroad.Platform.Physics;

/// <summary>
/// A grid of ground heights: <see cref="SamplesX"/> by <see cref="SamplesZ"/> samples spaced <see cref="CellSize"/> metres
/// apart, starting at the owner's origin and running along +X and +Z. Shared by the terrain's collider and its mesh.
/// </summary>
public sealed class HeightField
{
    private readonly float[] _heights;

    /// <summary>Creates a flat field.</summary>
    public HeightField(int samplesX, int samplesZ, float cellSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(samplesX, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(samplesZ, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        SamplesX = samplesX;
        SamplesZ = samplesZ;
        CellSize = cellSize;
        _heights = new float[samplesX * samplesZ];
    }

    /// <summary>Samples along X.</summary>
    public int SamplesX { get; }

    /// <summary>Samples along Z.</summary>
    public int SamplesZ { get; }

    /// <summary>Distance between neighbouring samples, metres.</summary>
    public float CellSize { get; }

    /// <summary>The field's extent along X, metres.</summary>
    public float Width => (SamplesX - 1) * CellSize;

    /// <summary>The field's extent along Z, metres.</summary>
    public float Depth => (SamplesZ - 1) * CellSize;

    /// <summary>The height of sample (<paramref name="x"/>, <paramref name="z"/>), metres.</summary>
    public float this[int x, int z]
    {
        get => _heights[(z * SamplesX) + x];
        set => _heights[(z * SamplesX) + x] = value;
    }

    /// <summary>The height at a local point between samples (bilinear; clamped to the edges), metres.</summary>
    public float HeightAt(float localX, float localZ)
    {
        var fx = Math.Clamp(localX / CellSize, 0f, SamplesX - 1.0001f);
        var fz = Math.Clamp(localZ / CellSize, 0f, SamplesZ - 1.0001f);
        var x = (int)fx;
        var z = (int)fz;
        var tx = fx - x;
        var tz = fz - z;
        var near = this[x, z] + ((this[x + 1, z] - this[x, z]) * tx);
        var far = this[x, z + 1] + ((this[x + 1, z + 1] - this[x, z + 1]) * tx);
        return near + ((far - near) * tz);
    }

    /// <summary>The local corner positions of the grid, row by row along +X.</summary>
    public Vector3[] Vertices()
    {
        var vertices = new Vector3[SamplesX * SamplesZ];
        for (var z = 0; z < SamplesZ; z++)
        {
            for (var x = 0; x < SamplesX; x++)
            {
                vertices[(z * SamplesX) + x] = new Vector3(x * CellSize, this[x, z], z * CellSize);
            }
        }
        return vertices;
    }

    /// <summary>Two triangles per cell, clockwise seen from above (left-handed), indexing <see cref="Vertices"/>.</summary>
    public int[] Triangles()
    {
        var indices = new int[(SamplesX - 1) * (SamplesZ - 1) * 6];
        var i = 0;
        for (var z = 0; z < SamplesZ - 1; z++)
        {
            for (var x = 0; x < SamplesX - 1; x++)
            {
                var a = (z * SamplesX) + x;
                var b = a + SamplesX;
                indices[i++] = a;
                indices[i++] = b;
                indices[i++] = b + 1;
                indices[i++] = a;
                indices[i++] = b + 1;
                indices[i++] = a + 1;
            }
        }
        return indices;
    }
}
