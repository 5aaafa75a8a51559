/*
 * Checks the chase camera and the cones around level one's parking bay. xUnit builds a new
 * instance for each test, so the constructor starts a fresh game, closes the opening pages and
 * lets the scene settle, and Dispose ends it. The tests then change the bay or the vehicle
 * directly and compare camera or cone values taken before and after.
 */
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.EndToEnd;

/// <summary>Level one's parking bay as a player meets it: the camera over it and the cones beside it.</summary>
public sealed class ParkingBayFeelTests : IDisposable
{
    private readonly GameHarness _game = new(OffroadGame.Create(), OffroadGame.FlowMBuild);
    private readonly CameraSmoothFollow _chase;
    private readonly Parking _bay;
    private readonly VehiclePhysics _vehicle;

    public ParkingBayFeelTests()
    {
        _game.Prefs.SetInt(PrefKeys.SelectedLevel, 1);
        _game.Start(InGameScene.Name).Step(30);
        InGameUiManager._instance!.CloseHelp();
        InGameUiManager._instance.CloseControlSelectionPage();
        _chase = CameraSmoothFollow._instance!;
        _bay = _game.FindComponent<Parking>();
        _vehicle = _game.FindComponent<VehiclePhysics>();
        // Three seconds for the vehicle and camera to come to rest, because the tests take their
        // starting values right after this.
        _game.StepSeconds(3f);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_camera_rises_over_the_bay_while_the_vehicle_stands_in_it_and_settles_back_after()
    {
        var height = _chase.height;

        // The flag is set by hand, so the camera's reaction is tested without parking the vehicle.
        _bay.isFront = true;
        _game.StepSeconds(2.5f);
        var over = _chase.height;
        _bay.isFront = false;
        _game.StepSeconds(2.5f);

        // The camera rises by 2 units, compared to two decimals, which leaves room for an easing
        // that has not quite arrived after 2.5 seconds.
        Assert.Equal(height + 2f, over, 2);
        Assert.Equal(height, _chase.height, 2);
    }

    [Fact]
    public void The_camera_turns_after_the_vehicle_faster_when_it_is_slow()
    {
        var standing = _chase.rotationDamping;
        _game.HoldAxis("Vertical", 1f).StepUntil(() => _vehicle.CurrentSpeed >= 70f, "70 km/h", 60 * 20);
        // One more frame lets the camera work out its damping from the speed just reached.
        _game.Step();

        // Damping at a standstill must be about twice that at speed or more, with 0.01 of slack: a
        // standing value of 3 passes with up to just under 1.505 at speed.
        Assert.True(standing > 2f * _chase.rotationDamping - 0.01f, $"{standing} at a standstill, {_chase.rotationDamping} at speed");
    }

    [Fact]
    public void A_vehicle_driven_into_a_bay_cone_pushes_it_over()
    {
        var cone = _bay.Transform.Find("Cone")!;
        var standing = cone.Position;
        var body = _vehicle.GetComponent<Rigidbody>()!;
        // Set the vehicle down just before the cone, rolling at it at parking speed.
        _vehicle.Transform.Position = standing - (cone.Parent!.Forward * 6f) + new Vector3(0f, 0.8f, 0f);
        _vehicle.Transform.Rotation = cone.Parent.Rotation;
        body.Velocity = cone.Parent.Forward * 4f;

        // At 4 units a second the 6 units to the cone take about 1.5 seconds, so three seconds
        // cover the hit and the cone's movement after it.
        _game.HoldAxis("Vertical", 0.3f).StepSeconds(3f);

        Assert.True(Vector3.Distance(standing, cone.Position) > 0.5f, $"the cone stayed at {cone.Position}");
    }
}
