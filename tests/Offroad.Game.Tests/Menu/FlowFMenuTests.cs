/*
 * Pins down the timing and the rules of flow F's menu: which page each button name opens, when
 * pages switch, and when a press is refused. FlowFMenu starts the scene, brings it to the wanted
 * page and lists the pages that are on. The tests then call OnButtonClick directly, step by
 * seconds or single frames, and compare the pages with StaticVariables. A page is live once
 * mGameState holds its state; between pages the state is None and names do nothing.
 */
using Offroad.Content.Scenes;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Menu;

public sealed class FlowFMenuTests : IDisposable
{
    /// <summary>
    /// Each test assigns this first. xUnit creates a new instance of the class for each case, so
    /// Dispose closes the game of that case even when an assertion fails.
    /// </summary>
    private GameHarness _game = null!;

    public void Dispose() => _game.Dispose();

    // Rows: the page pressed on, the name, the state right after, then pages on at two times after the press and the page's state at the end.
    [Theory]
    [InlineData(eGameState.Menu, "Play", eGameState.None, 0.5f, "obj_Menu", 0.6f, "obj_LevelSelect", eGameState.LevelSelection)]
    [InlineData(eGameState.Menu, "Settings", eGameState.None, 0.5f, "obj_Menu", 0.6f, "obj_Settings", eGameState.Settings)]
    [InlineData(eGameState.Menu, "Rate", eGameState.Menu, 0.1f, "obj_Menu obj_Rate1", 1f, "obj_Menu obj_Rate1", eGameState.Rate)]
    [InlineData(eGameState.LevelSelection, "Back", eGameState.None, 0.04f, "obj_Menu obj_LevelSelect", 0.1f, "obj_Menu", eGameState.Menu)]
    [InlineData(eGameState.Settings, "Back", eGameState.None, 0.04f, "obj_Menu obj_Settings", 0.1f, "obj_Menu", eGameState.Menu)]
    [InlineData(eGameState.Rate, "RateYes", eGameState.None, 0.05f, "obj_Menu", 0.15f, "obj_Menu obj_Rate2", eGameState.Rate)]
    [InlineData(eGameState.Rate, "RateNo", eGameState.Menu, 0.05f, "obj_Menu", 0.5f, "obj_Menu", eGameState.Menu)]
    [InlineData(eGameState.ModeSelection, "Back", eGameState.None, 0.04f, "obj_Menu obj_Modes", 0.1f, "obj_Menu", eGameState.Menu)]
    [InlineData(eGameState.ModeSelection, "Levels", eGameState.None, 0.04f, "obj_LevelSelect obj_Modes", 0.1f, "obj_LevelSelect", eGameState.LevelSelection)]
    public void Each_name_changes_pages_on_its_own_timeline(eGameState from, string name, eGameState right, float t1, string on1, float t2, string on2, eGameState end)
    {
        _game = FlowFMenu.Start().Reach(from);

        // In the first row, Play sets the state to None at once, the main page is still on at 0.5
        // seconds, and the level page has replaced it by 0.6.
        FlowFMenu.Menu.OnButtonClick(name);
        Assert.Equal(right, StaticVariables.mGameState);
        _game.StepSeconds(t1);
        // The comparison includes the order, so a row must name its pages in the order in which
        // PagesOn lists them.
        Assert.Equal(on1.Split(' '), FlowFMenu.PagesOn());
        // Both times count from the press, so only the difference is stepped here.
        _game.StepSeconds(t2 - t1);
        Assert.Equal(on2.Split(' '), FlowFMenu.PagesOn());
        _game.Until(end);
    }

    [Theory]
    [InlineData("RateNow", 0.4f)]
    [InlineData("RateLater", 0f)]
    public void The_second_rating_answers_give_the_main_page_back_at_once_and_close_after_their_delay(string name, float closeDelay)
    {
        _game = FlowFMenu.Start().Reach(eGameState.Rate, secondRating: true);

        FlowFMenu.Menu.OnButtonClick(name);

        Assert.Equal(eGameState.Menu, StaticVariables.mGameState);
        // RateNow is checked at 0.42 seconds, when the page must still be on, and RateLater at
        // 0.02, when it must already be gone. After another 0.2 seconds only the main page is left
        // in both cases.
        _game.StepSeconds(closeDelay + 0.02f);
        Assert.Equal(closeDelay > 0f, Array.IndexOf(FlowFMenu.PagesOn(), "obj_Rate2") >= 0);
        _game.StepSeconds(0.2f);
        Assert.Equal(["obj_Menu"], FlowFMenu.PagesOn());
    }

    [Fact]
    public void Rate_keeps_the_main_page_live_for_one_frame()
    {
        _game = FlowFMenu.Start().Reach(eGameState.Menu);

        FlowFMenu.Menu.OnButtonClick("Rate");
        // Unlike Play or Settings, Rate does not clear the state within the press itself; it falls
        // to None one frame later, and to Rate once the page is live.
        Assert.Equal(eGameState.Menu, StaticVariables.mGameState);
        _game.Step();
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
    }

    [Fact]
    public void While_pages_move_every_name_only_clicks()
    {
        _game = FlowFMenu.Start().Reach(eGameState.Menu);
        // Setting None by hand imitates the moment between two pages without having to catch a
        // real one.
        StaticVariables.mGameState = eGameState.None;

        foreach (var name in (string[])["Play", "Settings", "Rate", "Back", "Sounds", "RateYes", "RateNo", "RateNow", "RateLater", "Levels", "FreeRoam", "DailyBonusClose", "MoreGames"])
        {
            FlowFMenu.Menu.OnButtonClick(name);
        }
        // This is longer than the slowest page change in the rows above and than the way to the
        // loading scene, so a name that did act would show by now.
        _game.StepSeconds(1.5f);

        Assert.Equal(["obj_Menu"], FlowFMenu.PagesOn());
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        Assert.Equal(FlowFMenuScene.Name, SceneManager.GetActiveScene().Name);
        Assert.Equal(1, StaticVariables.iSoundStatus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sounds_flips_the_switch_and_its_label_only_with_the_sound_service(bool service)
    {
        _game = FlowFMenu.Start();
        if (service)
        {
            // The service is added before the settings page is reached, so it exists when the
            // button is pressed. Without it the status stays 1 and the label keeps saying on.
            new GameObject("Sounds").AddComponent<SoundsHandler>();
        }
        _game.Reach(eGameState.Settings);
        var menu = FlowFMenu.Menu;
        Assert.True(menu.txt_SoundOn!.ActiveSelf);

        menu.OnButtonClick("Sounds");
        _game.StepSeconds(0.15f);

        Assert.Equal(service ? 0 : 1, StaticVariables.iSoundStatus);
        Assert.Equal(service, menu.txt_SoundOff!.ActiveSelf);
        Assert.Equal(!service, menu.txt_SoundOn.ActiveSelf);
    }

    [Fact]
    public void Play_on_the_level_page_covers_the_screen_and_hands_the_chosen_level_over()
    {
        _game = FlowFMenu.Start(g => g.Prefs.SetInt(StaticVariables.str_UnlockedLevels, 3)).Reach(eGameState.LevelSelection);
        var menu = FlowFMenu.Menu;
        // Card 1 stands for level 2, which is open with three levels unlocked. The frame that
        // follows lets the menu take the card up.
        menu._ctrl!.currentValue = 1;
        _game.Step();

        menu.OnButtonClick("Play");
        _game.StepSeconds(0.3f);
        Assert.Equal(1f, menu._img!.Color.A);
        // At 0.3 seconds the overlay is opaque but the menu scene is still active; by 0.55 the
        // loading scene has taken over. The player therefore never sees the scenes switch.
        Assert.Equal(FlowFMenuScene.Name, SceneManager.GetActiveScene().Name);
        _game.StepSeconds(0.25f);

        Assert.Equal(LoadingPage.SceneName, SceneManager.GetActiveScene().Name);
        Assert.Equal(UIHandler.LevelsScene, StaticVariables.str_SceneToLoad);
        Assert.Equal(eMODE.Levels, StaticVariables.mMode);
        Assert.Equal(2, StaticVariables.iCurrentLevel);
    }

    // Rows: unlocked levels, card in front; a locked level dims the button and switches every way of pressing it off.
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(4, 3, true)]
    [InlineData(4, 14, false)]
    public void The_play_button_follows_the_lock_of_the_card_in_front(int unlocked, int card, bool open)
    {
        _game = FlowFMenu.Start(g => g.Prefs.SetInt(StaticVariables.str_UnlockedLevels, unlocked)).Reach(eGameState.LevelSelection);
        var menu = FlowFMenu.Menu;

        // A card is open when its number plus one is at most the unlocked count: with 4 unlocked,
        // card 3 is level 4 and open, while card 14 is level 15 and locked.
        menu._ctrl!.currentValue = card;
        _game.Step();

        var play = menu.obj_PlayBtn!;
        var image = play.GetComponent<Image>()!;
        var button = play.GetComponent<Button>()!;
        Assert.Equal(open ? new Color(0f, 1f, 0f, 1f) : new Color(0.5f, 0.5f, 0.5f, 0.5f), image.Color);
        Assert.Equal(open, button.Enabled);
        Assert.Equal(open, button.Interactable);
        Assert.Equal(open, image.RaycastTarget);
        Assert.Equal(open, play.GetComponent<ButtonClickAnimation>()!.Enabled);
        // The level follows the card even when it is locked, so starting a run must check the lock
        // separately.
        Assert.Equal(card + 1, StaticVariables.iCurrentLevel);
    }

    [Fact]
    public void The_chosen_level_is_written_when_the_card_changes_and_only_then()
    {
        _game = FlowFMenu.Start(g => g.Prefs.SetInt(StaticVariables.str_UnlockedLevels, 5)).Reach(eGameState.LevelSelection);
        var menu = FlowFMenu.Menu;
        menu._ctrl!.currentValue = 2;
        _game.Step();
        // The 9 is a marker that matches no card used here. It survives five frames on an
        // unchanged card, so the menu does not rewrite the level each frame, and it gives way to 5
        // when card 4 comes up.
        StaticVariables.iCurrentLevel = 9;

        _game.Step(5);
        Assert.Equal(9, StaticVariables.iCurrentLevel);
        menu._ctrl.currentValue = 4;
        _game.Step();
        Assert.Equal(5, StaticVariables.iCurrentLevel);
    }

    [Fact]
    public void A_card_turned_to_a_locked_level_in_the_frame_of_the_press_starts_nothing()
    {
        _game = FlowFMenu.Start(g => g.Prefs.SetInt(StaticVariables.str_UnlockedLevels, 2)).Reach(eGameState.LevelSelection);
        var menu = FlowFMenu.Menu;
        _game.StepSeconds(2f);

        // No frame runs between the turn and the press, so the play button has not yet followed
        // the new card. The press must be judged by the card itself: card 5 is level 6, and only 2
        // are unlocked.
        menu._ctrl!.currentValue = 5;
        menu.OnButtonClick("Play");
        _game.StepSeconds(1f);

        Assert.Equal(FlowFMenuScene.Name, SceneManager.GetActiveScene().Name);
        Assert.Equal(eGameState.LevelSelection, StaticVariables.mGameState);
        Assert.Equal(6, StaticVariables.iCurrentLevel);

        // Should the level lock between the press and the hand-over, the run is refused and the page given back.
        menu._ctrl.currentValue = 1;
        _game.Step();
        menu.OnButtonClick("Play");
        // Level 2 was open when pressed and is locked before the scene changes. The state must
        // return to LevelSelection and the overlay must clear, or the player would be stuck behind
        // it.
        StaticVariables.iUnlockLevels = 1;
        _game.StepSeconds(1f);
        Assert.Equal(FlowFMenuScene.Name, SceneManager.GetActiveScene().Name);
        Assert.Equal(eGameState.LevelSelection, StaticVariables.mGameState);
        Assert.Equal(0f, menu._img!.Color.A);
    }

    [Fact]
    public void The_menu_opened_on_its_level_page_offers_no_bonus_until_the_player_goes_back()
    {
        // The seed runs before the scene starts, so the menu finds the flag on its first frame.
        // The bonus is due, which makes its absence meaningful.
        _game = FlowFMenu.Start(_ => StaticVariables.isShowLevelsPage = true, bonusDue: true).Until(eGameState.LevelSelection);
        _game.StepSeconds(2f);
        Assert.Equal(["obj_LevelSelect"], FlowFMenu.PagesOn());

        FlowFMenu.Menu.OnButtonClick("Back");
        // The main page is back within 0.1 seconds and the offer follows about a second later.
        _game.StepSeconds(1.1f);

        Assert.Equal(["obj_Menu", "obj_DailyBonus"], FlowFMenu.PagesOn());
    }

    [Fact]
    public void A_quick_rate_cancels_the_bonus_offer_of_the_main_page()
    {
        _game = FlowFMenu.Start(bonusDue: true).Until(eGameState.Menu);

        // The press comes as soon as the main page is live, before the offer's delay of about a
        // second has passed.
        FlowFMenu.Menu.OnButtonClick("Rate");
        _game.StepSeconds(2f);

        Assert.Equal(["obj_Menu", "obj_Rate1"], FlowFMenu.PagesOn());
        Assert.Equal(eGameState.Rate, StaticVariables.mGameState);
        // Only the offer is cancelled; the bonus itself can still be claimed.
        Assert.True(DailyBonusScript.isDailyBonusAvaliable);
    }

    [Fact]
    public void Every_return_to_the_main_page_offers_an_unclaimed_bonus_again()
    {
        _game = FlowFMenu.Start(bonusDue: true).Until(eGameState.Menu);
        _game.StepSeconds(1.2f);
        Assert.Equal(["obj_Menu", "obj_DailyBonus"], FlowFMenu.PagesOn());
        // The bonus page hands the state back to Menu once it is live. Closing it before that
        // would be ignored.
        _game.Until(eGameState.Menu);

        // Closing does not claim the bonus, so it is still due when the player comes back from the
        // settings.
        FlowFMenu.Menu.OnButtonClick(DailyBonusUIHandler.CloseName);
        _game.StepSeconds(0.3f);
        FlowFMenu.Menu.OnButtonClick("Settings");
        _game.Until(eGameState.Settings);
        FlowFMenu.Menu.OnButtonClick("Back");
        _game.StepSeconds(1.1f);

        Assert.Equal(["obj_Menu", "obj_DailyBonus"], FlowFMenu.PagesOn());
    }

    [Fact]
    public void The_menu_opens_behind_an_opaque_overlay_that_clears_and_never_takes_a_press()
    {
        _game = FlowFMenu.Start();
        var overlay = FlowFMenu.Menu._img!;
        Assert.False(overlay.RaycastTarget);

        _game.StepSeconds(0.3f);

        Assert.Equal(0f, overlay.Color.A);
        // The raycast goes through the middle of the screen, where a press must reach something
        // other than the overlay.
        Assert.NotEqual(overlay, _game.Engine.GetSystem<UiSystem>().Raycast(new Vector2(640f, 360f)));
    }

    [Fact]
    public void Every_page_unfolds_with_its_own_entry()
    {
        _game = FlowFMenu.Start();
        var menu = FlowFMenu.Menu;

        // The same seven pages that PagesOn watches. Each needs its own animation handler with a
        // background and at least one button to scale, and switched-off pages are checked as well.
        foreach (var page in (GameObject?[])[menu.obj_Menu, menu.obj_LevelSelect, menu.obj_Settings, menu.obj_Rate1, menu.obj_Rate2, menu.obj_DailyBonus, menu.obj_Modes])
        {
            var handler = page!.GetComponent<PopUpAnimationHandler>();
            Assert.NotNull(handler);
            Assert.NotNull(handler.canvas_BG);
            Assert.NotEmpty(handler.obj_ScalingButtons);
        }
    }
}
