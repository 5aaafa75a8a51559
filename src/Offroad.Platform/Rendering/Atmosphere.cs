using Offroad.Platform.Core;

namespace Offroad.Platform.Rendering;

/// <summary>
/// The scene's ambient light, sky and fog. The first enabled one in the loaded scenes applies; without one, cameras
/// clear to their background colour, ambient is a cool grey and fog thins out towards the far clip plane.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>Light that reaches every surface, sun or not. Default: a cool grey-blue.</summary>
    public Color AmbientColor { get; set; } = Color.FromHex(0x5A6A80);

    /// <summary>The sky straight up. Default: a deep blue.</summary>
    public Color SkyColor { get; set; } = Color.FromHex(0x5C9ED8);

    /// <summary>The sky at the horizon. Default: a pale blue.</summary>
    public Color HorizonColor { get; set; } = Color.FromHex(0xBFE0F0);

    /// <summary>The colour far objects fade to; usually the horizon's. Default: the default horizon.</summary>
    public Color FogColor { get; set; } = Color.FromHex(0xBFE0F0);

    /// <summary>Fog thickness per metre (squared exponential); 0 turns fog off. Default: 0.008.</summary>
    public float FogDensity { get; set; } = 0.008f;
}
