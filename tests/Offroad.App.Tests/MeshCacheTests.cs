using Offroad.Desktop;

namespace Offroad.App.Tests;

public class MeshCacheTests
{
    public static TheoryData<Vector3, uint> Normals => new()
    {
        { Vector3.UnitX, 0x00007Fu },
        { Vector3.UnitY, 0x007F00u },
        { -Vector3.UnitZ, 0x810000u },
        { Vector3.Normalize(new Vector3(1f, 1f, 0f)), 0x005A5Au },
        // Past a unit length (rounding in the mesh) an axis stays at its end instead of wrapping round.
        { new Vector3(0f, -1.001f, 0f), 0x008100u },
    };

    [Theory]
    [MemberData(nameof(Normals))]
    public void A_normal_goes_up_as_three_signed_bytes(Vector3 normal, uint packed) =>
        Assert.Equal(packed, MeshCache.PackNormal(normal));
}
