/*
 * Turns the parsed launch settings into one run and its exit code. Run diverts to the drawing
 * benchmark when bench frames are given; otherwise it settles the build and the first scene's
 * index, refuses names it can't find, and hands over to RunHeadless or RunWindow. Both open the
 * log, obtain an engine (from the headless host, or made here) and pass it to Start, which must
 * finish before frames run.
 */
using Offroad.Content;
using Offroad.Desktop;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Services;
using Offroad.Platform.Services.Settings;

namespace Offroad.App;

/// <summary>Starts the game in a window or headless, as the command line asks.</summary>
internal static class GameLauncher
{
    public static int Run(GameDefinition game, LaunchSettings settings)
    {
        // The benchmark returns before a build or scene is checked and before the log opens.
        // --level picks only the floor scene's level, 1 if absent; the rain scene stays on level
        // 3.
        if (settings.BenchDrawFrames is { } benchFrames)
        {
            var level = settings.Level ?? 1;
            var floor = new FloorBenchScene($"level {level}", () => BenchLevels.Create(settings.DataDirectory, level));
            return DrawBenchmark.Run(benchFrames, settings.DataDirectory, Console.Out, RainyLevel(settings.DataDirectory), floor);
        }
        // An explicit build wins, then the one holding the scene, then the default. A scene found
        // in no build thus falls to the default build and is refused by the index check.
        var build = settings.Build ?? (settings.Scene is { } scene ? game.FindBuildWithScene(scene) : null) ?? game.DefaultBuild;
        if (!game.BuildNames.Contains(build, StringComparer.OrdinalIgnoreCase))
        {
            Console.Error.WriteLine($"Unknown build '{build}'. Builds: {string.Join(", ", game.BuildNames)}.");
            return CommandLineRunner.Refused;
        }
        var buildList = game.CreateBuild(build);
        var firstScene = settings.Scene is null ? 0 : buildList.IndexOf(settings.Scene);
        // A negative index also catches a --build and --scene that each exist but don't belong
        // together.
        if (firstScene < 0)
        {
            Console.Error.WriteLine($"Scene '{settings.Scene}' is not in build '{build}'. Its scenes: {string.Join(", ", buildList.Names)}.");
            return CommandLineRunner.Refused;
        }
        return settings.Headless ? RunHeadless(game, build, firstScene, settings) : RunWindow(game, buildList, firstScene, settings);
    }

    // Flow M's level 3, raining, with the vehicle at full throttle, for the quality levels' frame rates.
    private static QualityBenchScene RainyLevel(string dataDirectory) => new("level 3 in rain", () => BenchLevels.Create(dataDirectory, 3), [0, 3, 5]);

    private static int RunHeadless(GameDefinition game, string build, int firstScene, LaunchSettings settings)
    {
        // Without a window to close, the frame count is what ends the run.
        if (settings.Frames is not { } frames)
        {
            Console.Error.WriteLine("--headless needs --frames N.");
            return CommandLineRunner.Refused;
        }
        using var log = LaunchLog.Open(settings);
        // Declared after the log, so disposed before it: the log file is still open while the host
        // shuts down.
        using var host = new HeadlessHost(game, new HeadlessOptions { DataDirectory = settings.DataDirectory, Build = build, Log = log.Logger });
        Start(host.Engine, firstScene, settings);
        host.Step(frames);
        return 0;
    }

    // The level option stands in for a choice on the level strip.
    private static void Start(Engine engine, int firstScene, LaunchSettings settings)
    {
        if (settings.Settings.Count > 0)
        {
            var system = engine.GetSystem<SettingsSystem>();
            system.Settings = system.Settings.WithOverrides(settings.Settings, engine.Log);
        }
        if (settings.Level is { } level)
        {
            // Stored before the scene loads, so that the first scene already finds the chosen
            // level.
            engine.Prefs.SetInt(PrefKeys.SelectedLevel, level);
        }
        engine.LoadFirstScene(firstScene);
    }

    private static int RunWindow(GameDefinition game, BuildList buildList, int firstScene, LaunchSettings settings)
    {
        using var log = LaunchLog.Open(settings);
        var engine = new Engine(new EngineOptions
        {
            BuildList = buildList,
            ExecutionOrder = game.CreateExecutionOrder(),
            QualityLevels = game.QualityLevels,
            DataDirectory = settings.DataDirectory,
            Log = log.Logger,
            UrlLauncher = new StorePageUrlLauncher(new ProcessUrlLauncher(log.Logger)),
        });
        Start(engine, firstScene, settings);
        return DesktopHost.Run(engine, game.Title, new DesktopOptions { Frames = settings.Frames, ScreenshotPath = settings.ScreenshotPath });
    }
}
