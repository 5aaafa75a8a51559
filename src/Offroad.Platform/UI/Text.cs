using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.UI;

/// <summary>A line of text on the screen, placed in the 1280x720 reference resolution from the bottom-left.</summary>
public sealed class Text : Component
{
    /// <summary>What it says.</summary>
    public string Value { get; set; } = string.Empty;

    /// <summary>Where its bottom-left corner is, reference pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Letter height, reference pixels. Default: 32.</summary>
    public float FontSize { get; set; } = 32f;

    /// <summary>Text colour. Default: white.</summary>
    public Color Color { get; set; } = Color.White;
}
