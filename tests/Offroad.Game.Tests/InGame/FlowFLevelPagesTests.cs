/*
 * Tests flow F's level pages, from vehicle choice through the walk-in, skip and pause to the
 * finish. Each test opens a fresh level with FlowFLevelFixture, acts through button presses or
 * direct calls, steps the game and then reads the pages, the camera and the static game state.
 * That state lives in StaticVariables and Time.TimeScale, outside any scene, so tests set or check
 * it explicitly. Many effects arrive a frame or some seconds after the call, which is why the
 * steps between action and check matter.
 */
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.InGame;

public class FlowFLevelPagesTests
{
    /// <summary>
    /// In the next-scene column, "A&gt;B" means scene A is active after the click and B is the
    /// scene it has been told to load. A null menu flag means the click must leave the flag alone,
    /// and a null state means the table expects none, because the scene changes.
    /// </summary>
    public static TheoryData<eGameState, string, string?, bool?, float, eGameState?> DispatchCases => new()
    {
        // state, button → scene loaded next (null: none), menu opens on its level page, time scale, state after
        { eGameState.None, "Play", null, null, 1f, eGameState.None },
        { eGameState.None, "Pause", null, null, 1f, eGameState.None },
        { eGameState.None, "Menu", null, null, 1f, eGameState.None },
        { eGameState.VehicleSelection, "Menu", LoadingPage.SceneName + ">" + LoadingPage.MenuScene, null, 1f, null },
        { eGameState.VehicleSelection, "Buy", null, null, 1f, eGameState.VehicleSelection },
        { eGameState.VehicleSelection, "Pause", null, null, 1f, eGameState.VehicleSelection },
        { eGameState.GamePlay, "Menu", null, null, 1f, eGameState.GamePlay },
        { eGameState.Pause, "Resume", null, null, 1f, eGameState.GamePlay },
        { eGameState.Pause, "Retry", FlowFLevelScene.LevelsName, null, 1f, null },
        { eGameState.Pause, "Menu", LoadingPage.SceneName + ">" + InGameUIHandler.GarageScene, false, 1f, null },
        { eGameState.LevelFailed, "Retry", LoadingPage.SceneName + ">" + InGameUIHandler.GarageScene, false, 1f, null },
        { eGameState.LevelFailed, "Menu", LoadingPage.SceneName + ">" + InGameUIHandler.GarageScene, false, 1f, null },
        { eGameState.LevelWin, "Menu", LoadingPage.SceneName + ">" + LoadingPage.MenuScene, true, 1f, null },
        { eGameState.LevelWin, "Play", LoadingPage.SceneName + ">" + InGameUIHandler.GarageScene, true, 1f, null },
        { eGameState.LevelWin, "Retry", null, null, 1f, eGameState.LevelWin },
        { eGameState.LevelWin, "2X", null, null, 1f, eGameState.LevelWin },
    };

    [Theory]
    [MemberData(nameof(DispatchCases))]
    public void Buttons_ActByState(eGameState state, string name, string? next, bool? levelsPage, float timeScale, eGameState? after)
    {
        using var level = new FlowFLevelFixture();
        var game = level.Game;
        var ui = level.Ui;
        // Starts the flag at the opposite of the expected value, so a match shows the click wrote
        // it. With false expected it starts true; with null it also starts true and must stay so.
        StaticVariables.isShowLevelsPage = !(levelsPage ?? false);
        var flag = StaticVariables.isShowLevelsPage;
        if (state == eGameState.Pause)
        {
            // The state is set directly, without the pause page that would have stopped time, so
            // time is stopped here to let the table show which buttons start it again.
            Time.TimeScale = 0f;
        }
        StaticVariables.mGameState = state;

        level.Click(name);
        // A scene change takes effect on the next frame, so the active scene is read only after
        // this step.
        game.Step();

        Assert.Equal(timeScale, Time.TimeScale);
        Assert.Equal(levelsPage ?? flag, StaticVariables.isShowLevelsPage);
        if (next is null)
        {
            // The same handler instance is proof that the level scene was neither left nor
            // reloaded.
            Assert.Same(ui, InGameUIHandler.Instance);
            Assert.Equal(after, StaticVariables.mGameState);
            return;
        }
        var parts = next.Split('>');
        Assert.Equal(parts[0], game.Engine.Scenes.ActiveScene.Name);
        Assert.NotSame(ui, InGameUIHandler.Instance);
        // Only routes through the loading page have a second part; Retry from pause reloads the
        // level scene directly.
        if (parts.Length > 1)
        {
            Assert.Equal(parts[1], StaticVariables.str_SceneToLoad);
        }
        // A reloaded level begins again on the vehicle page.
        if (parts[0] == FlowFLevelScene.LevelsName)
        {
            Assert.Equal(eGameState.VehicleSelection, StaticVariables.mGameState);
        }
    }

    [Fact]
    public void Pause_ShowsThePageAndStopsTimeOneFrameLater_ASecondPauseInBetweenDoesNothing()
    {
        using var level = new FlowFLevelFixture();
        level.Skip();
        level.Click("Pause");
        level.Click("Pause");
        // The first click already leaves play and sets the state to None, where a further Pause
        // does nothing; the page and the stopped clock follow in the next frame.
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        level.Game.Step();
        Assert.Equal(eGameState.Pause, StaticVariables.mGameState);
        Assert.True(level.Ui.obj_Pause!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        level.Game.PressButton("Btn_Resume");
        Assert.Equal(eGameState.GamePlay, StaticVariables.mGameState);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(level.Ui.obj_Pause.ActiveSelf);
    }

    /// <summary>
    /// The last case never skips: the walk-in alone closes the page but does not start play, so the
    /// state stays None and the vehicle is not under control.
    /// </summary>
    public static TheoryData<string, int, eGameState, bool, bool> StartCases => new()
    {
        // order of the presses, points of the fly-through → state, vehicle page shown, vehicle under control
        { "skip", 3, eGameState.GamePlay, false, true },
        { "play,skip-in-0.2", 3, eGameState.GamePlay, false, true },
        { "play,wait-6,skip", 3, eGameState.GamePlay, false, true },
        { "skip,play", 3, eGameState.GamePlay, false, true },
        { "skip,skip", 3, eGameState.GamePlay, false, true },
        { "skip", 0, eGameState.GamePlay, false, true },
        { "play,wait-6", 3, eGameState.None, false, false },
    };

    [Theory]
    [MemberData(nameof(StartCases))]
    public void StartOfPlay_HappensOnceThroughTheSkip_WhateverTheOrderOfPlayAndSkip(string presses, int points, eGameState state, bool pageShown, bool driving)
    {
        using var level = new FlowFLevelFixture();
        var game = level.Game;
        // With no points left the fly-through has nowhere to go, and the skip must still start
        // play.
        if (points == 0)
        {
            var parent = level.Intro.obj_levelPoints!.Transform;
            while (parent.ChildCount > 0)
            {
                // Destruction has to be immediate: the loop ends when ChildCount reaches zero, and
                // a delayed one would leave the count unchanged and loop forever.
                EngineObject.DestroyImmediate(parent.GetChild(0).GameObject);
            }
        }
        // Presses run from left to right: "play,skip-in-0.2" presses play, waits 0.2 seconds and
        // then skips.
        foreach (var press in presses.Split(','))
        {
            switch (press)
            {
                case "play":
                    level.PressPlay();
                    break;
                case "skip":
                    // Calls the skip itself and not its button, so a second skip can be tried
                    // whether or not the button is still on screen.
                    level.Intro.OnSkip();
                    break;
                case "skip-in-0.2":
                    game.StepSeconds(0.2f);
                    level.Intro.OnSkip();
                    break;
                case "wait-6":
                    game.StepSeconds(6f);
                    break;
            }
        }
        // Leaves time for anything a press has delayed, so a late second start would show up in
        // the checks.
        game.StepSeconds(1f);

        Assert.Equal(state, StaticVariables.mGameState);
        Assert.Equal(pageShown, level.Ui.obj_VS!.ActiveSelf);
        // Both switches count: a vehicle with physics on but control off is not being driven.
        Assert.Equal(driving, level.Physics.Enabled && level.Physics.ControlEnabled);
        Assert.Equal(driving, level.Ui.obj_InGame!.ActiveSelf);
        // Once driving, the chase camera must follow this very vehicle, and the walking player and
        // the separate door object must be gone.
        if (driving)
        {
            var chase = level.Ui._camScript!;
            Assert.True(chase.GameObject.ActiveSelf);
            Assert.Same(level.Vehicle.Transform, chase.target);
            Assert.False(level.Ui._Player!.ActiveSelf);
            Assert.False(level.Controller._carDOOR!.ActiveSelf);
        }
    }

    [Fact]
    public void StartOfPlay_SetsTheDrivingView_AfterTheWalkInsDriverEntryView()
    {
        using var level = new FlowFLevelFixture();
        var game = level.Game;
        var presets = level.Controller._cameraVal;
        level.PressPlay();
        // By 2.6 seconds after the press the walk-in has moved the camera to preset 3, the view of
        // the driver getting in.
        game.StepSeconds(2.6f);
        var chase = level.Ui._camScript!;
        Assert.Equal((presets[3]._fDistance, presets[3]._fHeight), (chase.distance, chase.height));
        level.Intro.OnSkip();
        // After the skip the camera needs about two seconds to reach preset 2, the driving view;
        // checking sooner would read values on the way.
        game.StepSeconds(2.1f);
        Assert.Equal((presets[2]._fDistance, presets[2]._fHeight), (chase.distance, chase.height));
        Assert.Equal(CameraSmoothFollow.eCameraMode.MoveCamera, chase.mMode);
    }

    [Fact]
    public void WalkIn_OpensTheDoorFromOneToTwoSeconds_AndClosesItByFourAndAHalf()
    {
        using var level = new FlowFLevelFixture();
        var game = level.Game;
        level.PressPlay();
        // The walk-in starts half a second after the press, so 0.05 seconds more puts the player
        // at the door's open position.
        game.StepSeconds(0.55f);
        var door = level.Controller._carDOOR!;
        Assert.True(door.ActiveSelf);
        Assert.True(level.Ui._Player!.ActiveSelf);
        Assert.True(Vector3.Distance(level.Controller._carOpenPos!.Position, level.Ui._Player.Transform.Position) < 1e-3f);
        Assert.False(level.Ui.obj_VS!.ActiveSelf);

        // Yaw is kept as a signed difference from zero, so a reading of 359.9 degrees counts as
        // -0.1, nearly closed, and not as wide open.
        var angles = new List<(float Second, float Yaw)>();
        // Six seconds of samples reach 5.55 on the door's own clock, beyond the last time asked
        // for, 4.6; a shorter loop would make the lookup below throw.
        for (var frame = 1; frame <= 60 * 6; frame++)
        {
            game.Step();
            // Seconds since the door animation, which starts 0.5 s after the walk-in, 1 s after the press.
            angles.Add(((frame / 60f) + 0.55f - 1f, Mathx.DeltaAngle(0f, door.Transform.LocalEulerAngles.Y)));
        }
        // Takes the first sample at or after the given time, which is at most about one frame
        // late.
        float YawAt(float second) => angles.First(a => a.Second >= second).Yaw;
        Assert.Equal(0f, YawAt(0.95f), 0.5f);
        // Halfway through the opening, which runs from 1 to 2 seconds, the door is at half of its
        // 45 degrees. The wider tolerance allows for the frame of delay while it is swinging.
        Assert.Equal(22.5f, YawAt(1.5f), 2f);
        Assert.Equal(45f, YawAt(2.05f), 0.5f);
        Assert.Equal(45f, YawAt(3.45f), 0.5f);
        Assert.Equal(0f, YawAt(4.6f), 0.5f);
        Assert.Equal(InGameUIHandler.EntryClip, level.Ui._Player.GetComponent<Offroad.Platform.Tweening.Animator>()!.CurrentClip);
        // The whole walk-in has played, yet play has not begun: only the skip starts it.
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
    }

    [Fact]
    public void WalkIn_WithoutAnOpenPosition_OnlyClosesThePage_AndPlayStillWaitsForTheSkip()
    {
        using var level = new FlowFLevelFixture();
        // Without a place to stand at the door the walk-in cannot run, so the player and the game
        // camera stay hidden.
        level.Controller._carOpenPos = null;
        level.PressPlay();
        level.Game.StepSeconds(1f);
        Assert.False(level.Ui.obj_VS!.ActiveSelf);
        Assert.False(level.Ui._Player!.ActiveSelf);
        Assert.False(level.Ui._camScript!.GameObject.ActiveSelf);
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        level.Skip();
        Assert.Equal(eGameState.GamePlay, StaticVariables.mGameState);
    }

    [Fact]
    public void SecondsOfPlay_CountOnlyInPlay_AndDropTheExcessOfEachSecond()
    {
        using var level = new FlowFLevelFixture();
        level.Game.StepSeconds(3f);
        // Three seconds on the vehicle page add nothing, because seconds are counted only during
        // play.
        Assert.Equal(0, level.Ui._damageVal);
        level.Skip();
        // The extra 0.55 seconds keep the check clear of the second count, which can come slightly
        // late because the excess of each second is dropped, and still well short of a third.
        level.Game.StepSeconds(2.55f);
        Assert.Equal(2, level.Ui._damageVal);
        level.Click("Pause");
        level.Game.StepSeconds(3f);
        // Pausing stops the count, so three more seconds leave it at 2.
        Assert.Equal(2, level.Ui._damageVal);
    }

    [Fact]
    public void Level_OpensOnTheVehiclePage_WithTheChosenVehicleStillAndTheGameCameraHidden()
    {
        using var level = new FlowFLevelFixture();
        Assert.Equal(eGameState.VehicleSelection, StaticVariables.mGameState);
        Assert.True(level.Ui.obj_VS!.ActiveSelf);
        Assert.True(level.Ui.obj_CC!.ActiveSelf);
        Assert.False(level.Ui.obj_InGame!.ActiveSelf);
        Assert.False(level.Physics.Enabled);
        Assert.False(level.Physics.ControlEnabled);
        // A search by tag finds only active objects, so null here means that neither the game
        // camera nor the finish camera is switched on yet.
        Assert.Null(GameObject.FindWithTag(VehicleController.GameCameraTag));
        Assert.Null(GameObject.FindWithTag(VehicleController.FinishCameraTag));
        var vehicles = level.Game.Find("Vehicles").Transform;
        // The scene holds several vehicles side by side, and exactly one of them, the chosen one,
        // may be active.
        Assert.Equal(1, Enumerable.Range(0, vehicles.ChildCount).Count(i => vehicles.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void FreshInstall_PlaysOnTilt()
    {
        using var level = new FlowFLevelFixture();
        level.Game.StepSeconds(0.1f);
        // The fallback of -1 tells a stored 0 from a missing key, so this shows that the tilt
        // setting was really written.
        Assert.Equal(0, level.Game.Prefs.GetInt(StaticVariables.sv_iprefControls, -1));
        Assert.True(SteeringOptions.UseAccelerometer);
        Assert.Equal(eCONTROLS.Steering, StaticVariables.mControlState);
    }

    /// <summary>
    /// Passing through the gate is a trigger event and bumping into it a collision; the two lead to
    /// the same page after different delays.
    /// </summary>
    [Theory]
    [InlineData(true, 3.5f)]
    [InlineData(false, 1.5f)]
    public void Finish_OpensTheLevelCompletePage_LaterThroughTheGateThanAgainstIt(bool throughTheGate, float seconds)
    {
        using var level = new FlowFLevelFixture();
        level.Skip();
        var gate = new GameObject("Gate") { Tag = VehicleController.FinishTag };
        // The gate lies far below the course so that physics never reports it; the test raises the
        // matching event itself, just once.
        gate.Transform.Position = new Vector3(0f, -500f, 0f);
        var collider = gate.AddComponent<BoxCollider>();
        collider.IsTrigger = throughTheGate;
        if (throughTheGate)
        {
            level.Controller.OnTriggerEnter(collider);
        }
        else
        {
            var hit = new Collision();
            hit.Set(collider, [new ContactPoint(gate.Transform.Position, Vector3.UnitY)], Vector3.Zero);
            level.Controller.OnCollisionEnter(hit);
        }
        // The finish ends play at once, well before the page appears.
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        var frames = level.Game.StepUntil(() => level.Ui.obj_LC!.ActiveSelf, "the level-complete page", maxFrames: 60 * 5);
        // Allows two frames either way: 208 to 212 frames through the gate and 88 to 92 against
        // it.
        Assert.InRange(frames, (60 * seconds) - 2, (60 * seconds) + 2);
    }
}
