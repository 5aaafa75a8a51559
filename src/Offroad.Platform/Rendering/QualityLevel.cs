namespace Offroad.Platform.Rendering;

/// <summary>
/// One entry of the project's list of quality levels: how much the desktop renderer draws. Each value is applied on
/// the next frame drawn after the level is chosen.
/// </summary>
public sealed record QualityLevel(string Name)
{
    /// <summary>The first of the layers that carry small detail (25 to 31), which <see cref="DrawDetailLayers"/> switches.</summary>
    public const int FirstDetailLayer = 25;

    /// <summary>Everything drawn at full size: the level a game without a list of its own runs at.</summary>
    public static QualityLevel Full { get; } = new("Full");

    /// <summary>Share of the window's pixels the 3D view is drawn at, 0.25 to 1 (the UI is always sharp). Default: 1.</summary>
    public float RenderScale { get; init; } = 1f;

    /// <summary>Factor on every camera's far clip plane and per-layer cull distances. Default: 1.</summary>
    public float DrawDistance { get; init; } = 1f;

    /// <summary>Share of live particles drawn, 0 to 1. Default: 1.</summary>
    public float ParticleShare { get; init; } = 1f;

    /// <summary>Whether objects on layers 25 to 31 are drawn. Default: true.</summary>
    public bool DrawDetailLayers { get; init; } = true;

    /// <summary>True when <paramref name="layer"/> is drawn at this level.</summary>
    public bool DrawsLayer(int layer) => DrawDetailLayers || layer < FirstDetailLayer;
}
