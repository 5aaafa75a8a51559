/*
 * An autopilot drives level one from its start into the parking bay, and the test then checks what
 * completing the level leaves behind. The harness runs the real level scene frame by frame, so
 * limits are written as frame counts, 60 to a second.
 */
using Offroad.Content;
using Offroad.Content.Levels;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Hosting;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.EndToEnd;

public class LevelOneDriveTests
{
    [Fact]
    public void DrivingLevelOneIntoItsParkingSpot_CompletesTheLevelAndUnlocksLevelTwo()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 1);
        game.Start(InGameScene.Name).Step(30);
        var vehicle = game.FindComponent<VehiclePhysics>();
        // Designs are indexed from zero, so level one is All[0]; the plan has to match the level
        // selected above or the pilot steers for another course.
        var pilot = new Autopilot(game, vehicle, CoursePlanner.Plan(CourseDesigns.All[0]));

        var frames = game.StepUntil(pilot.Drive, "the vehicle to stop in the parking bay", maxFrames: 60 * 120);
        game.StepUntil(() => GameManager._instance!.isLevelComplete, "the parking count to complete the level", maxFrames: 60 * 5);

        // At 60 frames a second this accepts a drive of 10 to 90 seconds, so finishing almost at
        // once fails as well as crawling.
        Assert.InRange(frames, 60 * 10, 60 * 90);
        Assert.True(InGameUiManager._instance!.Page(InGameUiManager.LevelCompletePage)!.ActiveSelf);
        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.UnlockedLevels));
        Assert.Equal(0, LevelManager.currentCheckPoint);
        Assert.Null(Offroad.Platform.Core.GameObject.Find("CheckPoint1"));
        Assert.Null(Offroad.Platform.Core.GameObject.Find("CheckPoint2"));
    }
}
