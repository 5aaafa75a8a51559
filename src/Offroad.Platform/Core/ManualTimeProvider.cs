namespace Offroad.Platform.Core;

/// <summary>
/// A clock that moves only when told, for headless runs and tests. The wall clock (<see cref="UtcNow"/>) can be set freely;
/// the monotonic timestamp moves only through <see cref="Advance"/>, which moves the wall clock along with it.
/// </summary>
public sealed class ManualTimeProvider : TimeProvider
{
    private DateTimeOffset _utcNow;
    private TimeZoneInfo _localTimeZone = TimeZoneInfo.Utc;
    private long _timestamp;

    /// <summary>Starts at 2025-01-01 00:00:00 UTC, timestamp 0.</summary>
    public ManualTimeProvider()
        : this(new DateTimeOffset(2025, 1, 1, 0, 0, 0, TimeSpan.Zero))
    {
    }

    /// <summary>Starts at <paramref name="utcNow"/>, timestamp 0.</summary>
    public ManualTimeProvider(DateTimeOffset utcNow) => UtcNow = utcNow;

    /// <summary>The current wall-clock time, kept in UTC. Setting it leaves the monotonic timestamp alone, as a real clock change would.</summary>
    public DateTimeOffset UtcNow
    {
        get => _utcNow;
        set => _utcNow = value.ToUniversalTime();
    }

    /// <summary>Zone that local time is shown in. Default UTC; change it with <see cref="SetLocalTimeZone"/>.</summary>
    public override TimeZoneInfo LocalTimeZone => _localTimeZone;

    /// <summary>Timestamp ticks per second: <see cref="TimeSpan.TicksPerSecond"/>, so one tick is 100 ns.</summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Makes <paramref name="zone"/> the zone that local time is shown in.</summary>
    public void SetLocalTimeZone(TimeZoneInfo zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        _localTimeZone = zone;
    }

    /// <summary>Moves both the monotonic timestamp and <see cref="UtcNow"/> forward by <paramref name="delta"/> (not negative).</summary>
    public void Advance(TimeSpan delta)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(delta, TimeSpan.Zero);
        _timestamp += delta.Ticks;
        _utcNow += delta;
    }

    /// <inheritdoc/>
    public override DateTimeOffset GetUtcNow() => _utcNow;

    /// <inheritdoc/>
    public override long GetTimestamp() => _timestamp;

    /// <summary>Not supported: a timer here would run on the real clock and break repeatable runs.</summary>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        throw new NotSupportedException("ManualTimeProvider has no timers; drive timed work from Advance instead.");
}
