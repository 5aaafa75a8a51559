/*
 * Tests how a vehicle reacts to named zones and contacts, how the chase camera moves between
 * presets and how the stored vehicle is chosen. StartLevel loads the fixture's second level and
 * steps two frames, so the start-up code has run before a test acts. Zones are objects whose names
 * carry the instruction; tests make them with ZoneNamed and pass them to OnTriggerEnter by hand.
 * Camera changes are tweens of two seconds, so tests step slightly longer before reading the
 * distance or height.
 */
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.Level;

public class VehicleControllerTests
{
    private static (GameHarness Game, VehicleController Vehicle, VehiclePhysics Physics) StartLevel()
    {
        var game = TestScene.Start(LevelFixture.Build, h => h.Prefs.SetInt(PrefKeys.SelectedLevel, 2)).Step(2);
        var vehicle = game.FindComponent<VehicleController>();
        return (game, vehicle, vehicle.GetComponent<VehiclePhysics>()!);
    }

    private static Collider ZoneNamed(string name)
    {
        var zone = new GameObject(name);
        // Far from the level, so that physics does not bring the vehicle into the zone and the
        // handler runs just when a test calls it.
        zone.Transform.Position = new Vector3(5000f, -5000f, 0f);
        var collider = zone.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        return collider;
    }

    /// <summary>
    /// Each RampExitCamera doubles both rpm limits and the torque, so two take 2000, 8000 and 6000
    /// to 8000, 32000 and 24000. A JumpEntryCamera after them divides the rpm by 1.5 and halves the
    /// torque, but leaves the starting values alone. The last row holds two keywords within a
    /// longer name: 250 shows that RampEntryCamera is matched first, as RampExitCamera would give
    /// 300.
    /// </summary>
    public static TheoryData<string[], float, float, float, float> RetuneCases => new()
    {
        // zones entered in order → max speed, min rpm, max rpm, torque (physics starts at 200, 2000, 8000, 6000)
        { ["RampEntryCamera"], 250f, 2000f, 8000f, 6000f },
        { ["RampExitCamera", "RampExitCamera"], 300f, 8000f, 32000f, 24000f },
        { ["RampExitCamera", "RampExitCamera", "JumpEntryCamera"], 200f, 8000f / 1.5f, 32000f / 1.5f, 12000f },
        { ["JumpEntryCamera"], 200f, 2000f, 8000f, 6000f },
        { ["CircelEntry", "CircelExit"], 300f, 2000f, 8000f, 6000f },
        { ["CameraGoAway_Speed_Max_400"], 400f, 2000f, 10000f, 6000f },
        { ["Zone_RampEntryCamera_RampExitCamera"], 250f, 2000f, 8000f, 6000f },
    };

    [Theory]
    [MemberData(nameof(RetuneCases))]
    public void Zones_RetuneThePhysics_FirstMatchWinsAndRepeatsCompound(string[] zones, float maxSpeed, float minRpm, float maxRpm, float torque)
    {
        var (game, vehicle, physics) = StartLevel();
        using var _ = game;
        foreach (var zone in zones)
        {
            vehicle.OnTriggerEnter(ZoneNamed(zone));
        }
        Assert.Equal(maxSpeed, physics.MaxSpeed, 2);
        Assert.Equal(minRpm, physics.MinRpm, 2);
        Assert.Equal(maxRpm, physics.MaxRpm, 2);
        Assert.Equal(torque, physics.EngineTorque, 2);
    }

    /// <summary>
    /// The same zone is entered twice and the game state alone differs, so the state decides
    /// whether the fire is lit.
    /// </summary>
    [Fact]
    public void LevelFailZone_LightsTheFireOnlyDuringPlay()
    {
        var (game, vehicle, _) = StartLevel();
        using var __ = game;
        vehicle.obj_Fire = new GameObject("Fire");
        vehicle.obj_Fire.SetActive(false);
        StaticVariables.mGameState = eGameState.Pause;
        vehicle.OnTriggerEnter(ZoneNamed("LevelFail_Water"));
        Assert.False(vehicle.obj_Fire.ActiveSelf);
        StaticVariables.mGameState = eGameState.GamePlay;
        vehicle.OnTriggerEnter(ZoneNamed("LevelFail_Water"));
        Assert.True(vehicle.obj_Fire.ActiveSelf);
    }

    [Fact]
    public void CameraZones_TweenToThePreset_AndAMissingPresetSkipsOnlyTheCamera()
    {
        var (game, vehicle, physics) = StartLevel();
        using var _ = game;
        var chase = vehicle._camScript!;
        // Lets the camera movement from the level start finish first, so that it cannot mix with
        // the tween under test.
        game.StepSeconds(2.1f);
        vehicle.OnTriggerEnter(ZoneNamed("JumpEntryCamera"));
        game.StepSeconds(2.05f);
        // The jump zone uses preset 2, which is (10, 5), and adds 10 to the distance and 5 to the
        // height, giving 20 and 10.
        Assert.Equal(8f + 2f + 10f, chase.distance, 2);
        Assert.Equal(3f + 2f + 5f, chase.height, 2);

        // Presets 0 to 2 remain and the next zone asks for one beyond them. The camera keeps its
        // 20 while the speed limit still changes to 300.
        vehicle._cameraVal.RemoveRange(3, vehicle._cameraVal.Count - 3);
        vehicle.OnTriggerEnter(ZoneNamed("CameraGoAway_Speed_Max_300"));
        game.StepSeconds(2.05f);
        Assert.Equal(20f, chase.distance, 2);
        Assert.Equal(300f, physics.MaxSpeed);
    }

    [Fact]
    public void Contacts_PushBallsInAnyState_AndGiveThemABody()
    {
        var (game, vehicle, _) = StartLevel();
        using var __ = game;
        StaticVariables.mGameState = eGameState.Pause;
        vehicle.GetComponent<Rigidbody>()!.Velocity = new Vector3(0f, 0f, 10f);
        // The name carries a copy number and the ball has no Rigidbody, so the handler has to
        // recognise it by part of the name and add the body itself.
        var ball = new GameObject("SoccerBall (3)");
        ball.Transform.Position = new Vector3(5000f, -5000f, 0f);
        var collider = ball.AddComponent<SphereCollider>();
        var hit = new Collision();
        hit.Set(collider, [new ContactPoint(ball.Transform.Position, Vector3.UnitY)], Vector3.Zero);

        vehicle.OnCollisionEnter(hit);
        game.Step(2);

        var body = ball.GetComponent<Rigidbody>();
        Assert.NotNull(body);
        Assert.True(body.Velocity.Z > 0f);
    }

    /// <summary>
    /// The stored vehicle is a zero-based index, unlike the level number. The fixture list holds
    /// one car, so -1 and 12 are outside it and both show car 0 with a log line, while 0 is valid
    /// and logs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(12, 0)]
    public void GetCharSelected_FallsBackToTheFirstVehicleOutsideTheList(int stored, int shown)
    {
        using var game = TestScene.Start(LevelFixture.Build, h => h.Prefs.SetInt(PrefKeys.SelectedVehicle, stored)).Step(1);
        var cars = InGameCarHandler.instance!;
        Assert.True(cars.mg_inGameCarArray[shown].ActiveSelf);
        Assert.Equal(stored != shown, game.LogLines.Contains("is not in this level's list"));
    }

    [Fact]
    public void CameraButton_CyclesBackToTheFollowViewAfterThreePresses()
    {
        var (game, vehicle, _) = StartLevel();
        using var _ = game;
        var chase = vehicle._camScript!;
        var modes = new List<CameraSmoothFollow.eCameraMode>();
        for (var i = 0; i < 3; i++)
        {
            chase.OnCameraButtonChnageCameraPoint();
            modes.Add(chase.mMode);
        }
        Assert.Equal([CameraSmoothFollow.eCameraMode.CP1, CameraSmoothFollow.eCameraMode.CP2, CameraSmoothFollow.eCameraMode.MoveCamera], modes);
        // No frame is stepped between the presses, so the follow view's distance and height are
        // set at once and not tweened.
        Assert.Equal((7f, 3f), (chase.distance, chase.height));
    }

    [Fact]
    public void PresetTweens_HoldStillAtTimeScaleZero_AndTheCameraNeverGoesNaN()
    {
        var (game, vehicle, _) = StartLevel();
        using var _ = game;
        var chase = vehicle._camScript!;
        game.StepSeconds(2.1f);
        Time.TimeScale = 0f;
        // With time stopped this tween must not advance, so the distance is still 10 at the end
        // instead of moving towards 50.
        chase.UpdateCameraDistanceVal(50f);
        foreach (var mode in Enum.GetValues<CameraSmoothFollow.eCameraMode>())
        {
            // The mode is set directly because the camera button would also change the distance.
            // Frames without elapsed time are where a division by the time step would give NaN.
            chase.mMode = mode;
            game.Step(10);
            Assert.False(float.IsNaN(chase.Transform.Position.X) || float.IsNaN(chase.Transform.Rotation.W));
        }
        Assert.Equal(10f, chase.distance, 2);
    }

    [Fact]
    public void TwoPresetChangesWithinTwoSeconds_EndOnTheLaterOne()
    {
        var (game, vehicle, _) = StartLevel();
        using var _ = game;
        var chase = vehicle._camScript!;
        chase.UpdateCameraDistanceVal(30f);
        game.StepSeconds(1f);
        // Arrives when the first change is half done. The 2.05 seconds below are counted from
        // here, enough for a full tween to 12.
        chase.UpdateCameraDistanceVal(12f);
        game.StepSeconds(2.05f);
        Assert.Equal(12f, chase.distance, 2);
    }
}
