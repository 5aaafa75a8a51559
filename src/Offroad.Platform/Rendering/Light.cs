using Offroad.Platform.Core;

namespace Offroad.Platform.Rendering;

/// <summary>The sun: a directional light shining along its object's forward axis. The first enabled one lights the scene.</summary>
public sealed class Light : Component
{
    /// <summary>The light's colour. Default: warm white.</summary>
    public Color Color { get; set; } = Color.FromHex(0xFFF4E0);

    /// <summary>Brightness factor. Default: 1.</summary>
    public float Intensity { get; set; } = 1f;
}
