using Offroad.Platform.Rendering;
using Offroad.Platform.Services;

namespace Offroad.Platform.Core;

/// <summary>What a host gives an engine: its scenes, its seams to the machine, and the game's own tables.</summary>
public sealed class EngineOptions
{
    /// <summary>The scenes this build can load.</summary>
    public BuildList BuildList { get; init; } = new();

    /// <summary>The order between component types.</summary>
    public ExecutionOrder ExecutionOrder { get; init; } = new();

    /// <summary>The project's quality levels, lowest first. Default: none (a single full level).</summary>
    public IReadOnlyList<QualityLevel> QualityLevels { get; init; } = [];

    /// <summary>Real time since launch and the date and time. Default: the system's clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The folder of the preference store and the settings file.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Where log lines go. Default: a logger writing to the console.</summary>
    public Logger? Log { get; init; }

    /// <summary>Opens allowed URLs. Default: logs them only.</summary>
    public IUrlLauncher? UrlLauncher { get; init; }

    /// <summary>Seed of the game's random numbers. Default: taken from the clock.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>True for tests: an exception in a callback reaches the caller of the frame instead of the log. Default: false.</summary>
    public bool RethrowCallbackErrors { get; init; }
}
