/*
 * Gives the engine tests a host without a window and components that log their lifecycle.
 * TestWorld turns named scene lambdas into a game definition and builds a HeadlessHost on it; a
 * test then calls Start, Step as often as needed, and Dispose. Recorder turns callbacks into text
 * lines whose order a test can compare.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Platform.Tests.Core;

/// <summary>A headless engine over a build list of lambdas, with a shared event record.</summary>
internal sealed class TestWorld : IDisposable
{
    /// <summary>
    /// A new name per instance keeps worlds that run at the same time out of each other's data.
    /// </summary>
    private readonly string _directory = Path.Combine(Path.GetTempPath(), "offroad-tests", Guid.NewGuid().ToString("N"));

    public TestWorld(Action<ExecutionOrder>? order = null, params (string Name, SceneBuilder Build)[] scenes)
    {
        var list = new BuildList();
        foreach (var (name, build) in scenes)
        {
            list.Add(name, build);
        }
        var game = new GameDefinition { Title = "test", DefaultBuild = "test", ConfigureExecutionOrder = order ?? (_ => { }) }
            .AddBuild("test", () => list);
        Logs = new MemoryLogSink();
        var log = new Logger();
        log.AddSink(Logs);
        Host = new HeadlessHost(game, new HeadlessOptions { DataDirectory = _directory, Log = log, RethrowCallbackErrors = true });
    }

    public HeadlessHost Host { get; }

    public Engine Engine => Host.Engine;

    public MemoryLogSink Logs { get; }

    /// <summary>
    /// A recorder writes here only after its own Events is set to this list; until then it fills a
    /// list of its own.
    /// </summary>
    public List<string> Events { get; } = [];

    /// <summary>
    /// Returns the world itself so that construction and start fit in one using declaration.
    /// </summary>
    public TestWorld Start(string? scene = null)
    {
        Host.Start(scene);
        return this;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose()
    {
        // The host was given the directory for its data, so it is disposed before the directory is
        // deleted. The check is needed because Directory.Delete throws when the path does not
        // exist.
        Host.Dispose();
        if (Directory.Exists(_directory))
        {
            Directory.Delete(_directory, true);
        }
    }
}

/// <summary>Writes "name.Callback" into its world's event record for every lifecycle callback.</summary>
internal class Recorder : Component
{
    public List<string> Events { get; set; } = [];

    public Action<Recorder>? OnStart { get; set; }

    public Action<Recorder>? OnUpdate { get; set; }

    protected void Record(string what) => Events.Add($"{GameObject.Name}.{what}");

    protected override void Awake() => Record("Awake");

    protected override void OnEnable() => Record("OnEnable");

    protected override void Start()
    {
        Record("Start");
        // The hook runs after the line is written, so whatever it records or triggers comes later
        // in the list.
        OnStart?.Invoke(this);
    }

    protected override void Update()
    {
        Record("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void OnDisable() => Record("OnDisable");

    protected override void OnDestroy() => Record("OnDestroy");
}

/// <summary>A second recorder type, for execution-order tests.</summary>
internal sealed class EarlyRecorder : Recorder;
