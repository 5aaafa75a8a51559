using Offroad.Platform.Rendering;

namespace Offroad.Content;

/// <summary>The game's colours, so every scene shares one look.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.FromHex(0x6E9E48);
    public static readonly Color Dirt = Color.FromHex(0xA7804F);
    public static readonly Color Rock = Color.FromHex(0x8A8580);
    public static readonly Color Crate = Color.FromHex(0xD98E3A);
    public static readonly Color Sky = Color.FromHex(0x8FC8E8);
    public static readonly Color Ink = Color.FromHex(0x1E2633);
    public static readonly Color Accent = Color.FromHex(0xF2B632);
}
