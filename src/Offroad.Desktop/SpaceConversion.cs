namespace Offroad.Desktop;

/// <summary>
/// Game space is left-handed (Z forward); the window library's is right-handed. Mirroring Z at this one boundary
/// gives the same picture; nothing else in the game converts handedness.
/// </summary>
internal static class SpaceConversion
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRender(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>A game model matrix (row vectors) as the window library's (column-major, mirrored).</summary>
    public static Matrix4x4 ToRenderModel(Matrix4x4 gameModel) => Matrix4x4.Transpose(MirrorZ * gameModel * MirrorZ);
}
