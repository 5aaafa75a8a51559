namespace Offroad.Platform.Core;

/// <summary>The running engine's clocks (see <see cref="GameTime"/>).</summary>
public static class Time
{
    private static GameTime Clock => Engine.Current.Time;

    /// <inheritdoc cref="GameTime.DeltaTime"/>
    public static float DeltaTime => Clock.DeltaTime;

    /// <inheritdoc cref="GameTime.UnscaledDeltaTime"/>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <inheritdoc cref="GameTime.FixedDeltaTime"/>
    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    /// <inheritdoc cref="GameTime.TimeScale"/>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Scaled seconds since launch (<see cref="GameTime.ScaledTime"/>).</summary>
    public static float TimeSinceStartup => (float)Clock.ScaledTime;

    /// <inheritdoc cref="GameTime.UnscaledTime"/>
    public static float UnscaledTime => (float)Clock.UnscaledTime;

    /// <inheritdoc cref="GameTime.TimeSinceLevelLoad"/>
    public static float TimeSinceLevelLoad => (float)Clock.TimeSinceLevelLoad;

    /// <inheritdoc cref="GameTime.RealtimeSinceStartup"/>
    public static float RealtimeSinceStartup => (float)Clock.RealtimeSinceStartup;

    /// <inheritdoc cref="GameTime.FrameCount"/>
    public static int FrameCount => Clock.FrameCount;
}
