/*
 * Plays the garage flows from launch through real button presses and scene changes. The first test
 * buys a vehicle with the exact price and follows it into the level chosen afterwards; the second
 * goes from the tween menu to the garage and back. Launch seeds the preferences and starts the
 * build, and Reach steps frames until a named scene is active. Each press relies on the page
 * before it having finished its animation, which is why waits stand between them.
 */
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Content.Vehicles;
using Offroad.Game.Level;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.Tests.Menu;
using Offroad.Game.Tests.Services;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Tests.EndToEnd;

public class FlowFGarageEndToEndTests
{
    private static readonly Vector2 Centre = new(640f, 360f);

    /// <summary>
    /// The seed runs before Start, so the first scene already finds the preferences. The welcome
    /// gift is marked as received, which keeps its page from standing in the way of the menu.
    /// </summary>
    private static GameHarness Launch(string build, Action<GameHarness>? seed = null)
    {
        var game = new GameHarness(OffroadGame.Create(), build);
        game.Prefs.SetString(PrefKeys.IsGotWelcomeGift, PrefKeys.True);
        seed?.Invoke(game);
        return game.Start();
    }

    /// <summary>
    /// Gives up after 1200 frames, which is 20 s of game time, and names the awaited scene in the
    /// failure.
    /// </summary>
    private static void Reach(GameHarness game, string scene) =>
        game.StepUntil(() => SceneManager.GetActiveScene().Name == scene, "the scene " + scene, maxFrames: 60 * 20);

    /// <summary>
    /// Read anew on each use, so it follows the garage that is loaded now and holds no reference
    /// from an earlier scene.
    /// </summary>
    private static UpgradeManager Garage => UpgradeManager._instance!;

    [Fact]
    public void A_vehicle_bought_in_the_garage_is_the_one_the_chosen_level_drives()
    {
        // The coins equal the price of vehicle 2, so the purchase must bring the balance to
        // exactly 0. With two levels unlocked the menu starts on level 2, which leaves level 1 to
        // be reached by a drag.
        using var game = Launch(OffroadGame.FlowFBuild, g =>
        {
            g.Prefs.SetInt(StaticVariables.str_TotalCoins, GarageFleet.Prices[2]);
            g.Prefs.SetInt(StaticVariables.str_UnlockedLevels, 2);
        });

        // The menu shows its ad and offers the day's bonus; both are closed, the bonus unclaimed. Level 1 is one card to the right of the newest.
        Reach(game, FlowFMenuScene.Name);
        game.CloseMenuAd();
        game.StepUntil(() => UIHandler.Instance?.obj_DailyBonus?.ActiveSelf == true, "the bonus page", maxFrames: 60 * 5);
        game.Until(eGameState.Menu).PressButton("Btn_Close");
        game.StepUntil(() => !UIHandler.Instance!.obj_DailyBonus!.ActiveSelf, "the bonus page to close", maxFrames: 60);
        // Closing the bonus page must pay nothing, or the exact-price purchase later on would
        // leave coins over.
        Assert.Equal(GarageFleet.Prices[2], StaticVariables.iTotalCoins);
        game.PressButton("Btn_Play").Until(eGameState.LevelSelection).StepSeconds(1f);
        // The cards lie across the width with one gap fewer than there are levels, so a drag to
        // the right by one gap goes back one card, from level 2 to level 1. The second after the
        // release lets the row settle before the level is read.
        game.PointerDown(Centre).Step().PointerMove(Centre + new Vector2(Screen.Width / (StaticVariables.iTotalLevels - 1), 0f)).Step(8).PointerUp().Step().StepSeconds(1f);
        Assert.Equal(1, StaticVariables.iCurrentLevel);
        game.PressButton("obj_PlayBtn");
        Reach(game, LoadingPage.SceneName);
        Reach(game, FlowFLevelScene.LevelsName);

        // Skip the fly-through, pause, and leave for the garage.
        game.StepSeconds(1f).PressButton("Btn_Skip").StepSeconds(1f);
        Assert.Equal(eGameState.GamePlay, StaticVariables.mGameState);
        game.PressButton("Btn_Pause").Until(eGameState.Pause).PressButton("Btn_Menu");
        Reach(game, LoadingPage.SceneName);
        Reach(game, GarageScene.Name);
        // The vehicle needs time to slide in; its x is then expected within 0.01 of the centre.
        game.StepSeconds(1.2f);
        Assert.Equal(0, Garage.mi_VehicleID);
        Assert.True(Garage.mg_Vehicles[0].ActiveSelf);
        Assert.Equal(0f, Garage.mg_Vehicles[0].Transform.Position.X, 0.01f);
        Assert.True(Garage.mg_BtnPlay!.ActiveInHierarchy);

        // Two vehicles on, the third costs exactly the balance.
        game.PressButton("Btn_NextUpgrade").StepSeconds(1.2f).PressButton("Btn_NextUpgrade").StepSeconds(1.2f);
        Assert.True(Garage.mg_BtnBuy!.ActiveInHierarchy);
        game.PressButton("Bnt_Buy").StepSeconds(1.2f);
        Assert.Equal(0, StaticVariables.iTotalCoins);
        Assert.Equal("0", Garage.Text_TotalCoins!.Value);
        // The string holds one character for each vehicle by index, and '1' marks an owned one.
        Assert.Equal('1', StaticVariables.strUnlockedVehicles[2]);
        Assert.True(Garage.mg_BtnPlay.ActiveInHierarchy);

        // Play opens the level row with level 2 open and level 3 locked; level 2 plays with vehicle 2 after a fly-through.
        game.PressButton("Btn_Play").StepSeconds(1f);
        var grid = game.FindComponent<LevelSelectionHandler>();
        // The locks are indexed from 0 while levels count from 1, so index 1 is level 2 and index
        // 2 is level 3.
        Assert.False(grid.mg_LevelLock[1].ActiveSelf);
        Assert.True(grid.mg_LevelLock[2].ActiveSelf);
        game.PressButton("Level 2");
        Reach(game, LoadingPage.SceneName);
        Reach(game, FlowFLevelScene.GarageLevelsName);
        game.StepSeconds(1f);
        Assert.Equal(2, StaticVariables.iCurrentLevel);
        Assert.Equal(2, game.Prefs.GetInt(StaticVariables.str_SelectedLevel));
        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.SelectedVehicle));
        // Comparing the very object proves that the bought vehicle is the one in play, not merely
        // that its number was stored.
        Assert.Same(InGameCarHandler.instance!.mg_inGameCarArray[2], InGameUIHandler.Instance!.obj_SelectedVehicle);
        var intro = game.Find("IntroCamera").GetComponent<InitialCameraMovement>()!;
        // After one second the camera may be on its first stretch or past it, so either a point
        // already passed or a running tween counts as a fly-through.
        Assert.True(intro.cameraPt > 0 || Tween.IsRunning(intro.obj_CameraIniitalPt!));
    }

    [Fact]
    public void The_tween_menu_switches_the_sound_and_leads_to_the_garage_and_back_to_the_menus_level_page()
    {
        using var game = Launch(OffroadGame.FlowFTweenBuild);

        Reach(game, TweenMenuScene.Name);
        game.CloseMenuAd().PressButton("Btn_Settings").StepSeconds(1f).PressButton("Btn_Sound").StepSeconds(0.2f);
        // The default of 1 makes a missing key fail, so the press must really have stored 0.
        Assert.Equal(0, game.Prefs.GetInt(StaticVariables.str_SoundStatus, 1));
        Assert.True(MenuHandler._instance!.Text_SoundOff!.ActiveInHierarchy);
        Assert.False(MenuHandler._instance.Text_SoundOn!.ActiveInHierarchy);

        game.PressButton("Btn_SetBack").StepSeconds(1f).PressButton("Btn_Play");
        Reach(game, LoadingPage.SceneName);
        Reach(game, GarageScene.Name);
        game.StepSeconds(1.2f).PressButton("Btn_UpBack");
        Reach(game, LoadingPage.SceneName);
        Reach(game, FlowFMenuScene.Name);

        // Coming back from the garage, the menu must open on its level page without another press.
        game.Until(eGameState.LevelSelection);
        Assert.True(UIHandler.Instance!.obj_LevelSelect!.ActiveSelf);
    }
}
