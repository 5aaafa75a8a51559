using Offroad.Platform.Core;
using Offroad.Platform.Services;

namespace Offroad.Platform.Hosting;

/// <summary>
/// Runs a game without a window: every frame is exactly <see cref="FrameTime"/> long, and the clock behind real time
/// moves by that much per frame, so nothing depends on the wall clock. URL opens are only logged.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The length of one frame, seconds.</summary>
    public const float FrameTime = 1f / 60f;

    private static readonly TimeSpan FrameSpan = TimeSpan.FromTicks((long)Math.Ceiling(TimeSpan.TicksPerSecond / 60.0));

    /// <summary>Creates the engine of a build of <paramref name="game"/>.</summary>
    public HeadlessHost(GameDefinition game, HeadlessOptions options)
    {
        Clock = options.Clock ?? new ManualTimeProvider();
        Engine = new Engine(new EngineOptions
        {
            BuildList = game.CreateBuild(options.Build ?? game.DefaultBuild),
            ExecutionOrder = game.CreateExecutionOrder(),
            QualityLevels = game.QualityLevels,
            Clock = Clock,
            DataDirectory = options.DataDirectory,
            Log = options.Log,
            UrlLauncher = options.UrlLauncher,
            RandomSeed = options.RandomSeed ?? 1,
            RethrowCallbackErrors = options.RethrowCallbackErrors,
        });
    }

    /// <summary>The engine being run.</summary>
    public Engine Engine { get; }

    /// <summary>The clock that real time and dates come from; it moves one frame per <see cref="StepFrame"/>.</summary>
    public ManualTimeProvider Clock { get; }

    /// <summary>Loads the first scene: <paramref name="scene"/> by name, or build index 0.</summary>
    /// <exception cref="ArgumentException">The scene is not in the build.</exception>
    public void Start(string? scene = null)
    {
        var index = scene is null ? 0 : Engine.Scenes.BuildList.IndexOf(scene);
        if (index < 0)
        {
            throw new ArgumentException($"Scene '{scene}' is not in the build list.", nameof(scene));
        }
        Engine.LoadFirstScene(index);
    }

    /// <summary>Runs one frame.</summary>
    public void StepFrame()
    {
        Clock.Advance(FrameSpan);
        Engine.RunFrame(FrameTime);
    }

    /// <summary>Runs <paramref name="frames"/> frames, or fewer if the game quits.</summary>
    public void Step(int frames)
    {
        for (var i = 0; i < frames && !Engine.QuitRequested; i++)
        {
            StepFrame();
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of frame time have passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <inheritdoc/>
    public void Dispose() => Engine.Dispose();
}

/// <summary>How a <see cref="HeadlessHost"/> runs.</summary>
public sealed class HeadlessOptions
{
    /// <summary>The folder of the preference store.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The build to run. Default: the game's default build.</summary>
    public string? Build { get; init; }

    /// <summary>The clock. Default: a new manual clock.</summary>
    public ManualTimeProvider? Clock { get; init; }

    /// <summary>The log. Default: the console.</summary>
    public Logger? Log { get; init; }

    /// <summary>Opens URLs. Default: logs them.</summary>
    public IUrlLauncher? UrlLauncher { get; init; }

    /// <summary>Seed of the random numbers. Default: 1.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>True to let callback exceptions reach the caller. Default: false.</summary>
    public bool RethrowCallbackErrors { get; init; }
}
