namespace Offroad.Platform.Rendering;

/// <summary>How a surface looks: a colour lit by the sun, optionally times a texture. Each renderer may own its own.</summary>
public sealed class Material(Color color)
{
    /// <summary>A copy of <paramref name="other"/>, for a per-object instance.</summary>
    public Material(Material other)
        : this(other.Color)
    {
        Texture = other.Texture;
        TextureOffset = other.TextureOffset;
        TextureScale = other.TextureScale;
    }

    /// <summary>The surface colour (times the mesh's vertex colours). Alpha below 1 draws see-through.</summary>
    public Color Color { get; set; } = color;

    /// <summary>The main texture, or null for plain colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Added to the mesh's texture coordinates (after <see cref="TextureScale"/>); animate it to scroll. Default: zero.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Multiplies the mesh's texture coordinates (tiling). Default: one.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;
}
