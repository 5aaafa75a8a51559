/*
 * Plays one long session through the real start-up: a fresh install takes the welcome gift and the
 * daily bonus, mutes the sound, tries a locked level and starts the first one. The same harness is
 * then restarted twice, once on the same day and once a day later, to check what the preferences
 * carry over. The steps depend on each other, so their order matters: the coins, the mute and the
 * claimed day come from the first run.
 */
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.Tests.Services;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Menu;

public class FlowFEndToEndTests
{
    /// <summary>
    /// Drags start from this point and move sideways only.
    /// </summary>
    private static readonly Vector2 Centre = new(640f, 360f);

    [Fact]
    public void A_fresh_install_claims_its_first_bonus_mutes_the_sound_and_starts_the_first_level_from_the_cards()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowFBuild).Start();
        game.StepUntil(() => GameObject.Find("ClaimBtn") is not null, "the welcome gift");
        game.Step(30).PressButton("ClaimBtn");
        game.StepUntil(() => UIHandler.Instance is not null, "flow F's menu", maxFrames: 60 * 15);
        var menu = UIHandler.Instance!;

        // The calendar bonus offers day 1 about a second after the main page comes on.
        game.StepUntil(() => menu.obj_Menu!.ActiveSelf, "the main page");
        var frames = game.StepUntil(() => menu.obj_DailyBonus!.ActiveSelf, "the bonus page");
        // StepUntil returns the number of frames it ran, and about 60 of them make the one-second
        // delay.
        Assert.InRange(frames, 58, 63);
        var bonus = menu.obj_DailyBonus!.GetComponent<DailyBonusUIHandler>()!;
        Assert.True(bonus._TodayButton[0]!.GameObject.ActiveSelf);
        Assert.Equal(500, DailyBonusScript.CoinsFor(DailyBonusScript.StreakDay));
        // The start-up's menu ad arrives over the menu about now; the player closes it first.
        game.CloseMenuAd();
        game.Until(eGameState.Menu).PressButton("Btn_Claim").StepSeconds(0.4f);
        Assert.Equal(500, game.Prefs.GetInt(StaticVariables.str_TotalCoins));
        Assert.Equal(1, game.Prefs.GetInt(DailyBonusScript._dailyBonusClaimed));
        Assert.Equal("500", game.Find("MenuCanvas/CoinBadge/Coins").GetComponent<Text>()!.Value);
        Assert.False(menu.obj_DailyBonus.ActiveSelf);

        game.PressButton("Btn_Settings").Until(eGameState.Settings).PressButton("Btn_Sounds").StepSeconds(0.15f);
        // The default of 1 means that a missing key reads as sound on, so a 0 proves that the
        // press stored the mute.
        Assert.Equal(0, game.Prefs.GetInt(StaticVariables.str_SoundStatus, 1));
        Assert.True(menu.txt_SoundOff!.ActiveSelf);
        game.PressButton("Btn_Back").Until(eGameState.Menu).PressButton("Btn_Play").Until(eGameState.LevelSelection).StepSeconds(1f);

        // One card to the left shows level 2, which is locked.
        Drag(game, -Screen.Width / (StaticVariables.iTotalLevels - 1));
        // Cards count from 0 and levels from 1, so card 1 is level 2. The locked level is still
        // stored as the selected one; only the play button is blocked, half transparent and
        // refusing the press.
        Assert.Equal(1, menu._ctrl!.currentValue);
        Assert.Equal(0.5f, menu.obj_PlayBtn!.GetComponent<Image>()!.Color.A);
        Assert.Throws<InvalidOperationException>(() => game.PressButton("obj_PlayBtn"));
        Assert.Equal(2, game.Prefs.GetInt(StaticVariables.str_SelectedLevel));

        // The same distance the other way returns to card 0. A drag of the screen width divided by
        // the gaps between the cards moves one card: 15 levels would have 14 gaps.
        Drag(game, Screen.Width / (StaticVariables.iTotalLevels - 1));
        game.PressButton("obj_PlayBtn").StepSeconds(0.3f);
        Assert.Equal(1f, menu._img!.Color.A);
        game.StepUntil(() => SceneManager.GetActiveScene().Name == LoadingPage.SceneName, "the loading scene");
        game.StepUntil(() => SceneManager.GetActiveScene().Name == FlowFLevelScene.LevelsName, "the level", maxFrames: 60 * 5);
        Assert.Equal(1, game.Prefs.GetInt(StaticVariables.str_SelectedLevel));

        // Later the same day: no bonus, and the menu stays silent.
        ReachMenu(game.Restart().Start());
        // The bonus would appear about a second after the main page, so 2.5 seconds rule out that
        // it is merely late.
        game.StepSeconds(2.5f);
        Assert.False(UIHandler.Instance!.obj_DailyBonus!.ActiveSelf);
        Assert.Equal(0f, AudioListener.Volume);
        Assert.True(UIHandler.Instance.txt_SoundOff!.ActiveSelf);

        // The next day the streak goes on.
        game.Clock.Advance(TimeSpan.FromDays(1));
        ReachMenu(game.Restart().Start());
        game.StepUntil(() => UIHandler.Instance!.obj_DailyBonus!.ActiveSelf, "the next day's bonus", maxFrames: 60 * 3);
        // Day 2 of the streak is worth 1000 against 500 on day 1, and its button has index 1.
        Assert.Equal(1000, DailyBonusScript.CoinsFor(DailyBonusScript.StreakDay));
        Assert.True(UIHandler.Instance!.obj_DailyBonus!.GetComponent<DailyBonusUIHandler>()!._TodayButton[1]!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The menu instance can be null while the start-up scenes run. The null-conditional chain then
    /// compares as false and stepping goes on, for at most 900 frames.
    /// </summary>
    private static void ReachMenu(GameHarness game) =>
        game.StepUntil(() => UIHandler.Instance?.obj_Menu?.ActiveSelf == true, "flow F's menu", maxFrames: 60 * 15);

    // The finger rests before it lifts, so the cards stop where it stopped.
    private static void Drag(GameHarness game, float travel) =>
        game.PointerDown(Centre).Step().PointerMove(Centre + new Vector2(travel, 0f)).Step(8).PointerUp().Step().StepSeconds(1f);
}
