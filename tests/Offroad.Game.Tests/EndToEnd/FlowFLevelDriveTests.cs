/*
 * Drives the first garage-flow level with the autopilot and checks what the jump and the finish
 * set off. One run takes the jump at speed and goes on to the reward page, the other rolls over it
 * slowly. Both call the pilot from inside the StepUntil condition, so the inputs are renewed on
 * every frame, and the fast run also records there the short-lived events that could not be seen
 * afterwards.
 */
using Offroad.Content.Levels;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.Tests.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.EndToEnd;

public class FlowFLevelDriveTests
{
    [Fact]
    public void LevelOne_DrivenOverItsJumpToTheFinish_PaysTheRunAndUnlocksLevelTwo()
    {
        using var level = new FlowFLevelFixture(level: 1);
        var game = level.Game;
        level.Skip();
        // The stopping point lies 45 m into the last piece, so the vehicle passes through the
        // finish gate instead of braking in front of it.
        var pilot = new Autopilot(game, level.Physics, CoursePlanner.Plan(FlowFCourseDesigns.All[0]), endAhead: 45f, cruiseKmh: 65f);
        var airtimeLabels = new HashSet<string>();
        var finishCamera = false;
        var slowMotion = false;
        var finishedAt = -1;
        var frame = 0;
        var wheels = new List<WheelCollider>();
        level.Vehicle.GetComponentsInChildren(wheels);
        var flying = false;
        var touchdown = -1;
        var airtimeEnded = -1;
        game.StepUntil(() =>
        {
            frame++;
            // One wheel on the ground is enough to end the flight.
            var airborne = wheels.TrueForAll(wheel => !wheel.IsGrounded);
            // Here flying still holds the previous frame's value, so this catches the first
            // contact after a flight. A counter above 0 is required so that a hop before the
            // airtime begins is not taken for the landing.
            if (flying && !airborne && touchdown < 0 && level.Controller.Val > 0f)
            {
                touchdown = frame;
            }
            flying = airborne;
            if (airtimeEnded < 0 && level.Controller.Val > 0f && !level.Controller.isStartAirtime)
            {
                airtimeEnded = frame;
            }
            if (level.Ui.Airtime_val!.ActiveSelf)
            {
                airtimeLabels.Add(level.Ui.txt_AirTimeVal!.Value);
            }
            // The camera and the slow motion last only for some frames, so each sighting is
            // latched for the checks after the loop.
            finishCamera |= GameObject.FindWithTag(VehicleController.FinishCameraTag) is not null;
            slowMotion |= Time.TimeScale == 0.5f;
            // Keeps only the first frame in which play has ended; the delay to the page, 210
            // frames give or take 3, is counted from it.
            if (finishedAt < 0 && StaticVariables.mGameState == eGameState.None)
            {
                finishedAt = frame;
            }
            pilot.Drive();
            return level.Ui.obj_LC!.ActiveSelf;
        }, "the level-complete page", maxFrames: 60 * 90);

        Assert.True(finishCamera);
        Assert.True(slowMotion);
        // The slow motion is over by the gate; the page follows 3.5 s after it.
        Assert.InRange(frame - finishedAt, (60 * 3.5f) - 3, (60 * 3.5f) + 3);
        Assert.True(airtimeLabels.Count > 3, "the airtime label counts during the jump");
        // The airtime is the flight: it ends at the touchdown, a clean landing that touches nothing but the wheels' rays.
        Assert.InRange(airtimeEnded - touchdown, -1, 2);
        Assert.InRange(level.Controller.Val, 0.5f, 1.5f);

        game.StepSeconds(0.6f);
        var ui = level.Ui;
        Assert.Equal(ui.rewards, StaticVariables.iTotalCoins);
        Assert.True(ui.rewards >= 1100);
        // The total must be the sum of its three parts, so a reward added to only one side shows
        // up here.
        Assert.Equal(ui.levelRewards + ui.airtimeRewards + ui.destructionRewards, ui.rewards);
        Assert.Equal(2, StaticVariables.iUnlockLevels);
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        // The state is still None 0.6 s after the page appears and must be LevelWin by 2.2 s, when
        // the reward label has reached its final amount.
        game.StepSeconds(1.6f);
        Assert.Equal(eGameState.LevelWin, StaticVariables.mGameState);
        Assert.Equal(ui.rewards.ToString(System.Globalization.CultureInfo.InvariantCulture), ui.txt_Rewards!.Value);
    }

    [Fact]
    public void LevelOne_RolledSlowlyOverItsJump_EndsTheAirtimeAtTheStepDown()
    {
        using var level = new FlowFLevelFixture(level: 1);
        var game = level.Game;
        level.Skip();
        // At 22 km/h the vehicle rolls over the edge rather than leaping far, so the airtime has
        // to end at the step down, without a long flight and a hard landing.
        var pilot = new Autopilot(game, level.Physics, CoursePlanner.Plan(FlowFCourseDesigns.All[0]), endAhead: 45f, cruiseKmh: 22f);
        game.StepUntil(() =>
        {
            pilot.Drive();
            // Progress is measured along Z, and 80 m lies beyond the jump.
            return level.Vehicle.Transform.Position.Z > 30f + 50f;
        }, "the far side of the jump", maxFrames: 60 * 60);
        Assert.True(level.Controller.Val > 0f);
        Assert.False(level.Controller.isStartAirtime);
        Assert.InRange(level.Controller.Val, 0.1f, 1.5f);
    }
}
