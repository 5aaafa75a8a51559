/*
 * Opens the showroom sample scene, presses one vehicle's button and checks that the camera rig
 * ends at that vehicle's stand, in both position and rotation.
 */
using Offroad.Content;
using Offroad.Content.Samples;
using Offroad.Game.Progression;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.EndToEnd;

public class ShowroomSceneTests
{
    [Fact]
    public void VehicleButton_BringsTheRigToThatVehiclesStand()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.SamplesBuild).Start(ShowroomScene.Name);
        game.Step(10);
        var rig = game.FindComponent<CamForTS>();
        Assert.Equal(12, rig.Truck_CamPos.Count);

        // The rig travels to the stand over time, so the test gives it four seconds before
        // comparing, within 0.05 units and half a degree.
        game.PressButton("Vehicle5").StepSeconds(4f);
        var stand = game.Find("CameraStand5").Transform;
        Assert.True(Vector3.Distance(stand.Position + CamForTS.StandOffset, rig.Transform.Position) < 0.05f);
        Assert.True(Mathx.Angle(stand.Rotation, rig.Transform.Rotation) < 0.5f);
    }
}
