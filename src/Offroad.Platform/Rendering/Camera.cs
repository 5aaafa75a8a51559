using Offroad.Platform.Core;

namespace Offroad.Platform.Rendering;

/// <summary>A view into the scene; cameras draw in order of <see cref="Depth"/>.</summary>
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

    /// <summary>What the view is cleared to before drawing. Default: a sky blue.</summary>
    public Color BackgroundColor { get; set; } = Color.FromHex(0x8FC8E8);

    /// <summary>The first enabled camera tagged <see cref="MainCameraTag"/>, else the first enabled camera.</summary>
    public static Camera? Main =>
        GameObject.FindWithTag(MainCameraTag)?.GetComponent<Camera>() is { Enabled: true } tagged ? tagged : GameObject.FindObjectOfType<Camera>();
}
