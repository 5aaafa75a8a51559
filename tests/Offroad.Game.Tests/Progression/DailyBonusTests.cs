/*
 * Plays the daily bonus scene over a series of dates and checks the coins paid, the streak, the
 * reward tiles and the hand-over to the menu. Visit is the core: it sets the clock, loads the
 * scene, notes whether it stayed or moved on to Loading, and optionally claims. Stored preferences
 * carry the streak from one visit to the next within a game, so the order of dates matters.
 * Payment comes with the visit itself, while the claim sets the marks.
 */
using System.Globalization;
using Offroad.Content.Scenes;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.Tests.Menu;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.Progression;

public class DailyBonusTests
{
    // What a visit does: the coins it pays, or the hand-over to the menu.
    private const int ToMenu = -1;

    /// <summary>Visits the bonus scene on each UTC date ("2025-03-20", a trailing "+" claims) and returns what each paid.</summary>
    private static List<int> Visit(GameHarness game, params string[] visits)
    {
        var paid = new List<int>();
        foreach (var visit in visits)
        {
            var date = DateTime.ParseExact(visit.TrimEnd('+'), "yyyy-MM-dd", CultureInfo.InvariantCulture);
            game.Clock.UtcNow = new DateTimeOffset(date.AddHours(9), TimeSpan.Zero);
            // Read before the scene loads, because arriving there already credits the coins.
            var before = game.Prefs.GetInt(PrefKeys.TotalMoney);
            game.Engine.Scenes.LoadScene(DailyBonusScene.Name);
            // Two frames let the scene open and, when nothing is due, pass control on to the
            // loading scene.
            game.Step(2);
            if (SceneManager.GetActiveScene().Name != DailyBonusScene.Name)
            {
                Assert.Equal(Loading.SceneName, SceneManager.GetActiveScene().Name);
                Assert.Equal(Loading.MenuPageScene, Loading.LevelToLoad);
                paid.Add(ToMenu);
                // A visit sent back to the menu has no bonus component, so a trailing "+" is
                // ignored for it.
                continue;
            }
            // The sum is taken before any claim, which is why unclaimed visits in the table show a
            // payment too.
            paid.Add(game.Prefs.GetInt(PrefKeys.TotalMoney) - before);
            if (visit.EndsWith('+'))
            {
                game.FindComponent<DailyBonusScript1>().DailyFunction(DailyBonusScript1.ClaimButton);
                // Waits slightly past the settle delay so the claim has finished before the next
                // visit loads the scene again.
                game.StepSeconds(DailyBonusScript1.ClaimSettleDelay + 0.1f);
            }
        }
        return paid;
    }

    private static GameHarness Fresh() => MenuGame.Start();

    /// <summary>
    /// Each row holds a label, the visits and what each visit pays. Days 1 to 6 pay 100 times the
    /// day, day 7 pays 0 because it unlocks a vehicle, and day 8 carries on with 700. The same date
    /// a year later guards against comparing only day and month.
    /// </summary>
    public static TheoryData<string, string[], int[]> Visits => new()
    {
        { "first visit, then the same day", ["2025-03-20+", "2025-03-20"], [100, ToMenu] },
        { "next day", ["2025-03-20+", "2025-03-21"], [100, 200] },
        { "a skipped day restarts", ["2025-03-20+", "2025-03-23"], [100, 100] },
        { "a second visit the same day pays nothing, claimed or not", ["2025-03-20", "2025-03-20", "2025-03-20+", "2025-03-20"], [100, ToMenu, ToMenu, ToMenu] },
        { "an unclaimed day still counts for the streak", ["2025-03-20", "2025-03-21"], [100, 200] },
        { "a skipped day restarts before any claim", ["2025-03-20", "2025-03-22", "2025-03-25", "2025-04-02"], [100, 100, 100, 100] },
        { "across a month", ["2025-03-31+", "2025-04-01"], [100, 200] },
        { "across a year", ["2025-12-31+", "2026-01-01"], [100, 200] },
        { "a year later is no next day", ["2025-03-20+", "2026-03-20"], [100, 100] },
        {
            "a week and one more day",
            ["2025-03-20+", "2025-03-21+", "2025-03-22+", "2025-03-23+", "2025-03-24+", "2025-03-25+", "2025-03-26+", "2025-03-27+"],
            [100, 200, 300, 400, 500, 600, 0, 700]
        },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void EachVisit_PaysTheStreakDayOrGoesBackToTheMenu(string name, string[] visits, int[] paid)
    {
        Assert.NotNull(name);
        using var game = Fresh();

        Assert.Equal(paid, Visit(game, visits));
    }

    [Theory]
    [InlineData("2100-01-01")]
    [InlineData("2025-03-21")]
    [InlineData(null)]
    public void ALastPaidDayAfterToday_BreaksTheStreak_AndDayOneIsDue(string? lastPaid)
    {
        // int.MinValue is the extreme case: subtracting it from today's day number overflows an
        // int, and the result must still not pass for the next day.
        var day = lastPaid is null
            ? int.MinValue
            : DateOnly.ParseExact(lastPaid, "yyyy-MM-dd", CultureInfo.InvariantCulture).DayNumber;
        using var game = MenuGame.Start(seed: h =>
        {
            // The other three keys describe a streak in progress, which must be dropped because
            // the last paid day does not fit.
            h.Prefs.SetInt(DailyBonusScript1.LastClaimDayKey, day);
            h.Prefs.SetInt(DailyBonusScript1.PreviousValueKey, 4);
            h.Prefs.SetInt(DailyBonusScript1.DifferentDateKey, 3);
            h.Prefs.SetInt(DailyBonusScript1.CurrentDayCountKey, 4);
        });

        // The second visit falls on the seeded date of the 2025-03-21 row and still pays 200, so
        // the first visit must have replaced the stored day.
        Assert.Equal([100, 200, ToMenu], Visit(game, "2025-03-20", "2025-03-21", "2025-03-21"));
    }

    [Fact]
    public void TheFirstVisit_AnchorsOnTheDay_AndTheClaimSetsTheMark()
    {
        using var game = Fresh();

        Visit(game, "2025-03-20");
        var bonus = game.FindComponent<DailyBonusScript1>();
        // 20 is the day of the month of the visit.
        Assert.Equal(20, game.Prefs.GetInt(DailyBonusScript1.TotalDaysKey));
        Assert.Equal("100", bonus.DayilyBonusText!.Value);
        Assert.True(bonus.TodayClaimBtn!.GameObject.ActiveSelf);

        game.PressButton("ClaimBtn");

        Assert.Equal(1, game.Prefs.GetInt(DailyBonusScript1.PreviousValueKey));
        Assert.True(bonus.RightMarkObj!.GameObject.ActiveSelf);
        Assert.True(bonus.r1!.ActiveSelf);
        Assert.True(bonus.Particle!.ActiveSelf);
        // The claim button goes only after the delay, whereas the marks and particles above appear
        // at once.
        game.StepSeconds(DailyBonusScript1.ClaimSettleDelay);
        Assert.False(bonus.TodayClaimBtn.GameObject.ActiveSelf);
    }

    [Fact]
    public void LeavingRightAfterTheClaim_KeepsIt()
    {
        using var game = Fresh();
        Visit(game, "2025-03-20");

        game.FindComponent<DailyBonusScript1>().DailyFunction(DailyBonusScript1.ClaimButton);
        // Leaves without waiting for the settle delay, so whatever the claim stores must be
        // written at the click.
        dailyrewards.instance!.loadscene();
        game.Step(2);

        Assert.Equal(0, game.Prefs.GetInt(DailyBonusScript1.CallTheDailyBonusKey));
        // 200 on the following day shows that the streak survived the early exit.
        Assert.Equal([200], Visit(game, "2025-03-21"));
    }

    [Fact]
    public void DaySeven_GivesTheVehicle_AndDayEightMarksTheFirstTile()
    {
        using var game = Fresh();
        // The last visit has no "+", so the vehicle is seen to unlock on arrival, before day 7 is
        // claimed.
        Visit(game, "2025-03-20+", "2025-03-21+", "2025-03-22+", "2025-03-23+", "2025-03-24+", "2025-03-25+", "2025-03-26");
        var bonus = game.FindComponent<DailyBonusScript1>();
        Assert.Equal(PrefKeys.True, game.Prefs.GetString(PrefKeys.ZarnUnlocked(DailyBonusScript1.RewardVehicle)));
        Assert.True(bonus.B6!.ActiveSelf);
        Assert.False(bonus.B7!.ActiveSelf);
        bonus.DailyFunction(DailyBonusScript1.ClaimButton);
        Assert.True(bonus.r7!.ActiveSelf);
        game.StepSeconds(2f);

        Visit(game, "2025-03-27");
        // Loading the scene again creates a new component, so the earlier reference must not be
        // reused.
        bonus = game.FindComponent<DailyBonusScript1>();
        bonus.DailyFunction(DailyBonusScript1.ClaimButton);

        // Day 8 starts the tiles over: the claim marks the first one and leaves the seventh
        // unmarked.
        Assert.True(bonus.B7!.ActiveSelf);
        Assert.True(bonus.r1!.ActiveSelf);
        Assert.False(bonus.r7!.ActiveSelf);
    }

    [Fact]
    public void OtherArguments_AndAClaimWhenNothingIsDue_DoNothing()
    {
        using var game = Fresh();
        Visit(game, "2025-03-20");
        var bonus = game.FindComponent<DailyBonusScript1>();

        bonus.DailyFunction("Other");
        Assert.False(bonus.RightMarkObj!.GameObject.ActiveSelf);
        bonus.DailyFunction(DailyBonusScript1.ClaimButton);
        // The mark is hidden by hand after a valid claim, so a repeated claim that did anything
        // would bring it back.
        bonus.RightMarkObj.GameObject.SetActive(false);
        bonus.DailyFunction(DailyBonusScript1.ClaimButton);

        Assert.False(bonus.RightMarkObj.GameObject.ActiveSelf);
        Assert.Equal(1, game.Prefs.GetInt(DailyBonusScript1.PreviousValueKey));
    }
}
