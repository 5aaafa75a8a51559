/*
 * Declares the command-line options and turns a parse result into LaunchSettings. The constructor
 * attaches range checks, AddTo registers the options on the root command, and Read later looks
 * values up through the same option objects, so one instance must serve both calls. Read also
 * settles the data directory, which depends on the build and scene as well as on --data-dir.
 */
using System.CommandLine;
using Offroad.Content;
using Offroad.Content.Levels;
using Offroad.Platform.Hosting;

namespace Offroad.App;

/// <summary>The program's command-line options.</summary>
internal sealed class ProgramOptions
{
    /// <summary>
    /// Kept for Read, which asks it which build holds a scene.
    /// </summary>
    private readonly GameDefinition _game;

    private readonly Option<bool> _headless = new("--headless") { Description = "Run without a window (needs --frames)." };
    private readonly Option<int?> _frames = new("--frames") { HelpName = "N", Description = "Run this many frames, then exit." };
    private readonly Option<FileInfo?> _screenshot = new("--screenshot") { HelpName = "FILE", Description = "Write a PNG of the last frame (with --frames) to this file." };
    private readonly Option<DirectoryInfo?> _dataDir = new("--data-dir") { HelpName = "DIR", Description = "Keep the preference store, settings.json and offroad.log in this folder instead of the user's data folder." };
    private readonly Option<string?> _scene = new("--scene") { HelpName = "NAME", Description = "Start in this scene instead of the build's first scene; picks the build that holds it unless --build is given." };
    private readonly Option<string?> _build = new("--build") { HelpName = "NAME", Description = "Run this build of the game (the builds are listed above)." };
    private readonly Option<bool> _carShowroom = new("--car-showroom") { Description = "Play flow M with the numbered car showroom on its menu (keeps its own preference store)." };
    private readonly Option<int?> _level = new("--level") { HelpName = "N", Description = "Play flow M's level N, 1 to 20 (stored as the chosen level before the first scene), e.g. --scene InGame --level 3." };
    private readonly Option<string[]> _setting = new("--setting")
    {
        HelpName = "KEY=VALUE",
        Description = "Override a game setting for this run, KEY=VALUE (repeatable; for example ads.mode=never-reward, ads.roll=99).",
        Arity = ArgumentArity.ZeroOrMore,
    };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Show every log line on the console, not only warnings and errors (the log file always has them all)." };
    private readonly Option<int?> _benchDraw = new("--bench-draw") { HelpName = "N", Description = "Measure uncapped frames per second of a drawing-heavy scene over this many frames, drawn and not drawn." };

    public ProgramOptions(GameDefinition game)
    {
        _game = game;
        // A level or frame count outside its range used to run an endless empty level or nothing at all.
        _level.CustomParser = result => WholeNumberParser.Parse(result, 1, CourseDesigns.All.Count);
        // With int.MaxValue as the top, WholeNumberParser words its refusal as "at least 1"
        // instead of naming a range.
        _frames.CustomParser = result => WholeNumberParser.Parse(result, 1, int.MaxValue);
    }

    /// <summary>
    /// An option that is declared but not added here is not recognised on the command line, so a
    /// new field needs a line here and one in Read.
    /// </summary>
    public void AddTo(RootCommand command)
    {
        command.Options.Add(_headless);
        command.Options.Add(_frames);
        command.Options.Add(_screenshot);
        command.Options.Add(_dataDir);
        command.Options.Add(_scene);
        command.Options.Add(_build);
        command.Options.Add(_carShowroom);
        command.Options.Add(_level);
        command.Options.Add(_setting);
        command.Options.Add(_verbose);
        command.Options.Add(_benchDraw);
    }

    public LaunchSettings Read(ParseResult parse)
    {
        // --data-dir gives an absolute path through FullName, so later code does not depend on the
        // working directory.
        var dataDirectory = parse.GetValue(_dataDir)?.FullName ?? DefaultDataDirectory();
        var carShowroom = parse.GetValue(_carShowroom);
        var scene = parse.GetValue(_scene);
        // --car-showroom outranks --build: when both are given, the --build value is dropped
        // without a message.
        var build = carShowroom ? OffroadGame.FlowMCarSelectionBuild : parse.GetValue(_build);
        // A scene alone picks its build, and so its store, the way the launcher does.
        var storeFolder = OffroadGame.StoreFolder(build ?? (scene is null ? null : _game.FindBuildWithScene(scene)));
        // Build stays null when only a scene was named; the launcher repeats the lookup. Both must
        // use the same rule, or the run would keep its data in another build's store folder. A
        // null store folder means the data directory is used as it is; otherwise the store,
        // settings and log go into that subfolder. Without --setting, the list is empty, not null,
        // so the launcher can read its Count.
        return new(
            Headless: parse.GetValue(_headless),
            Frames: parse.GetValue(_frames),
            ScreenshotPath: parse.GetValue(_screenshot)?.FullName,
            DataDirectory: storeFolder is null ? dataDirectory : Path.Combine(dataDirectory, storeFolder),
            Scene: scene,
            Build: build,
            Level: parse.GetValue(_level),
            Settings: parse.GetValue(_setting) ?? [],
            Verbose: parse.GetValue(_verbose),
            BenchDrawFrames: parse.GetValue(_benchDraw));
    }

    /// <summary>
    /// Create makes the local application data folder if it is missing. Without it, GetFolderPath
    /// returns an empty string for a missing folder, and the combined path would become relative to
    /// the working directory.
    /// </summary>
    private static string DefaultDataDirectory() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Offroad");
}

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchSettings(bool Headless, int? Frames, string? ScreenshotPath, string DataDirectory, string? Scene, string? Build, int? Level, IReadOnlyList<string> Settings, bool Verbose, int? BenchDrawFrames);
