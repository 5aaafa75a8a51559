namespace Offroad.Platform.UI;

/// <summary>
/// One character of a <see cref="FontSource"/>, in the font's pixels at <see cref="FontSource.BaseSize"/>:
/// how far the pen moves, where the glyph's box sits from the pen (x right, y down from the line's top),
/// its size and where it is in the atlas (u0, v0 top-left; u1, v1 bottom-right).
/// </summary>
public readonly record struct Glyph(float Advance, Vector2 Offset, Vector2 Size, Vector4 Uv);

/// <summary>
/// The letters UI text is laid out and drawn with, regular and bold. The desktop backend provides the system font;
/// without one (headless), <see cref="BoxFont"/> gives every character the same box so layout still works.
/// </summary>
public abstract class FontSource
{
    /// <summary>The pixel size the glyph metrics are given at.</summary>
    public abstract float BaseSize { get; }

    /// <summary>The glyph of <paramref name="character"/>, or false when the font lacks it.</summary>
    public abstract bool TryGetGlyph(char character, bool bold, out Glyph glyph);

    /// <summary>Distance between lines at <see cref="BaseSize"/>. Default: 1.2 × <see cref="BaseSize"/>.</summary>
    public virtual float LineHeight => BaseSize * 1.2f;
}

/// <summary>A stand-in font where every character is a box 0.55 wide and 0.7 tall of the size; used without a window.</summary>
public sealed class BoxFont : FontSource
{
    /// <inheritdoc/>
    public override float BaseSize => 32f;

    /// <inheritdoc/>
    public override bool TryGetGlyph(char character, bool bold, out Glyph glyph)
    {
        glyph = new Glyph(BaseSize * 0.55f, new Vector2(0f, BaseSize * 0.3f), new Vector2(BaseSize * 0.5f, BaseSize * 0.7f), Vector4.Zero);
        return true;
    }
}
