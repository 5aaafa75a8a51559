using Offroad.Platform.Core;

namespace Offroad.Platform.Rendering;

/// <summary>What a camera paints before drawing the scene.</summary>
public enum CameraClear
{
    /// <summary>The sky of the scene's <see cref="Atmosphere"/> (or <see cref="Camera.BackgroundColor"/> without one).</summary>
    Sky,

    /// <summary><see cref="Camera.BackgroundColor"/>.</summary>
    SolidColor,

    /// <summary>Nothing: draws over the cameras of lower depth.</summary>
    DepthOnly,
}

/// <summary>
/// A perspective view into the scene, filling the screen. Enabled cameras draw in order of <see cref="Depth"/>, each
/// with its own clip planes and per-layer cull distances. Screen points are pixels from the bottom-left, y up;
/// viewport points are 0..1 over the screen; z is metres in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view, degrees. Default: 60.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Near clip plane, metres. Default: 0.3.</summary>
    public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>Far clip plane, metres. Default: 1000.</summary>
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Drawing order; lower draws first. Default: 0.</summary>
    public float Depth { get; set; }

    /// <summary>What the view is cleared to before drawing. Default: <see cref="CameraClear.Sky"/>.</summary>
    public CameraClear ClearFlags { get; set; } = CameraClear.Sky;

    /// <summary>The clear colour for <see cref="CameraClear.SolidColor"/>, and the sky without an atmosphere. Default: a sky blue.</summary>
    public Color BackgroundColor { get; set; } = Color.FromHex(0x8FC8E8);

    /// <summary>Bit per layer of the objects this camera draws. Default: all.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>
    /// Per layer (0-31), the distance in metres beyond which objects of that layer are not drawn; 0 uses the far clip
    /// plane. The array is the camera's own: write its entries.
    /// </summary>
    public float[] LayerCullDistances { get; } = new float[32];

    /// <summary>Width over height of the screen.</summary>
    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>World to camera space (camera at the origin looking along +Z), row vectors.</summary>
    public Matrix4x4 WorldToCameraMatrix => Transform.WorldToLocalMatrixUnscaled();

    /// <summary>True when an object on <paramref name="layer"/> at <paramref name="distance"/> metres would be drawn.</summary>
    public bool Sees(int layer, float distance)
    {
        if ((CullingMask & (1 << layer)) == 0)
        {
            return false;
        }
        var limit = LayerCullDistances[layer];
        return distance <= (limit > 0f ? MathF.Min(limit, FarClipPlane) : FarClipPlane);
    }

    /// <summary>A world point as viewport coordinates (0..1 from the bottom-left) and metres in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, WorldToCameraMatrix);
        var depth = local.Z;
        var tan = MathF.Tan(FieldOfView * Mathx.Deg2Rad / 2f);
        var divisor = MathF.Abs(depth) < 1e-6f ? 1e-6f : depth;
        var x = local.X / (divisor * tan * Aspect);
        var y = local.Y / (divisor * tan);
        return new Vector3(x * 0.5f + 0.5f, y * 0.5f + 0.5f, depth);
    }

    /// <summary>A world point as screen pixels (bottom-left origin) and metres in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>Viewport coordinates and a distance in front of the camera as a world point.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var tan = MathF.Tan(FieldOfView * Mathx.Deg2Rad / 2f);
        var local = new Vector3((viewport.X * 2f - 1f) * tan * Aspect * viewport.Z, (viewport.Y * 2f - 1f) * tan * viewport.Z, viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>Screen pixels and a distance in front of the camera as a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>Screen pixels as viewport coordinates; z passes through.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / Screen.Width, screen.Y / Screen.Height, screen.Z);

    /// <summary>Viewport coordinates as screen pixels; z passes through.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z);

    /// <summary>The first enabled camera tagged <see cref="MainCameraTag"/>, else the first enabled camera.</summary>
    public static Camera? Main =>
        GameObject.FindWithTag(MainCameraTag)?.GetComponent<Camera>() is { Enabled: true } tagged ? tagged : GameObject.FindObjectOfType<Camera>();
}

internal static class CameraTransformExtensions
{
    /// <summary>The inverse of the pose without scale, so a scaled camera rig does not stretch the view.</summary>
    public static Matrix4x4 WorldToLocalMatrixUnscaled(this Transform transform)
    {
        var pose = Matrix4x4.CreateFromQuaternion(transform.Rotation) * Matrix4x4.CreateTranslation(transform.Position);
        return Matrix4x4.Invert(pose, out var inverse) ? inverse : Matrix4x4.Identity;
    }
}
