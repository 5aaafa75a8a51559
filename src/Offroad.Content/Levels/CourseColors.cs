/*
 * Names the fixed colours that course models use for their own parts, each built once from a hex
 * value and shared by the mesh code that reads it, such as the gift boxes, coins and cones.
 */
using Offroad.Platform.Rendering;

namespace Offroad.Content.Levels;

/// <summary>The colours of the courses' own pieces, beside the shared <see cref="Palette"/>.</summary>
internal static class CourseColors
{
    public static readonly Color RoadEdge = Color.FromHex(0xE9E2CF);
    public static readonly Color Ramp = Color.FromHex(0xB98A56);
    public static readonly Color Blueprint = Color.FromHex(0x3D8BF2);
    /// <summary>
    /// Colours both the coin and the lucky gift box, so a change here recolours the two together.
    /// </summary>
    public static readonly Color Gold = Color.FromHex(0xFFC93C);
    public static readonly Color SavePoint = Color.FromHex(0x2EC4B6);
    public static readonly Color Rail = Color.FromHex(0xD9482B);
    public static readonly Color Water = Color.FromHex(0x3F8FCF);
    public static readonly Color Pin = Color.FromHex(0xF5F0E6);
    public static readonly Color Bay = Color.FromHex(0x4A5566);
    public static readonly Color Cone = Color.FromHex(0xFF7A1A);
    public static readonly Color ParkingSign = Color.FromHex(0x2F6FD6);
}
