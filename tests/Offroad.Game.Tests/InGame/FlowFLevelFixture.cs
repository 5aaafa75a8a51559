using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.InGame;

/// <summary>Flow F's real level scene, started directly on level <c>level</c>, with handles on its parts.</summary>
internal sealed class FlowFLevelFixture : IDisposable
{
    public FlowFLevelFixture(int level = 2, Action<GameHarness>? seed = null)
    {
        Game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowFBuild);
        Game.Prefs.SetInt(StaticVariables.str_SelectedLevel, level);
        seed?.Invoke(Game);
        Game.Start(FlowFLevelScene.LevelsName).Step(2);
    }

    public GameHarness Game { get; }

    public InGameUIHandler Ui => InGameUIHandler.Instance ?? throw new InvalidOperationException("No level interface.");

    public GameObject Vehicle => Ui.obj_SelectedVehicle ?? throw new InvalidOperationException("No vehicle selected.");

    public VehicleController Controller => Vehicle.GetComponent<VehicleController>()!;

    public VehiclePhysics Physics => Vehicle.GetComponent<VehiclePhysics>()!;

    public InitialCameraMovement Intro => Game.Find("IntroCamera").GetComponent<InitialCameraMovement>()!;

    public void Skip() => Game.PressButton("Btn_Skip");

    public void Click(string name) => Ui.OnButtonClick(name);

    /// <summary>The vehicle page's "Play": pressed on screen while the page shows, else as its button would call it.</summary>
    public void PressPlay()
    {
        if (Ui.obj_VS!.ActiveSelf)
        {
            Game.PressButton("Btn_Play");
        }
        else
        {
            Click("Play");
        }
    }

    public void Dispose() => Game.Dispose();
}
