using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Platform.Hosting;

/// <summary>
/// Drives a game headless for tests: a new process per <see cref="Restart"/> (the game's statics back at their initial
/// values), a temporary data folder deleted on dispose, frame stepping, held inputs and object look-ups.
/// Exceptions inside callbacks reach the test.
/// </summary>
public sealed class GameHarness : IDisposable
{
    private readonly GameDefinition _game;
    private readonly string? _build;
    private readonly bool _ownsDirectory;

    /// <summary>Creates the first "process" of <paramref name="game"/>'s build <paramref name="build"/> on a fresh data folder.</summary>
    public GameHarness(GameDefinition game, string? build = null, string? dataDirectory = null, DateTimeOffset? startTime = null)
    {
        _game = game;
        _build = build;
        _ownsDirectory = dataDirectory is null;
        DataDirectory = dataDirectory ?? Path.Combine(Path.GetTempPath(), "offroad-tests", Guid.NewGuid().ToString("N"));
        Clock = new ManualTimeProvider(startTime ?? new DateTimeOffset(2025, 1, 1, 12, 0, 0, TimeSpan.Zero));
        Host = CreateHost();
    }

    /// <summary>The data folder of the preference store.</summary>
    public string DataDirectory { get; }

    /// <summary>The clock of real time and dates; it survives restarts, as a machine's clock does.</summary>
    public ManualTimeProvider Clock { get; }

    /// <summary>The log lines of the current process.</summary>
    public MemoryLogSink LogLines { get; private set; } = new();

    /// <summary>The running host.</summary>
    public HeadlessHost Host { get; private set; }

    /// <summary>The running engine.</summary>
    public Engine Engine => Host.Engine;

    /// <summary>The preference store, to seed before <see cref="Start"/> or to read at any time.</summary>
    public PreferenceStore Prefs => Engine.Prefs;

    /// <summary>Loads the first scene (build index 0, or <paramref name="scene"/> by name).</summary>
    public GameHarness Start(string? scene = null)
    {
        Host.Start(scene);
        return this;
    }

    /// <summary>Ends this "process" (flushing the store) and starts a new one on the same data folder, not yet in a scene.</summary>
    public GameHarness Restart()
    {
        Host.Dispose();
        Host = CreateHost();
        return this;
    }

    /// <summary>Runs <paramref name="frames"/> frames of 1/60 s.</summary>
    public GameHarness Step(int frames = 1)
    {
        Host.Step(frames);
        return this;
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time.</summary>
    public GameHarness StepSeconds(float seconds)
    {
        Host.StepSeconds(seconds);
        return this;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails with <paramref name="what"/> after <paramref name="maxFrames"/>.</summary>
    /// <returns>The number of frames run.</returns>
    /// <exception cref="TimeoutException">The condition did not hold in time.</exception>
    public int StepUntil(Func<bool> condition, string what, int maxFrames = 60 * 60)
    {
        for (var frames = 0; frames <= maxFrames; frames++)
        {
            if (condition())
            {
                return frames;
            }
            Host.StepFrame();
        }
        throw new TimeoutException($"Waited {maxFrames} frames for {what}; the active scene is '{Engine.Scenes.ActiveScene.Name}'.");
    }

    /// <summary>Holds <paramref name="key"/> down until <see cref="Release"/>.</summary>
    public GameHarness Hold(Key key)
    {
        Engine.Input.SetKey(key, true);
        return this;
    }

    /// <summary>Lets go of <paramref name="key"/>.</summary>
    public GameHarness Release(Key key)
    {
        Engine.Input.SetKey(key, false);
        return this;
    }

    /// <summary>Holds a named axis at <paramref name="value"/> (null lets go).</summary>
    public GameHarness HoldAxis(string axis, float? value)
    {
        Engine.Input.SetAxisOverride(axis, value);
        return this;
    }

    /// <summary>
    /// Taps the active button named <paramref name="objectName"/> as a player would: the pointer goes down on its
    /// centre for one frame and up the next, through the event system.
    /// </summary>
    /// <exception cref="InvalidOperationException">There is no such button, or something else covers its centre so it got no click.</exception>
    public GameHarness PressButton(string objectName)
    {
        var button = Find(objectName).GetComponent<Button>() ?? throw new InvalidOperationException($"'{objectName}' has no button.");
        var ui = Engine.GetSystem<UiSystem>();
        ui.Layout();
        var center = button.Transform.TransformPoint(new Vector3(RectTransform.Of(button.GameObject).Rect.Center, 0f));
        var clicked = false;
        void Mark() => clicked = true;
        button.OnClick.AddListener(Mark);
        try
        {
            PointerDown(new Vector2(center.X, center.Y)).Step().PointerUp().Step();
        }
        finally
        {
            button.OnClick.RemoveListener(Mark);
        }
        if (!clicked)
        {
            var top = ui.Raycast(new Vector2(center.X, center.Y))?.GameObject.Name ?? "nothing";
            throw new InvalidOperationException($"'{objectName}' got no click; under its centre is {top}.");
        }
        return this;
    }

    /// <summary>Puts the pointer (mouse and touch 0) down at <paramref name="screen"/> pixels, bottom-left origin.</summary>
    public GameHarness PointerDown(Vector2 screen)
    {
        Engine.Input.SetPointer(screen);
        Engine.Input.SetMouseButton(0, true);
        return this;
    }

    /// <summary>Moves the pointer to <paramref name="screen"/> pixels.</summary>
    public GameHarness PointerMove(Vector2 screen)
    {
        Engine.Input.SetPointer(screen);
        return this;
    }

    /// <summary>Turns the mouse wheel by <paramref name="notches"/> (y up is away from the player) with the pointer at <paramref name="screen"/>.</summary>
    public GameHarness Scroll(Vector2 screen, Vector2 notches)
    {
        Engine.Input.SetPointer(screen);
        Engine.Input.AddScroll(notches);
        return this;
    }

    /// <summary>Lifts the pointer.</summary>
    public GameHarness PointerUp()
    {
        Engine.Input.SetMouseButton(0, false);
        return this;
    }

    /// <summary>The active object named <paramref name="nameOrPath"/>.</summary>
    /// <exception cref="InvalidOperationException">No such active object.</exception>
    public GameObject Find(string nameOrPath) =>
        GameObject.Find(nameOrPath) ?? throw new InvalidOperationException($"No active object '{nameOrPath}' in '{Engine.Scenes.ActiveScene.Name}'.");

    /// <summary>The first enabled component of type <typeparamref name="T"/> on an active object.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public T FindComponent<T>() where T : class =>
        GameObject.FindObjectOfType<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name} in '{Engine.Scenes.ActiveScene.Name}'.");

    private HeadlessHost CreateHost()
    {
        ProcessStatics.ResetAll();
        LogLines = new MemoryLogSink();
        var log = new Logger();
        log.AddSink(LogLines);
        return new HeadlessHost(_game, new HeadlessOptions
        {
            DataDirectory = DataDirectory,
            Build = _build,
            Clock = Clock,
            Log = log,
            RethrowCallbackErrors = true,
        });
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        Host.Dispose();
        if (_ownsDirectory && Directory.Exists(DataDirectory))
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }
}
