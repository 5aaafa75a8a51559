/*
 * Pins down the numbers of LevelReward.For, which splits a level's pay into level, airtime and
 * destruction parts, and the text that InGameUIHandler.FormatAirtime makes from an airtime. Both
 * are called directly, with no game running.
 */
using System.Globalization;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;

namespace Offroad.Game.Tests.InGame;

public class LevelRewardTests
{
    /// <summary>
    /// Won levels 1 and 15 differ by 1400, or 100 a level, but level 25 pays 3000 and not 3500.
    /// Airtime pays 100 a second when won and 50 when lost, rounded up: 1.2345 gives 123.45, so
    /// 124, or 61.725, so 62. Forty seconds of play pay 15 each when won and 10 when lost.
    /// </summary>
    public static TheoryData<bool, eMODE, int, float, int, int, int, int> Cases => new()
    {
        // complete, mode, level, airtime, seconds of play → level, air, destruction parts
        { true, eMODE.Levels, 1, 0f, 0, 1100, 0, 0 },
        { true, eMODE.Levels, 15, 0f, 0, 2500, 0, 0 },
        { true, eMODE.Levels, 25, 0f, 0, 3000, 0, 0 },
        { false, eMODE.Levels, 15, 0f, 0, 1000, 0, 0 },
        { false, eMODE.Levels, 1, 0f, 0, 300, 0, 0 },
        { true, eMODE.FreeRoam, 9, 0f, 0, 100, 0, 0 },
        { false, eMODE.FreeRoam, 9, 0f, 0, 50, 0, 0 },
        { true, eMODE.Levels, 1, 1.2345f, 0, 1100, 124, 0 },
        { false, eMODE.Levels, 1, 1.2345f, 0, 300, 62, 0 },
        // 1.23 is stored a little high, but its single-precision product is exactly 123.
        { true, eMODE.Levels, 1, 1.23f, 0, 1100, 123, 0 },
        { true, eMODE.Levels, 1, 0f, 40, 1100, 0, 600 },
        { false, eMODE.Levels, 1, 0f, 40, 300, 0, 400 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reward_AddsUpItsThreeParts(bool complete, eMODE mode, int level, float airtime, int seconds, int levelPart, int airPart, int destructionPart)
    {
        var reward = LevelReward.For(complete, mode, level, airtime, seconds);
        Assert.Equal((levelPart, airPart, destructionPart), (reward.Level, reward.Airtime, reward.Destruction));
        Assert.Equal(levelPart + airPart + destructionPart, reward.Total);
    }

    [Theory]
    [InlineData(".", "0.000", "1.235 sec")]
    [InlineData(".", "00.000", "01.235 sec")]
    [InlineData(",", "0.000", "1,235 sec")]
    [InlineData(",", "00.000", "01,235 sec")]
    public void AirtimeLabels_RoundToThreeDecimals_WithThePlayersSeparator(string separator, string format, string label)
    {
        var before = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so its separator can be changed only on a clone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = separator;
        CultureInfo.CurrentCulture = culture;
        try
        {
            Assert.Equal(label, InGameUIHandler.FormatAirtime(1.2345f, format));
        }
        finally
        {
            // Restored even when the assertion fails, so that later tests on this thread do not
            // format with the changed separator.
            CultureInfo.CurrentCulture = before;
        }
    }
}
