/*
 * Loads a regular and a bold typeface into GPU atlases and answers glyph lookups with metrics
 * scaled to one common base size. Each Face picks its file on its own, so one style can come from
 * a system font while the other falls back to the built-in one. The Face constructor turns the
 * library's glyph records into a dictionary once, and TryGetGlyph then only reads it. Construction
 * and disposal make GPU calls, so both need the window's graphics context to be open.
 */
using Offroad.Platform.UI;
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>The UI's font: DejaVu Sans (regular and bold) where the system has it, else the window library's own.</summary>
internal sealed unsafe class RaylibFont : FontSource, IDisposable
{
    private const int AtlasSize = 64;
    private const string ExtraCharacters = "°×•·…–—‘’“”€£éèêàâäöüçñ★☆✓♪←→↑↓";

    private static readonly string[] RegularCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/Library/Fonts/Arial.ttf",
        "C:/Windows/Fonts/arial.ttf",
    ];

    private static readonly string[] BoldCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        "C:/Windows/Fonts/arialbd.ttf",
    ];

    private readonly Face _regular;
    private readonly Face _bold;

    public RaylibFont()
    {
        _regular = Face.Load(RegularCandidates);
        _bold = Face.Load(BoldCandidates);
    }

    public override float BaseSize => AtlasSize;

    /// <summary>
    /// 64 * 1.22 gives 78.08, in the same units as the glyph metrics.
    /// </summary>
    public override float LineHeight => AtlasSize * 1.22f;

    public Texture2D Atlas(bool bold) => (bold ? _bold : _regular).Font.Texture;

    /// <summary>
    /// A character missing from the face is shown as '?'; the result is false only when the face
    /// lacks that too.
    /// </summary>
    public override bool TryGetGlyph(char character, bool bold, out Glyph glyph) =>
        (bold ? _bold : _regular).Glyphs.TryGetValue(character, out glyph) || (bold ? _bold : _regular).Glyphs.TryGetValue('?', out glyph);

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    private sealed class Face : IDisposable
    {
        /// <summary>
        /// False for the library's default font, which the library itself frees.
        /// </summary>
        private readonly bool _owned;

        private Face(Font font, bool owned)
        {
            Font = font;
            _owned = owned;
            // Brings the metrics to AtlasSize whatever size the font was made at: a base size of
            // 10 gives 6.4, one of 64 gives 1.
            var scale = AtlasSize / (float)font.BaseSize;
            var padding = font.GlyphPadding;
            var width = (float)font.Texture.Width;
            var height = (float)font.Texture.Height;
            for (var i = 0; i < font.GlyphCount; i++)
            {
                var info = font.Glyphs[i];
                var rec = font.Recs[i];
                // A zero advance means the font records none, so the glyph's width stands in.
                var advance = info.AdvanceX == 0 ? rec.Width : info.AdvanceX;
                // Size and texture rectangle grow by the padding on each side and the offset moves
                // back by it, so the glyph stays in place: width 30 with padding 4 becomes 38.
                Glyphs[(char)info.Value] = new Glyph(
                    advance * scale,
                    new Vector2(info.OffsetX - padding, info.OffsetY - padding) * scale,
                    new Vector2(rec.Width + 2 * padding, rec.Height + 2 * padding) * scale,
                    new Vector4((rec.X - padding) / width, (rec.Y - padding) / height, (rec.X + rec.Width + padding) / width, (rec.Y + rec.Height + padding) / height));
            }
        }

        public Font Font { get; }

        public Dictionary<char, Glyph> Glyphs { get; } = [];

        public static Face Load(string[] candidates)
        {
            if (candidates.FirstOrDefault(File.Exists) is { } path)
            {
                // Codes 32 to 126, the printable ASCII range, plus the extras.
                var codepoints = Enumerable.Range(32, 95).Concat(ExtraCharacters.Select(c => (int)c)).ToArray();
                var font = Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
                if (font.Texture.Id != 0)
                {
                    ReleaseGlyphImages(font);
                    // Font is a struct, so the copy that now records the mipmap count must be
                    // stored back; trilinear filtering relies on those mipmaps.
                    var texture = font.Texture;
                    Raylib.GenTextureMipmaps(ref texture);
                    font.Texture = texture;
                    Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                    return new Face(font, owned: true);
                }
            }
            return new Face(Raylib.GetFontDefault(), owned: false);
        }

        // Each glyph keeps its own picture beside the atlas; text draws from the atlas alone.
        private static void ReleaseGlyphImages(Font font)
        {
            for (var i = 0; i < font.GlyphCount; i++)
            {
                Raylib.UnloadImage(font.Glyphs[i].Image);
                // Cleared because UnloadFont frees the glyph images again.
                font.Glyphs[i].Image = default;
            }
        }

        public void Dispose()
        {
            if (_owned)
            {
                Raylib.UnloadFont(Font);
            }
        }
    }
}
