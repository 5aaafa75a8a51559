/*
 * Drives the level scene's HUD through pointer events and named button presses, then checks what
 * the vehicle, pages, controls and time scale did. StartLevel saves the level and control scheme,
 * starts the in-game scene and lets it settle; Centre turns a widget into the point where the
 * pointer goes down. Controls and pages are reached through the static InGameUiManager instance,
 * so they can be used only once the scene has started.
 */
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.UI;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.InGame;

/// <summary>The level scene's HUD as a player meets it: pointer presses on its widgets, no direct calls.</summary>
public class HudTests
{
    /// <summary>
    /// Both preferences are written before Start because the scene picks its level and controls
    /// from them. In these tests scheme 2 shows the arrow buttons, and choosing the wheel saves 1.
    /// </summary>
    private static GameHarness StartLevel(int level, int scheme)
    {
        var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, level);
        game.Prefs.SetInt(StaticVariables.sv_iprefControls, scheme);
        return game.Start(InGameScene.Name).Step(5);
    }

    private static Vector2 Centre(GameObject widget)
    {
        // Layout is brought up to date first, since a rectangle read before that could be stale
        // and send the press to the wrong place.
        Canvas.ForceUpdateCanvases();
        var point = widget.Transform.TransformPoint(new Vector3(RectTransform.Of(widget).Rect.Center, 0f));
        return new Vector2(point.X, point.Y);
    }

    /// <summary>
    /// Looked up anew on each access, so it follows whichever manager is current and is not tied to
    /// one scene load.
    /// </summary>
    private static MobileControlsPanel Controls => InGameUiManager._instance!.script_MobileControls!;

    [Fact]
    public void GasPedal_DrivesTheVehicleWhileHeld_AndLetsGoWhenLifted()
    {
        using var game = StartLevel(level: 2, scheme: 2);
        var vehicle = GameManager._instance!.player!.Transform;
        var start = vehicle.Position;

        game.PointerDown(Centre(Controls.GasButton!)).StepSeconds(2f);
        Assert.True(Controls.GasHeld);
        game.PointerUp().Step();

        Assert.False(Controls.GasHeld);
        Assert.True(Vector3.Distance(start, vehicle.Position) > 3f, "the vehicle should have driven off");
    }

    [Fact]
    public void ControlButton_SwapsTheButtonsForTheWheel_WhichTurnsRightWhenDraggedClockwise()
    {
        using var game = StartLevel(level: 2, scheme: 2);
        Assert.True(Controls.LeftButton!.ActiveSelf);
        Assert.False(Controls.SteeringWheel!.ActiveSelf);

        game.PressButton("ControlsButton").Step();
        Assert.False(Controls.LeftButton.ActiveSelf);
        Assert.True(Controls.SteeringWheel.ActiveSelf);

        var centre = Centre(Controls.SteeringWheel);
        // The drag starts at the top of the wheel, 90 units above its centre, so the pointer has a
        // clear angle to be measured from.
        game.PointerDown(centre + new Vector2(0f, 90f)).Step();
        for (var step = 1; step <= 6; step++)
        {
            // Each step takes 15 degrees off the angle, from 90 at the top to 0 at the right after
            // six steps. That is a 90 degree clockwise turn, and the range below allows 10 degrees
            // either way.
            var angle = MathF.PI / 2f - step * MathF.PI / 12f;
            game.PointerMove(centre + 90f * new Vector2(MathF.Cos(angle), MathF.Sin(angle))).Step();
        }
        Assert.InRange(Controls.SteeringWheelAngle, 80f, 100f);
        game.PointerUp().StepSeconds(1f);
        // Once let go, the wheel must be back at exactly zero within a second, not just close to
        // it.
        Assert.Equal(0f, Controls.SteeringWheelAngle);
    }

    [Fact]
    public void LevelOne_HelpLeadsToTheControlChoice_WhereTheWheelChoiceIsMarked()
    {
        using var game = StartLevel(level: 1, scheme: 0);
        game.PressButton("OkButton");
        var choicePage = InGameUiManager._instance!.ControlSelPage!;
        Assert.True(choicePage.ActiveSelf);

        game.PressButton("WHEELChoice");
        Assert.Equal(1, game.Prefs.GetInt(StaticVariables.sv_iprefControls));
        Assert.True(SteeringOptions.UseSteeringWheel);
        // The selection icon marks a choice by sitting on it, so equal centres show that the wheel
        // is the marked one.
        Assert.Equal(Centre(Controls.Steer!), Centre(Controls.SelIcon!));

        game.PressButton("DoneButton");
        Assert.False(choicePage.ActiveSelf);
    }

    [Fact]
    public void PauseButton_OpensThePausePage_AndResumeClosesIt()
    {
        using var game = StartLevel(level: 2, scheme: 2);
        game.PressButton("PauseButton");
        Assert.True(InGameUiManager._instance!.Page(InGameUiManager.PausePage)!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        game.PressButton("ResumeButton");
        Assert.False(InGameUiManager._instance.Page(InGameUiManager.PausePage)!.ActiveSelf);
        Assert.True(InGameUiManager._instance.Hud!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }
}
