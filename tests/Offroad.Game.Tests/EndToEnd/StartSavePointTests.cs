/*
 * Drives away from the start of level one, presses the reset button and checks that the vehicle is
 * back at the first checkpoint, which serves as the start.
 */
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Input;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.EndToEnd;

public class StartSavePointTests
{
    [Fact]
    public void TheResetButton_AtTheStartOfLevelOne_PutsTheVehicleBackOnTheStart()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 1);
        game.Start(InGameScene.Name).Step(30);
        var ui = InGameUiManager._instance!;
        // Both opening pages are closed first, leaving the vehicle free to drive and the reset
        // button within reach.
        ui.CloseHelp();
        ui.CloseControlSelectionPage();
        var vehicle = game.FindComponent<VehiclePhysics>().Transform;
        var start = LevelManager._instance!.checkPoints[0].Transform;
        game.Hold(Key.Up).StepSeconds(3f).Release(Key.Up);
        // Guards the test itself: if the vehicle had never left, the last check would pass even
        // with a reset that did nothing.
        Assert.True(Vector3.Distance(vehicle.Position, start.Position) > 5f, "the vehicle should have driven away from the start");

        game.PressButton("ResetCarButton");

        Assert.True(Vector3.Distance(vehicle.Position, start.Position) < 0.5f, $"the vehicle is at {vehicle.Position}, the start at {start.Position}");
    }
}
