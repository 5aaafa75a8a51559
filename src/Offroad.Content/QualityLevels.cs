using Offroad.Platform.Rendering;

namespace Offroad.Content;

/// <summary>
/// The game's six quality levels, 0 the lowest: each step down draws fewer pixels, less far and fewer particles, and
/// the three lowest leave out the small props of layers 25 to 31. Level 5 is the full look.
/// </summary>
public static class QualityLevels
{
    public static IReadOnlyList<QualityLevel> All { get; } =
    [
        new("Fastest") { RenderScale = 0.4f, DrawDistance = 0.3f, ParticleShare = 0.25f, DrawDetailLayers = false },
        new("Fast") { RenderScale = 0.5f, DrawDistance = 0.45f, ParticleShare = 0.4f, DrawDetailLayers = false },
        new("Simple") { RenderScale = 0.65f, DrawDistance = 0.6f, ParticleShare = 0.6f, DrawDetailLayers = false },
        new("Good") { RenderScale = 0.8f, DrawDistance = 0.75f, ParticleShare = 0.75f },
        new("Beautiful") { RenderScale = 1f, DrawDistance = 0.9f, ParticleShare = 0.9f },
        new("Fantastic"),
    ];
}
