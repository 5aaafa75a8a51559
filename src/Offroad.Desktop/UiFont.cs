/*
 * Picks one font at construction, which needs an open window because glyphs go into a texture, and
 * draws and measures with it until disposal.
 */
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>The UI's font: DejaVu Sans where the system has it, else the window library's own.</summary>
internal sealed class UiFont : IDisposable
{
    /// <summary>
    /// In order of preference; only the first path that exists is tried.
    /// </summary>
    private static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/Library/Fonts/Arial.ttf",
        "C:/Windows/Fonts/arialbd.ttf",
    ];

    private readonly Font _font;
    private readonly bool _loaded;

    public UiFont()
    {
        var path = Candidates.FirstOrDefault(File.Exists);
        if (path is not null)
        {
            _font = Raylib.LoadFontEx(path, 64, null, 0);
            _loaded = _font.Texture.Id != 0;
            Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        }
        // True both when no candidate exists and when the load gave texture id 0.
        if (!_loaded)
        {
            _font = Raylib.GetFontDefault();
        }
    }

    public void Draw(string text, Vector2 position, float size, Color color) =>
        Raylib.DrawTextEx(_font, text, position, size, size / 20f, color);

    /// <summary>
    /// Must keep the letter spacing of Draw, size / 20 (2 at size 40), or measured and drawn widths
    /// differ.
    /// </summary>
    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(_font, text, size, size / 20f);

    public void Dispose()
    {
        // The fallback font belongs to the library, which frees it itself.
        if (_loaded)
        {
            Raylib.UnloadFont(_font);
        }
    }
}
