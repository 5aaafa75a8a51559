using System.Runtime.InteropServices;
using Offroad.Platform.UI;

namespace Offroad.Desktop;

/// <summary>
/// One frame of the UI as the window draws it: quads in window pixels (y down), in runs that share a texture and a
/// clip box. A lone triangle is a quad with its third corner repeated.
/// </summary>
internal sealed class UiDrawList
{
    private readonly List<UiQuad> _quads = [];
    private readonly List<UiRun> _runs = [];

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(_quads);

    public ReadOnlySpan<UiRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _quads.Clear();
        _runs.Clear();
    }

    /// <summary>Starts a run of quads reading <paramref name="texture"/> inside the clip box (y up, as the UI lays out).</summary>
    public void BeginRun(uint texture, bool clipped, Rect clip)
    {
        clip = clipped ? clip : default;
        if (_runs.Count > 0 && _runs[^1] is var last && last.Texture == texture && last.Clipped == clipped && last.Clip == clip)
        {
            return;
        }
        _runs.Add(new UiRun(texture, clipped, clip, _quads.Count, 0));
    }

    /// <summary>Adds one quad to the current run.</summary>
    public void Add(in UiQuad quad)
    {
        _quads.Add(quad);
        var last = _runs.Count - 1;
        _runs[last] = _runs[last] with { Count = _runs[last].Count + 1 };
    }
}

/// <summary>A corner of a UI quad in window pixels (y down), its texture coordinate and its colour as bytes.</summary>
internal readonly record struct UiCorner(Vector2 Position, Vector2 Uv, byte R, byte G, byte B, byte A);

/// <summary>
/// Four corners drawn as the triangles (A, B, C) and (A, C, D). When <see cref="IsBox"/>, the quad is an upright
/// rectangle of one colour (A bottom left, B top left, C top right, D bottom right) whose texture coordinates follow
/// x and y alone, so any part of it can be drawn on its own and read the same.
/// </summary>
internal readonly record struct UiQuad(UiCorner A, UiCorner B, UiCorner C, UiCorner D, bool IsBox);

/// <summary><see cref="Count"/> quads from <see cref="Start"/> drawn with one texture inside one clip box (y up).</summary>
internal readonly record struct UiRun(uint Texture, bool Clipped, Rect Clip, int Start, int Count);
