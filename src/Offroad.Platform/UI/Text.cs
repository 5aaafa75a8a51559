using Offroad.Platform.Core;

namespace Offroad.Platform.UI;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>A text label: lines of <see cref="Value"/> laid out in its rectangle, wrapped at word breaks when asked.</summary>
public sealed class Text : Graphic
{
    private readonly List<(int Start, int Length, float Width)> _lines = [];

    /// <summary>What it says; '\n' breaks lines.</summary>
    public string Value { get; set; } = string.Empty;

    /// <summary>Letter size (the font's em), reference pixels. Default: 32.</summary>
    public float FontSize { get; set; } = 32f;

    /// <summary>Where the block of lines sits in the rectangle. Default: <see cref="TextAnchor.UpperLeft"/>.</summary>
    public TextAnchor Alignment { get; set; }

    /// <summary>True to break lines at spaces to fit the rectangle's width. Default: true.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>True for the bold face. Default: false.</summary>
    public bool Bold { get; set; }

    /// <summary>Multiplies the font's line height. Default: 1.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The width of the widest line as laid out last, reference pixels.</summary>
    public float PreferredWidth { get; private set; }

    private static FontSource Font => Engine.Current.GetSystem<UiSystem>().Font;

    /// <inheritdoc/>
    protected override void PopulateMesh(UiMesh mesh)
    {
        var font = Font;
        var rect = RectTransform.Rect;
        var scale = FontSize / font.BaseSize;
        BreakLines(font, scale, rect.Width);
        var lineHeight = font.LineHeight * scale * LineSpacing;
        var block = lineHeight * _lines.Count;
        var column = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        var top = row switch
        {
            0 => rect.Y + rect.Height,
            1 => rect.Y + rect.Height / 2f + block / 2f,
            _ => rect.Y + block,
        };
        PreferredWidth = 0f;
        foreach (var (start, length, width) in _lines)
        {
            PreferredWidth = MathF.Max(PreferredWidth, width);
            var x = column switch
            {
                0 => rect.X,
                1 => rect.X + (rect.Width - width) / 2f,
                _ => rect.X + rect.Width - width,
            };
            for (var i = start; i < start + length; i++)
            {
                if (!font.TryGetGlyph(Value[i], Bold, out var glyph))
                {
                    continue;
                }
                if (glyph.Size.X > 0f && Value[i] != ' ')
                {
                    var left = x + glyph.Offset.X * scale;
                    var glyphTop = top - glyph.Offset.Y * scale;
                    var box = new Rect(left, glyphTop - glyph.Size.Y * scale, glyph.Size.X * scale, glyph.Size.Y * scale);
                    mesh.AddQuad(box, glyph.Uv, Color);
                }
                x += glyph.Advance * scale;
            }
            top -= lineHeight;
        }
    }

    private void BreakLines(FontSource font, float scale, float maxWidth)
    {
        _lines.Clear();
        var lineStart = 0;
        var width = 0f;
        var lastSpace = -1;
        var widthAtSpace = 0f;
        for (var i = 0; i <= Value.Length; i++)
        {
            if (i == Value.Length || Value[i] == '\n')
            {
                _lines.Add((lineStart, i - lineStart, width));
                lineStart = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }
            var advance = font.TryGetGlyph(Value[i], Bold, out var glyph) ? glyph.Advance * scale : 0f;
            if (Value[i] == ' ')
            {
                lastSpace = i;
                widthAtSpace = width;
            }
            if (Wrap && width + advance > maxWidth && lastSpace > lineStart)
            {
                _lines.Add((lineStart, lastSpace - lineStart, widthAtSpace));
                width -= widthAtSpace + AdvanceOf(font, ' ', scale);
                lineStart = lastSpace + 1;
                lastSpace = -1;
            }
            width += advance;
        }
    }

    private float AdvanceOf(FontSource font, char c, float scale) => font.TryGetGlyph(c, Bold, out var glyph) ? glyph.Advance * scale : 0f;
}
