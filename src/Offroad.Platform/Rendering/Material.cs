namespace Offroad.Platform.Rendering;

/// <summary>How a surface looks: its colour (lit by the sun).</summary>
public sealed class Material(Color color)
{
    /// <summary>The surface colour. Alpha below 1 draws see-through.</summary>
    public Color Color { get; set; } = color;
}
