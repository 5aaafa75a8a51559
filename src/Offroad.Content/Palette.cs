/*
 * Holds the shared colours as static fields, each built from a hex literal whose byte pairs run
 * red, green, blue. Scenes read a field while building materials, textures and UI, so changing one
 * value recolours each place that names it. A see-through variant is made with a "with" copy that
 * sets A, as the playground's zone does with Sky, which leaves the shared field unchanged.
 */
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
    public static readonly Color Panel = Color.FromHex(0x243042);
    public static readonly Color PanelLight = Color.FromHex(0x34435A);
    public static readonly Color Shade = Color.FromHex(0x121821);
    public static readonly Color Cream = Color.FromHex(0xFFF4DC);
    public static readonly Color Muted = Color.FromHex(0x9AA8BC);
    public static readonly Color AccentDark = Color.FromHex(0xB9781B);
    public static readonly Color Teal = Color.FromHex(0x2EC4B6);
    public static readonly Color TealDark = Color.FromHex(0x1B8A80);
    public static readonly Color Coral = Color.FromHex(0xE8505B);
    /// <summary>
    /// Also tints ground: the arcade track's checks blend Grass 18% towards it.
    /// </summary>
    public static readonly Color Leaf = Color.FromHex(0x4C8C3A);
    public static readonly Color Bark = Color.FromHex(0x6B4A2E);
    public static readonly Color TruckRed = Color.FromHex(0xD9482B);
    public static readonly Color Tyre = Color.FromHex(0x2B2B30);
    public static readonly Color SkyHigh = Color.FromHex(0x4F8FD0);
    /// <summary>
    /// Serves as both horizon and fog colour, so distant ground fades into the sky.
    /// </summary>
    public static readonly Color Haze = Color.FromHex(0xCFE6EE);
    public static readonly Color CoralDark = Color.FromHex(0xA8323C);
    public static readonly Color LeafDark = Color.FromHex(0x2F5E23);
}
