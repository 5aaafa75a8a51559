using Offroad.Platform.Input;
using Offroad.Platform.Services;
using Offroad.Platform.Storage;

namespace Offroad.Platform.Core;

/// <summary>
/// One running game: its clocks, input, scenes, storage and services, and the frame that drives every callback.
/// A host (the desktop window or the headless host) creates it, makes it <see cref="Current"/> and calls
/// <see cref="RunFrame"/> once per frame. Everything runs on the host's thread.
/// </summary>
/// <remarks>
/// The frame: (1) input is latched; (2) queued service events are handed over; (3) first-frame callbacks, then physics
/// steps of <see cref="GameTime.FixedDeltaTime"/> as the accumulated scaled time asks (capped by
/// <see cref="GameTime.MaximumDeltaTime"/>), each running physics-step callbacks and the systems' fixed step, then the
/// systems' after-steps hook (drawing poses between steps);
/// (4) every-frame callbacks, due routines, delayed calls and delayed destroys, then the systems' update (tweens);
/// (5) late-frame callbacks; (6) drawing; (7) end of frame: end-of-frame waits, destroyed objects go, a requested scene
/// load happens, the preference store is flushed if it changed.
/// </remarks>
public sealed class Engine : IDisposable
{
    private static Engine? s_current;

    private readonly List<EngineSystem> _systems = [];
    private readonly Action<Action> _runQueued;
    private bool _disposed;

    /// <summary>Creates an engine and makes it <see cref="Current"/>.</summary>
    public Engine(EngineOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Options = options;
        Log = options.Log ?? new Logger();
        if (options.Log is null)
        {
            Log.AddSink(new ConsoleLogSink());
        }
        RethrowCallbackErrors = options.RethrowCallbackErrors;
        ExecutionOrder = options.ExecutionOrder;
        Clock = options.Clock;
        Time = new GameTime(options.Clock);
        Random = new RandomSource(options.RandomSeed ?? (int)options.Clock.GetTimestamp());
        Input = new InputState();
        Directory.CreateDirectory(options.DataDirectory);
        Prefs = new PreferenceStore(Path.Combine(options.DataDirectory, "preferences.json"), Log, options.Clock);
        Prefs.Load();
        Urls = new UrlOpener(options.UrlLauncher ?? new LoggingUrlLauncher(Log), Log);
        _runQueued = RunQueued;
        s_current = this;
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        DelayedCalls = new DelayedCalls(this);
        Scenes = new SceneSystem(this, options.BuildList);
        Finder = new Finder(Scenes);
    }

    /// <summary>The running engine.</summary>
    /// <exception cref="InvalidOperationException">No engine is running.</exception>
    public static Engine Current => s_current ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>True when an engine is running.</summary>
    public static bool HasCurrent => s_current is not null;

    /// <summary>The options this engine was made with.</summary>
    public EngineOptions Options { get; }

    /// <summary>The engine's clocks.</summary>
    public GameTime Time { get; }

    /// <summary>Date and time, and the monotonic clock behind real time.</summary>
    public TimeProvider Clock { get; }

    /// <summary>This frame's input.</summary>
    public InputState Input { get; }

    /// <summary>The scenes.</summary>
    public SceneSystem Scenes { get; }

    /// <summary>The preference store.</summary>
    public PreferenceStore Prefs { get; }

    /// <summary>The log.</summary>
    public Logger Log { get; }

    /// <summary>The game's random numbers.</summary>
    public RandomSource Random { get; }

    /// <summary>Opens allowed URLs.</summary>
    public UrlOpener Urls { get; }

    /// <summary>The order between component types.</summary>
    public ExecutionOrder ExecutionOrder { get; }

    /// <summary>Work handed to the main loop from service callbacks.</summary>
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>
    /// True while something full-screen outside the game (an ad) covers it, as a phone suspends a game: no callbacks, no
    /// physics and no scaled time pass; real time goes on and only <see cref="EngineSystem.SuspendedUpdate"/> runs.
    /// </summary>
    public bool IsSuspended { get; private set; }

    /// <summary>True once the game asked to quit; the host ends its loop.</summary>
    public bool QuitRequested { get; internal set; }

    internal bool RethrowCallbackErrors { get; }
    internal Lifecycle Lifecycle { get; }
    internal RoutineRunner Routines { get; }
    internal DelayedCalls DelayedCalls { get; }
    internal Finder Finder { get; }

    /// <summary>The system of type <typeparamref name="T"/>, created on first use.</summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        foreach (var system in _systems)
        {
            if (system is T found)
            {
                return found;
            }
        }
        var created = new T { Engine = this };
        _systems.Add(created);
        return created;
    }

    /// <summary>The system of type <typeparamref name="T"/> if one was created.</summary>
    public T? FindSystem<T>() where T : EngineSystem
    {
        foreach (var system in _systems)
        {
            if (system is T found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Loads the scene at <paramref name="buildIndex"/> at once, as a new process does with its first scene.</summary>
    public void LoadFirstScene(int buildIndex = 0)
    {
        if (Scenes.BuildList.NameAt(buildIndex) is null)
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene at this build index.");
        }
        Scenes.LoadNow(buildIndex);
    }

    /// <summary>Runs one frame of <paramref name="unscaledDeltaTime"/> real seconds; <paramref name="draw"/> runs at the drawing point.</summary>
    public void RunFrame(float unscaledDeltaTime, Action? draw = null)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        s_current = this;
        if (IsSuspended)
        {
            RunSuspendedFrame(unscaledDeltaTime, draw);
            return;
        }
        Time.BeginFrame(unscaledDeltaTime);
        Input.BeginFrame(Time.UnscaledDeltaTime);
        MainThread.Drain(_runQueued);

        Lifecycle.CommitLists();
        Lifecycle.RunStarts();
        Scenes.AfterStarts();
        RunFixedSteps();
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].AfterFixedSteps();
        }

        Lifecycle.CommitLists();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.Tick();
        DelayedCalls.Tick();
        Lifecycle.TickDelayedDestroys();
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].Update();
        }
        Lifecycle.RunLateUpdates();
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].LateUpdate();
        }

        draw?.Invoke();

        Routines.EndOfFrame();
        Lifecycle.FlushDestroyed();
        Scenes.ApplyPending();
        Prefs.FlushWhenDue();
    }

    private void RunSuspendedFrame(float unscaledDeltaTime, Action? draw)
    {
        Input.BeginFrame(Math.Clamp(unscaledDeltaTime, 0f, Time.MaximumDeltaTime));
        MainThread.Drain(_runQueued);
        for (var i = 0; i < _systems.Count; i++)
        {
            _systems[i].SuspendedUpdate();
        }
        draw?.Invoke();
        Prefs.FlushWhenDue();
    }

    /// <summary>Suspends the game under something full-screen (see <see cref="IsSuspended"/>); takes effect at the next frame.</summary>
    public void Suspend() => IsSuspended = true;

    /// <summary>Resumes the game; the frame after resuming counts no suspended time as scaled time.</summary>
    public void Resume() => IsSuspended = false;

    private void RunFixedSteps()
    {
        var step = Time.FixedDeltaTime;
        var maxSteps = Math.Max(1, (int)MathF.Ceiling(Time.MaximumDeltaTime / step));
        var steps = 0;
        // A tiny tolerance keeps 0.02 s of accumulated float frames from missing a step by rounding.
        while (Time.Accumulator >= step - 1e-6f && steps < maxSteps)
        {
            Time.Accumulator -= step;
            steps++;
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunStarts();
                Lifecycle.RunFixedUpdates();
                for (var i = 0; i < _systems.Count; i++)
                {
                    _systems[i].FixedStep(step);
                }
            }
            finally
            {
                Time.InFixedStep = false;
            }
            Lifecycle.CommitLists();
        }
        if (steps == maxSteps)
        {
            Time.Accumulator = MathF.Min(Time.Accumulator, step);
        }
    }

    private void RunQueued(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (!RethrowCallbackErrors)
        {
            Log.Error($"Queued service event failed: {error}");
        }
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Shuts the systems down and flushes the preference store.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        foreach (var system in _systems)
        {
            system.Shutdown();
        }
        Prefs.Flush();
        if (s_current == this)
        {
            s_current = null;
        }
    }
}
