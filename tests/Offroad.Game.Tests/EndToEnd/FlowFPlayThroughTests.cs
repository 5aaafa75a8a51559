/*
 * Plays one long session from a fresh launch: the gift and bonus, level one driven to its finish,
 * the return to the menu, then level two retried and left for the garage. Nothing is seeded, so
 * each stage depends on the state the one before it left, and the order of the steps matters. The
 * tests step frames until a scene, page or game state appears, and the autopilot supplies the
 * driving.
 */
using Offroad.Content;
using Offroad.Content.Levels;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.Tests.Menu;
using Offroad.Game.Tests.Services;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.EndToEnd;

public class FlowFPlayThroughTests
{
    private static string Scene => SceneManager.GetActiveScene().Name;

    /// <summary>
    /// Allows 480 frames, or 8 s of game time. Scenes passed on the way, such as a loading page, do
    /// not end the wait.
    /// </summary>
    private static void ReachScene(GameHarness game, string scene) =>
        game.StepUntil(() => Scene == scene, $"the scene {scene}", maxFrames: 60 * 8);

    /// <summary>
    /// Looks the camera up in the current scene, so it has to be called again after each load.
    /// </summary>
    private static InitialCameraMovement Intro(GameHarness game) => game.Find("IntroCamera").GetComponent<InitialCameraMovement>()!;

    [Fact]
    public void From_the_menu_through_level_one_to_its_finish_and_back_then_level_two_retried_and_left_for_the_garage()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowFBuild).Start();
        game.StepUntil(() => GameObject.Find("ClaimBtn") is not null, "the welcome gift");
        game.Step(30).PressButton("ClaimBtn");
        game.StepUntil(() => UIHandler.Instance?.obj_DailyBonus?.ActiveSelf == true, "the bonus page", maxFrames: 60 * 15);
        game.CloseMenuAd();
        game.Until(eGameState.Menu).PressButton("Btn_Claim").StepSeconds(0.4f);
        // Read after the gift and the bonus are claimed, so that the difference taken at the
        // finish is the pay of the run alone.
        var coinsBefore = StaticVariables.iTotalCoins;
        game.PressButton("Btn_Play").Until(eGameState.LevelSelection).StepSeconds(1f);
        // Cards count from 0, so 0 is level 1; after the win the same value must be 1, for level
        // 2.
        Assert.Equal(0, UIHandler.Instance!._ctrl!.currentValue);
        game.PressButton("obj_PlayBtn");
        ReachScene(game, FlowFLevelScene.LevelsName);

        // Level 1: the fly-through runs over the vehicle page; "Play" walks the driver in, the skip starts play.
        game.Step(2);
        var intro = Intro(game);
        var start = intro.Transform.Position;
        game.StepSeconds(2f);
        // More than 5 m of travel in two seconds shows that the fly-through moves by itself before
        // any press.
        Assert.True(Vector3.Distance(start, intro.Transform.Position) > 5f);
        game.PressButton("Btn_Play").StepSeconds(1f);
        var ui = InGameUIHandler.Instance!;
        Assert.True(ui._Player!.ActiveSelf);
        game.PressButton("Btn_Skip");
        Assert.Equal(eGameState.GamePlay, StaticVariables.mGameState);

        var vehicle = ui.obj_SelectedVehicle!;
        var pilot = new Autopilot(game, vehicle.GetComponent<VehiclePhysics>()!, CoursePlanner.Plan(FlowFCourseDesigns.All[0]), endAhead: 45f, cruiseKmh: 65f);
        var airtimeLabels = new HashSet<string>();
        var halfSpeed = false;
        // Ends at the finish itself, when the state becomes None, and not at the page, so that the
        // wait for the page can be measured on its own.
        game.StepUntil(() =>
        {
            if (ui.Airtime_val!.ActiveSelf)
            {
                airtimeLabels.Add(ui.txt_AirTimeVal!.Value);
            }
            // Both must hold in the same frame: the slow motion belongs to the finish camera, so
            // seeing each at a different time would not count.
            halfSpeed |= Time.TimeScale == FinishCameraHandler.SlowMotionScale && GameObject.FindWithTag(VehicleController.FinishCameraTag) is not null;
            pilot.Drive();
            return StaticVariables.mGameState == eGameState.None;
        }, "the finish", maxFrames: 60 * 60);
        // The airtime label counted through the jump and stopped at the touchdown.
        Assert.True(airtimeLabels.Count > 3);
        Assert.False(vehicle.GetComponent<VehicleController>()!.isStartAirtime);
        Assert.True(halfSpeed);
        // StepUntil returns the frames it took; 3.5 s at 60 frames a second is 210, with 3 either
        // way allowed.
        var afterFinish = game.StepUntil(() => ui.obj_LC!.ActiveSelf, "the level-complete page", maxFrames: 60 * 5);
        Assert.InRange(afterFinish, (60 * 3.5f) - 3, (60 * 3.5f) + 3);
        game.Until(eGameState.LevelWin);
        Assert.Equal(ui.rewards, StaticVariables.iTotalCoins - coinsBefore);
        Assert.True(ui.rewards >= 1100);
        Assert.Equal(2, StaticVariables.iUnlockLevels);

        // "Menu": the menu opens on its level page with the next level's card in front.
        game.PressButton("Btn_Menu");
        ReachScene(game, LoadingPage.MenuScene);
        game.StepUntil(() => UIHandler.Instance?.obj_LevelSelect?.ActiveSelf == true, "the level page", maxFrames: 60 * 5);
        game.Until(eGameState.LevelSelection).StepSeconds(1f);
        Assert.Equal(1, UIHandler.Instance!._ctrl!.currentValue);

        // Level 2: no fly-through this time; pause and "Retry" reload it, pause and "Menu" lead to the garage.
        game.PressButton("obj_PlayBtn");
        ReachScene(game, FlowFLevelScene.LevelsName);
        game.Step(2);
        intro = Intro(game);
        // Taken afresh from the new scene's camera. Its position must be exactly the same two
        // seconds later, as the fly-through does not play again.
        start = intro.Transform.Position;
        game.StepSeconds(2f);
        Assert.Equal(start, intro.Transform.Position);
        game.PressButton("Btn_Skip").PressButton("Btn_Pause").Step();
        Assert.Equal(eGameState.Pause, StaticVariables.mGameState);
        // Retry loads a scene of the same name, so the name cannot show that anything happened.
        // Keeping the old handler and finding a different one afterwards does.
        var first = InGameUIHandler.Instance;
        game.PressButton("Btn_Retry").Step(2);
        Assert.Equal(FlowFLevelScene.LevelsName, Scene);
        Assert.NotSame(first, InGameUIHandler.Instance);
        // The retry was pressed from the pause page, so the new level must run at normal speed
        // again.
        Assert.Equal(1f, Time.TimeScale);
        game.PressButton("Btn_Skip").PressButton("Btn_Pause").Step().PressButton("Btn_Menu");
        ReachScene(game, GarageScene.Name);
        // Leaving for the garage must not ask the menu to open on its level page.
        Assert.False(StaticVariables.isShowLevelsPage);
    }
}
