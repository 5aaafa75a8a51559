/*
 * Checks the calendar-day bonus: when a new day is due, how the streak moves on or restarts, and
 * what the page and the coin label display. Start fixes the clock, time zone and stored
 * preferences; adding DailyBonusScript then evaluates the day, and only after that can a page
 * built by Page show or claim it. The outcome is read from static members of DailyBonusScript and
 * StaticVariables, so the script must run before they are looked at.
 */
using System.Globalization;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Progression;

public sealed class CalendarBonusTests : IDisposable
{
    // A zone an hour east of UTC with summer time from the last Sunday of March: 2027-03-28 has 23 hours.
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test/Hills", TimeSpan.FromHours(1), "Hills", "Hills", "Hills Summer",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
    ]);

    /// <summary>
    /// Filled by Start, which each test has to call first: Dispose uses the field without a null
    /// check.
    /// </summary>
    private GameHarness _game = null!;

    public void Dispose() => _game.Dispose();

    // Rows: local now, the stored date (null: none), streak day and claimed state stored; then due, streak day and the coins it pays.
    [Theory]
    [InlineData("2027-01-10 09:00", null, 0, 0, true, 1, 500)]
    [InlineData("2027-01-10 09:00", "2027-01-10", 1, 1, false, 1, 500)]
    [InlineData("2027-01-10 23:59", "2027-01-10", 1, 0, true, 1, 500)]
    [InlineData("2027-01-11 00:01", "2027-01-10", 1, 1, true, 2, 1000)]
    [InlineData("2027-01-12 09:00", "2027-01-10", 1, 1, true, 1, 500)]
    [InlineData("2027-01-11 09:00", "2027-01-10", 1, 0, true, 1, 500)]
    [InlineData("2027-01-09 09:00", "2027-01-10", 3, 1, false, 3, 1500)]
    [InlineData("2027-01-11 09:00", "2027-01-10", 6, 1, true, 7, 7500)]
    [InlineData("2027-03-28 23:30", "2027-03-27", 2, 1, true, 3, 1500)]
    [InlineData("2027-01-11 09:00", "not a date", 4, 1, true, 1, 500)]
    [InlineData("2027-01-11 09:00", "01/10/2027 00:00:00", 1, 1, true, 2, 1000)]
    public void Each_calendar_day_is_evaluated_once_against_the_last(string now, string? stored, int day, int claimed, bool due, int dayAfter, int coins)
    {
        // A claimed yesterday moves the streak on, so day 1 becomes day 2 and pays 1000. An
        // unclaimed yesterday, a gap or an unreadable date restarts at day 1. Day 7 breaks the
        // 500-per-day pattern with 7500.
        Start(now, stored, day, claimed);

        // No frame is stepped afterwards, so the evaluation must be complete when AddComponent
        // returns.
        new GameObject("Bonus").AddComponent<DailyBonusScript>();

        Assert.Equal(due, DailyBonusScript.isDailyBonusAvaliable);
        Assert.Equal(dayAfter, DailyBonusScript.StreakDay);
        // A due day resets the claimed state to 0; otherwise the stored state stays.
        Assert.Equal(due ? 0 : claimed, DailyBonusScript.i_DailyBonusClaimedState);
        Assert.Equal(coins, DailyBonusScript.CoinsFor(DailyBonusScript.StreakDay));
        // The stored date becomes today's in yyyy-MM-dd form, whatever was there before. That
        // includes the row where the clock stands a day earlier than the stored date.
        Assert.Equal(now[..10], _game.Prefs.GetString(DailyBonusScript._dailyBonusStrin));
    }

    [Fact]
    public void The_page_lights_today_counts_down_to_midnight_and_stops_at_zero()
    {
        // Day 6 was claimed yesterday, so today is day 7, which lights the last of the six marks.
        Start("2027-01-10 16:55:00", "2027-01-09", 6, 1);
        new GameObject("Bonus").AddComponent<DailyBonusScript>();
        var page = Page(marks: 6);
        _game.Step();

        Assert.Equal([false, false, false, false, false, true], page._TodayButton.Select(m => m!.GameObject.ActiveSelf));
        // Midnight is 7:05:00 away at the start, and the frame just stepped takes the display down
        // to 07:04:59.
        Assert.Equal("Bonus Ends in\n07:04:59", page._ClaimBonusTimer!.Value);
        // Eight hours reach 00:55 of the next day, past the deadline, where the label must hold at
        // zero and not go negative.
        _game.Clock.Advance(TimeSpan.FromHours(8));
        _game.Step();
        Assert.Equal("Bonus Ends in\n00:00:00", page._ClaimBonusTimer.Value);
    }

    [Fact]
    public void Two_quick_claims_pay_once_and_the_label_empties()
    {
        Start("2027-01-10 09:00", null, 0, 0);
        new GameObject("Bonus").AddComponent<DailyBonusScript>();
        var page = Page(marks: 6);
        _game.Step();

        // There is no frame between the clicks, so the first one must record the claim itself to
        // stop the second from paying.
        page.OnClaimClick();
        page.OnClaimClick();
        _game.Step();

        Assert.Equal(500, StaticVariables.iTotalCoins);
        Assert.Equal(1, DailyBonusScript.i_DailyBonusClaimedState);
        Assert.Equal(string.Empty, page._ClaimBonusTimer!.Value);
    }

    [Fact]
    public void A_page_short_of_marks_still_pays_and_shows_what_it_has()
    {
        // Day 7 would light index 5, but only three marks exist: none lights up, and the claim
        // must still pay in full.
        Start("2027-01-11 09:00", "2027-01-10", 6, 1);
        new GameObject("Bonus").AddComponent<DailyBonusScript>();
        var page = Page(marks: 3);
        _game.Step();

        page.OnClaimClick();

        Assert.All(page._TodayButton, m => Assert.False(m!.GameObject.ActiveSelf));
        Assert.Equal(7500, StaticVariables.iTotalCoins);
    }

    [Fact]
    public void The_coin_label_is_written_on_its_first_frame_and_then_only_when_the_balance_changes()
    {
        Start("2027-01-10 09:00", null, 0, 0);
        var label = RectTransform.Create("Coins", Canvas.Create("Canvas").Transform).GameObject.AddComponent<Text>();
        label.GameObject.AddComponent<UpdateCoinCount>()._CoinText = label;
        _game.Step();
        // The balance is still 0, so the first write cannot depend on a change having been seen.
        Assert.Equal("0", label.Value);

        // The marker text would be overwritten by any needless write during the next three frames.
        label.Value = "untouched";
        _game.Step(3);
        Assert.Equal("untouched", label.Value);
        StaticVariables.iTotalCoins = 1500;
        _game.Step();
        Assert.Equal("1500", label.Value);
    }

    private void Start(string now, string? stored, int day, int claimed)
    {
        // The form without seconds is exactly 16 characters long, so anything longer is read with
        // seconds.
        var local = DateTime.ParseExact(now, now.Length > 16 ? "yyyy-MM-dd HH:mm:ss" : "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        _game = TestScene.Start(_ => { }, g =>
        {
            g.Clock.SetLocalTimeZone(Zone);
            // The rows are in local time and the clock runs in UTC: 09:00 in January becomes
            // 08:00, and 23:30 on 2027-03-28, in summer time, becomes 21:30.
            g.Clock.UtcNow = new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(local, Zone), TimeSpan.Zero);
            if (stored is not null)
            {
                g.Prefs.SetString(DailyBonusScript._dailyBonusStrin, stored);
            }
            g.Prefs.SetInt(DailyBonusScript._dailyBonusDaysCount, day);
            g.Prefs.SetInt(DailyBonusScript._dailyBonusClaimed, claimed);
        });
    }

    /// <summary>
    /// Marks and timer are attached after the component is added, so callers step a frame only once
    /// this returns.
    /// </summary>
    private static DailyBonusUIHandler Page(int marks)
    {
        var page = RectTransform.Create("obj_DailyBonus", Canvas.Create("Canvas").Transform).GameObject.AddComponent<DailyBonusUIHandler>();
        for (var i = 0; i < marks; i++)
        {
            page._TodayButton.Add(RectTransform.Create($"Mark{i}", page.Transform).GameObject.AddComponent<Image>());
        }
        page._ClaimBonusTimer = RectTransform.Create("Timer", page.Transform).GameObject.AddComponent<Text>();
        return page;
    }
}
