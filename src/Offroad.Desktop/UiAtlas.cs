using Raylib_cs;
using GameTexture = Offroad.Platform.Rendering.Texture;
using GameTextureFilter = Offroad.Platform.Rendering.TextureFilter;

namespace Offroad.Desktop;

/// <summary>
/// The UI's pictures packed side by side in one GPU texture, so pictures draw one after another without switching
/// textures.
/// Each picture sits in a margin of copies of its own edge pixels, so smooth sampling at its edges reads what its own
/// texture clamped to the edge would. Pictures are packed in shelves as they are first drawn; when the atlas is full,
/// and when another scene shows, it starts over with the pictures still drawn (and lets go of the others). It starts a
/// quarter as tall as it may grow (a level's HUD fits) and doubles when full. A picture that does not fit, or that is
/// sampled blocky or repeating, keeps its own texture.
/// </summary>
internal sealed class UiAtlas : IDisposable
{
    private const int Width = 1024;
    private const int FirstHeight = Width / 4;
    private const int MaxHeight = Width;

    // Wide enough for a picture drawn at an eighth of its size: a pixel centre just outside an edge triangle (as
    // multisampling shades it) then still reads the margin, not a neighbour.
    private const int Margin = 8;
    private const int Largest = Width / 2 - 2 * Margin;
    private const int WhiteSide = 4;

    // Enough for every part of every picture a page shows; a filled bar's part changes as it fills, so the answers
    // are forgotten past this many.
    private const int OpaqueAnswers = 512;

    private readonly Dictionary<GameTexture, (Rectangle Place, int Version)> _places = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Vector4, Vector4?> _opaqueParts = [];
    private Texture2D _texture;
    private byte[] _scratch = [];
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    public UiAtlas()
    {
        _texture = Blank(FirstHeight);
        StartOver();
    }

    /// <summary>The atlas texture; another one once the atlas has grown.</summary>
    public uint TextureId => _texture.Id;

    /// <summary>Where plain colour reads: the middle of a white block, as texture coordinates.</summary>
    public Vector2 White => new Vector2(WhiteSide / 2f) / TexelsPerUv.AsVector2();

    // Texture coordinates (x, y, x, y) to pixels.
    private Vector4 TexelsPerUv => new(Width, _texture.Height, Width, _texture.Height);

    /// <summary>
    /// Finds or packs <paramref name="texture"/>: <paramref name="place"/> is its rectangle in texture coordinates
    /// (x, y, width, height). False when it keeps its own texture. Places given out before the atlas starts over
    /// (see <see cref="StartedOver"/>) no longer hold their pictures.
    /// </summary>
    public bool TryPlace(GameTexture texture, out Vector4 place)
    {
        place = default;
        if (texture.Filter == GameTextureFilter.Point || texture.Repeat || texture.Width > Largest || texture.Height > Largest)
        {
            return false;
        }
        if (_places.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                Upload(texture, entry.Place);
                _places[texture] = (entry.Place, texture.Version);
            }
            place = ToUv(entry.Place);
            return true;
        }
        if (!TryReserve(texture.Width + 2 * Margin, texture.Height + 2 * Margin, out var slot))
        {
            // Full: grow (up to the tallest) and start over once a frame, keeping what this frame has yet to draw; more
            // than that keeps its own texture.
            if (StartedOver)
            {
                return false;
            }
            StartedOver = true;
            Resize(Math.Min(_texture.Height * 2, MaxHeight));
            StartOver();
            if (!TryReserve(texture.Width + 2 * Margin, texture.Height + 2 * Margin, out slot))
            {
                return false;
            }
        }
        var rect = new Rectangle(slot.X + Margin, slot.Y + Margin, texture.Width, texture.Height);
        Upload(texture, rect);
        _places[texture] = (rect, texture.Version);
        place = ToUv(rect);
        return true;
    }

    /// <summary>True when the atlas started over this frame (it does so once a frame at most).</summary>
    public bool StartedOver { get; private set; }

    /// <summary>Begins a frame: the atlas may start over once more if this frame's pictures do not fit.</summary>
    public void BeginFrame() => StartedOver = false;

    /// <summary>Forgets every picture and shrinks back; the ones drawn next are packed again.</summary>
    public void Clear()
    {
        Resize(FirstHeight);
        StartOver();
    }

    /// <summary>
    /// The part of <paramref name="uv"/> (texture coordinates: left, top, right, bottom) where smooth sampling reads
    /// only fully opaque pixels, as texture coordinates; false when there is no such part (or the pixels inside it
    /// are not all opaque).
    /// </summary>
    public bool TryOpaquePart(Vector4 uv, out Vector4 opaque)
    {
        if (!_opaqueParts.TryGetValue(uv, out var found))
        {
            if (_opaqueParts.Count >= OpaqueAnswers)
            {
                _opaqueParts.Clear();
            }
            found = FindOpaquePart(uv);
            _opaqueParts[uv] = found;
        }
        opaque = found.GetValueOrDefault();
        return found.HasValue;
    }

    private Vector4? FindOpaquePart(Vector4 uv)
    {
        var region = uv * TexelsPerUv;
        if (region.Z <= WhiteSide && region.W <= WhiteSide)
        {
            return uv;
        }
        var center = new Vector2(region.X + region.Z, region.Y + region.W) / 2f;
        foreach (var (texture, (place, _)) in _places)
        {
            if (center.X < place.X || center.Y < place.Y || center.X > place.X + place.Width || center.Y > place.Y + place.Height)
            {
                continue;
            }
            // The pixels a smooth read anywhere in the region touches, edges clamped as the margin repeats them.
            var pixels = new PixelRect(
                Math.Clamp((int)MathF.Floor(region.X - place.X - 0.5f), 0, texture.Width - 1),
                Math.Clamp((int)MathF.Floor(region.Y - place.Y - 0.5f), 0, texture.Height - 1),
                Math.Clamp((int)MathF.Floor(region.Z - place.X - 0.5f) + 1, 0, texture.Width - 1),
                Math.Clamp((int)MathF.Floor(region.W - place.Y - 0.5f) + 1, 0, texture.Height - 1));
            if (OpaquePixels.Within(texture, pixels) is not { } opaque)
            {
                return null;
            }
            // A read between the centres of opaque pixels blends only opaque pixels.
            var part = new Vector4(place.X + opaque.Left + 0.5f, place.Y + opaque.Top + 0.5f, place.X + opaque.Right + 0.5f, place.Y + opaque.Bottom + 0.5f) / TexelsPerUv;
            part = new Vector4(MathF.Max(part.X, uv.X), MathF.Max(part.Y, uv.Y), MathF.Min(part.Z, uv.Z), MathF.Min(part.W, uv.W));
            return part.X < part.Z && part.Y < part.W ? part : null;
        }
        return null;
    }

    private Vector4 ToUv(Rectangle rect) => new Vector4(rect.X, rect.Y, rect.Width, rect.Height) / TexelsPerUv;

    private void Resize(int height)
    {
        if (_texture.Height != height)
        {
            Raylib.UnloadTexture(_texture);
            _texture = Blank(height);
        }
    }

    private static Texture2D Blank(int height)
    {
        var texture = TextureCache.Blank(Width, height);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private void StartOver()
    {
        _places.Clear();
        _opaqueParts.Clear();
        _shelfX = 0;
        _shelfY = 0;
        _shelfHeight = 0;
        TryReserve(WhiteSide, WhiteSide, out var white);
        var pixels = new byte[WhiteSide * WhiteSide * 4];
        Array.Fill(pixels, (byte)255);
        Raylib.UpdateTextureRec<byte>(_texture, white, pixels);
    }

    private bool TryReserve(int width, int height, out Rectangle slot)
    {
        slot = default;
        if (_shelfX + width > Width)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }
        if (_shelfY + height > _texture.Height || width > Width)
        {
            return false;
        }
        slot = new Rectangle(_shelfX, _shelfY, width, height);
        _shelfX += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return true;
    }

    // The picture with its margin: every margin pixel repeats the nearest edge pixel.
    private void Upload(GameTexture texture, Rectangle rect)
    {
        _opaqueParts.Clear();
        var width = texture.Width + 2 * Margin;
        var height = texture.Height + 2 * Margin;
        if (_scratch.Length < width * height * 4)
        {
            _scratch = new byte[width * height * 4];
        }
        var source = texture.Pixels;
        for (var y = 0; y < height; y++)
        {
            var row = Math.Clamp(y - Margin, 0, texture.Height - 1) * texture.Width * 4;
            for (var x = 0; x < width; x++)
            {
                var from = row + Math.Clamp(x - Margin, 0, texture.Width - 1) * 4;
                var to = (y * width + x) * 4;
                _scratch[to] = source[from];
                _scratch[to + 1] = source[from + 1];
                _scratch[to + 2] = source[from + 2];
                _scratch[to + 3] = source[from + 3];
            }
        }
        Raylib.UpdateTextureRec<byte>(_texture, new Rectangle(rect.X - Margin, rect.Y - Margin, width, height), _scratch.AsSpan(0, width * height * 4));
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);
}
