namespace Offroad.Platform.Rendering;

/// <summary>
/// A picture for UI images: a rectangle of a <see cref="Rendering.Texture"/> and, for nine-slice drawing, the border
/// widths that keep their size while the middle stretches.
/// </summary>
public sealed class Sprite
{
    /// <summary>The whole of <paramref name="texture"/>, with an optional nine-slice border in pixels.</summary>
    public Sprite(Texture texture, SpriteBorder border = default)
    {
        Texture = texture;
        Border = border;
    }

    /// <summary>The pixels.</summary>
    public Texture Texture { get; }

    /// <summary>Nine-slice border widths, texture pixels.</summary>
    public SpriteBorder Border { get; }

    /// <summary>Texture pixels per UI reference pixel, for drawing borders. Default: 1.</summary>
    public float PixelsPerUnit { get; init; } = 1f;

    /// <summary>Width, pixels.</summary>
    public int Width => Texture.Width;

    /// <summary>Height, pixels.</summary>
    public int Height => Texture.Height;
}

/// <summary>Nine-slice border widths of a <see cref="Sprite"/>, texture pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    /// <summary>The same width on every side.</summary>
    public static SpriteBorder All(float width) => new(width, width, width, width);

    /// <summary>True when every side is zero.</summary>
    public bool IsEmpty => Left == 0f && Bottom == 0f && Right == 0f && Top == 0f;
}
