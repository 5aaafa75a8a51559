namespace Offroad.Platform.Core;

/// <summary>
/// The engine's clocks. Only the engine advances them, once per frame. Scaled time follows <see cref="TimeScale"/>
/// (0 pauses timers, routines on scaled time and physics while frames go on); real time since launch is monotonic.
/// Reached by game code through <see cref="Time"/>.
/// </summary>
public sealed class GameTime
{
    private readonly TimeProvider _clock;
    private readonly long _launchTimestamp;
    private float _timeScale = 1f;
    private float _deltaTime;
    private double _levelLoadTime;

    internal GameTime(TimeProvider clock)
    {
        _clock = clock;
        _launchTimestamp = clock.GetTimestamp();
    }

    /// <summary>Length of one physics step, seconds of scaled time. Default: 0.02.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest frame the engine accepts, seconds; longer frames count as this long. Default: 1/3.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Scaled seconds of this frame, or <see cref="FixedDeltaTime"/> inside a physics step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _deltaTime;

    /// <summary>Real seconds of this frame (capped by <see cref="MaximumDeltaTime"/>).</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Factor from real to scaled time; 0 pauses. Negative values count as 0. Default: 1.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? MathF.Max(0f, value) : 1f;
    }

    /// <summary>Scaled seconds since launch, as of this frame.</summary>
    public double ScaledTime { get; private set; }

    /// <summary>Real seconds since launch, as of this frame's start.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Scaled seconds since the active scene loaded.</summary>
    public double TimeSinceLevelLoad => ScaledTime - _levelLoadTime;

    /// <summary>Real seconds since launch, read now from the monotonic clock.</summary>
    public double RealtimeSinceStartup => _clock.GetElapsedTime(_launchTimestamp).TotalSeconds;

    /// <summary>Frames begun since launch; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while the physics steps of a frame run.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>Scaled time not yet consumed by physics steps.</summary>
    internal float Accumulator { get; set; }

    internal void BeginFrame(float unscaledDeltaTime)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(float.IsFinite(unscaledDeltaTime) ? unscaledDeltaTime : 0f, 0f, MaximumDeltaTime);
        _deltaTime = UnscaledDeltaTime * _timeScale;
        ScaledTime += _deltaTime;
        UnscaledTime += UnscaledDeltaTime;
        Accumulator += _deltaTime;
    }

    internal void ResetLevelTime() => _levelLoadTime = ScaledTime;
}
