/*
 * Checks a clock that tests move by hand. Advance shifts the timestamp and the wall clock by the
 * same amount, while setting UtcNow moves the wall clock alone. Local time follows a zone that can
 * be set, and negative steps and timers are refused with exceptions.
 */
using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Core;

public class ManualTimeProviderTests
{
    /// <summary>
    /// Noon with zero offset; the local hours expected in the zone cases are counted from here.
    /// </summary>
    private static readonly DateTimeOffset Start = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(new[] { 16.0 }, 16.0)]
    [InlineData(new[] { 16.0, 17.0, 0.5 }, 33.5)]
    [InlineData(new[] { 0.0 }, 0.0)]
    [InlineData(new[] { 3_600_000.0, 1.0 }, 3_600_001.0)]
    public void Advance_MovesTimestampAndWallClockTogether(double[] stepsMs, double expectedMs)
    {
        var time = new ManualTimeProvider(Start);
        var started = time.GetTimestamp();

        // Steps add up without losing fractions: 16 + 17 + 0.5 = 33.5 ms.
        foreach (var step in stepsMs)
        {
            time.Advance(TimeSpan.FromMilliseconds(step));
        }

        Assert.Equal(TimeSpan.FromMilliseconds(expectedMs), time.GetElapsedTime(started));
        Assert.Equal(Start + TimeSpan.FromMilliseconds(expectedMs), time.GetUtcNow());
    }

    [Fact]
    public void SettingWallClock_LeavesTimestampAlone()
    {
        var time = new ManualTimeProvider(Start);
        var started = time.GetTimestamp();

        // Moving the wall clock back three days must not make elapsed time negative.
        time.UtcNow = Start.AddDays(-3);

        Assert.Equal(TimeSpan.Zero, time.GetElapsedTime(started));
        Assert.Equal(Start.AddDays(-3), time.GetUtcNow());
    }

    [Fact]
    public void WallClock_IsKeptInUtc()
    {
        var time = new ManualTimeProvider { UtcNow = new DateTimeOffset(2030, 6, 1, 14, 0, 0, TimeSpan.FromHours(2)) };

        // DateTimeOffset equality compares instants only, so the offset needs its own check: 14:00
        // at +2 equals 12:00 UTC either way.
        Assert.Equal(TimeSpan.Zero, time.GetUtcNow().Offset);
        Assert.Equal(Start, time.GetUtcNow());
    }

    [Theory]
    [InlineData(0, 12, 0)]
    [InlineData(330, 17, 30)]
    [InlineData(-480, 4, 0)]
    public void LocalNow_FollowsTheZone(int offsetMinutes, int expectedHour, int expectedMinute)
    {
        var time = new ManualTimeProvider(Start);
        var offset = TimeSpan.FromMinutes(offsetMinutes);
        // With 330 minutes, 12:00 becomes 17:30; with -480 it becomes 04:00.
        time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", offset, "Test", "Test"));

        var local = time.GetLocalNow();

        Assert.Equal(offset, local.Offset);
        Assert.Equal((expectedHour, expectedMinute), (local.Hour, local.Minute));
        Assert.Equal(Start, local.ToUniversalTime());
    }

    [Fact]
    public void LocalZone_DefaultsToUtc() => Assert.Same(TimeZoneInfo.Utc, new ManualTimeProvider().LocalTimeZone);

    /// <summary>
    /// One tick is the smallest possible step back, and it already throws.
    /// </summary>
    [Fact]
    public void Advance_RefusesToGoBack() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new ManualTimeProvider().Advance(TimeSpan.FromTicks(-1)));

    /// <summary>
    /// A CancellationTokenSource with a delay asks its provider for a timer, so the refusal
    /// surfaces from this constructor.
    /// </summary>
    [Fact]
    public void Timers_AreRefusedRatherThanRunOnTheRealClock() =>
        Assert.Throws<NotSupportedException>(() => new CancellationTokenSource(TimeSpan.FromSeconds(1), new ManualTimeProvider()));
}
