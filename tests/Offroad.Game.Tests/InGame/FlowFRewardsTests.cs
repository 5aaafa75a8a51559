/*
 * Checks how the FlowF in-game UI pays for a level's end, sells or unlocks vehicles, and runs its
 * airtime label and plus button. The tests build a FlowFLevelFixture, whose callback writes saved
 * preferences, then call the UI handler directly or click a button and step the game so that
 * coroutines and tweens can run. Results are read from the handler, the static StaticVariables and
 * the saved preferences. Expected pay comes from LevelReward.For, whose own numbers are checked in
 * LevelRewardTests.
 */
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Tests.InGame;

public class FlowFRewardsTests
{
    /// <summary>
    /// Finishing the highest unlocked level raises the count (1 to 2), replaying a lower one leaves
    /// it (level 3 with 7 unlocked), and level 15 with 15 unlocked stays at 15. Only free roam
    /// earns the badge, and only when the total beats the stored best, so a best of 100000 stands.
    /// </summary>
    public static TheoryData<eMODE, int, int, int, int, bool> LevelEndCases => new()
    {
        // mode, level, unlocked before, best before → unlocked after, new-best badge
        { eMODE.Levels, 1, 1, 0, 2, false },
        { eMODE.Levels, 3, 7, 0, 7, false },
        { eMODE.Levels, 15, 15, 0, 15, false },
        { eMODE.FreeRoam, 4, 4, 0, 4, true },
        { eMODE.FreeRoam, 4, 4, 100000, 4, false },
    };

    [Theory]
    [MemberData(nameof(LevelEndCases))]
    public void LevelComplete_PaysBeforeThePageTakesAPress_UnlocksTheNextLevel_AndKeepsTheFreeRoamBest(eMODE mode, int number, int unlocked, int best, int unlockedAfter, bool newBest)
    {
        using var level = new FlowFLevelFixture(number, h =>
        {
            h.Prefs.SetInt(StaticVariables.str_UnlockedLevels, unlocked);
            h.Prefs.SetInt(InGameUIHandler.NewBestKey, best);
        });
        // The mode is static, so it is set here and not through the preferences, and before the
        // coroutine that pays by it starts.
        StaticVariables.mMode = mode;
        var ui = level.Ui;
        ui._damageVal = 40;
        ui.i_AirtimeVal = 1.2345f;
        ui.StartCoroutine(ui.ShowLCPage(0f));
        // Waiting for LevelWin stops at the moment the page begins to accept presses, so the
        // checks below prove the coins and unlocks were settled by then.
        level.Game.StepUntil(() => StaticVariables.mGameState == eGameState.LevelWin, "the page to take presses", maxFrames: 120);

        // For level 1 this is 1100 for the level, 124 for airtime and 600 for damage, 1824 in all.
        // No coins are seeded, so the coin total must equal the reward.
        var expected = LevelReward.For(true, mode, number, 1.2345f, 40).Total;
        Assert.Equal(expected, ui.rewards);
        Assert.Equal(expected, StaticVariables.iTotalCoins);
        Assert.Equal(unlockedAfter, StaticVariables.iUnlockLevels);
        Assert.Equal(newBest, ui.obj_bestScore!.ActiveSelf);
        Assert.Equal(newBest ? expected : best, level.Game.Prefs.GetInt(InGameUIHandler.NewBestKey));
        Assert.Equal("01.235 sec", ui.txt_AirTimeLC!.Value);
        Assert.False(ui.obj_InGame!.ActiveSelf);

        // The reward labels are read only after 1.6 more seconds, unlike the coins, which had to
        // be right at once.
        level.Game.StepSeconds(1.6f);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), ui.txt_Rewards!.Value);
        Assert.Equal("124", ui.txt_AirTimeRewards!.Value);
        Assert.Equal("600", ui.txt_DestructionRewards!.Value);
    }

    [Fact]
    public void LevelEnds_TakeTheTwoAdBranchesInTurn_AndNeitherShowsAnAd()
    {
        using var level = new FlowFLevelFixture();
        var ui = level.Ui;
        // The win page runs first and the failed page second in the same level, so the static
        // adType is carried from one branch to the other. It must be 0 after both.
        ui.StartCoroutine(ui.ShowLCPage(0f));
        level.Game.StepSeconds(1f);
        ui.StartCoroutine(ui.ShowLFPage(0f));
        level.Game.StepSeconds(3f);
        var lines = level.Game.LogLines.Lines.Where(l => l.Contains("+++ show", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, lines.Count);
        Assert.EndsWith("+++ show normal ad here", lines[0], StringComparison.Ordinal);
        Assert.DoesNotContain("normal", lines[1], StringComparison.Ordinal);
        Assert.Equal(0, InGameUIHandler.adType);
        Assert.Equal(eGameState.LevelFailed, StaticVariables.mGameState);
        // Both ends pay: a won and a lost level 2, without airtime or damage, add up in the same
        // coin total.
        var paid = LevelReward.For(true, eMODE.Levels, 2, 0f, 0).Total + LevelReward.For(false, eMODE.Levels, 2, 0f, 0).Total;
        Assert.Equal(paid, StaticVariables.iTotalCoins);
    }

    /// <summary>
    /// Vehicle numbers count from one: buying 3 sets the third character of the unlock string and
    /// pads the rest with zeros. Its price is 2500, so 2499 coins buy nothing, and an owned vehicle
    /// costs nothing. Numbers -1 and 11 change neither value.
    /// </summary>
    public static TheoryData<int, int, string, int, string> BuyCases => new()
    {
        // vehicle number, coins, unlock string → coins after, unlock string after
        { -1, 9000, "1", 9000, "1" },
        { 3, 2500, "1", 0, "1010000000000000000000000000000000000" },
        { 3, 2499, "1", 2499, "1" },
        { 3, 9000, "111", 9000, "111" },
        { 11, 90000, "1", 90000, "1" },
    };

    [Theory]
    [MemberData(nameof(BuyCases))]
    public void Buy_UnlocksAVehicleNotOwnedForItsPrice(int number, int coins, string unlocks, int coinsAfter, string unlocksAfter)
    {
        using var level = new FlowFLevelFixture(seed: h =>
        {
            h.Prefs.SetInt(StaticVariables.str_TotalCoins, coins);
            h.Prefs.SetString(StaticVariables.str_UnlockedVehicles, unlocks);
        });
        level.Ui.selectedCarNo = number;
        level.Click("Buy");
        Assert.Equal(coinsAfter, StaticVariables.iTotalCoins);
        Assert.Equal(unlocksAfter, StaticVariables.strUnlockedVehicles);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(5, true, true)]
    public void Videos_UnlockOnceTheirCountReachesOrPassesTheVehiclesEntry(int seenBefore, bool unlockedAfterOne, bool unlockedAfterTwo)
    {
        // The count is saved under the vehicle number 4, while IsVehicleUnlocked takes the
        // zero-based index 3 for the same vehicle. Two videos are needed: from 0 the first gives 1
        // and stays locked, while a saved 5 becomes 6 and still unlocks.
        using var level = new FlowFLevelFixture(seed: h => h.Prefs.SetInt(InGameUIHandler.VideoSeenKeyPrefix + "4", seenBefore));
        level.Ui.selectedCarNo = 4;
        level.Ui.OnVideoSuccess();
        Assert.Equal(unlockedAfterOne, StaticVariables.IsVehicleUnlocked(3));
        level.Ui.OnVideoSuccess();
        Assert.Equal(unlockedAfterTwo, StaticVariables.IsVehicleUnlocked(3));
        Assert.Equal(seenBefore + 2, level.Game.Prefs.GetInt(InGameUIHandler.VideoSeenKeyPrefix + "4"));
    }

    [Fact]
    public void Airtime_ASecondStartDoesNotLeaveAPulseThatTheEndCannotStop()
    {
        using var level = new FlowFLevelFixture();
        var ui = level.Ui;
        ui.EnableAirTime();
        level.Game.StepSeconds(0.1f);
        // The second start comes while the first pulse is running; a pulse left untracked here
        // would outlive DisableAirTime.
        ui.EnableAirTime();
        level.Game.StepSeconds(0.1f);
        ui.DisableAirTime();
        // The scale is taken right after the stop, so any tween still alive would change it during
        // the next half second.
        var scale = ui.Airtime_val!.Transform.LocalScale;
        level.Game.StepSeconds(0.5f);
        Assert.Equal(0, Tween.Count(ui.Airtime_val));
        Assert.Equal(scale, ui.Airtime_val.Transform.LocalScale);
        Assert.True(ui.Airtime_val.ActiveSelf);
        ui.UpdateAirTime(0.5f);
        Assert.Equal("0.500 sec", ui.txt_AirTimeVal!.Value);
    }

    [Fact]
    public void PlusButton_SwitchesItsParentsPressAnimation_AndAParentWithoutOneIsNoFault()
    {
        using var level = new FlowFLevelFixture();
        var ui = level.Ui;
        var press = ui.obj_PlusButton!.Transform.Parent!.GameObject.GetComponent<ButtonClickAnimation>()!;
        ui.SetPlusButtonState(false);
        Assert.False(ui.obj_PlusButton.ActiveSelf);
        Assert.False(press.Enabled);
        ui.SetPlusButtonState(true);
        Assert.True(press.Enabled);

        // This coin's parent has no ButtonClickAnimation, so the call must still hide the coin
        // when there is no animation to switch.
        ui.obj_PlusButton = new GameObject("LoneCoin", new GameObject("Plain").Transform);
        ui.SetPlusButtonState(false);
        Assert.False(ui.obj_PlusButton.ActiveSelf);
    }
}
