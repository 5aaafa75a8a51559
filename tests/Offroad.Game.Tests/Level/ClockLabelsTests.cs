/*
 * Checks the clock text that ClockLabels gives for minutes and seconds, including fractions and
 * seconds past 59.
 */
using Offroad.Game.Level;

namespace Offroad.Game.Tests.Level;

public class ClockLabelsTests
{
    [Theory]
    [InlineData(0f, 0f, "0:00")]
    [InlineData(0f, 9f, "0:09")]
    [InlineData(2f, 10f, "2:10")]
    [InlineData(3f, 59f, "3:59")]
    [InlineData(250f, 5f, "250:05")]
    [InlineData(1.5f, 2.5f, "1.5:02.5")]
    [InlineData(1f, 75f, "1:75")]
    public void Text_IsTheMinutesAndTwoDigitSeconds_PreparedOrNot(float minutes, float seconds, string expected)
    {
        ClockLabels.Prepare(3);
        Assert.Equal(expected, ClockLabels.Get(minutes, seconds));
    }

    [Fact]
    public void PreparedTimes_AreTheSameTextEachTick()
    {
        ClockLabels.Prepare(5);
        // Same compares references, so a prepared time such as 4:07 must come back as one stored
        // string, not an equal new one.
        Assert.Same(ClockLabels.Get(4f, 7f), ClockLabels.Get(4f, 7f));
    }
}
