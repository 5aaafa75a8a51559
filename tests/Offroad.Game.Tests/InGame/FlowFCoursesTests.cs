/*
 * Checks flow F's courses, first all of them against their plans and then single pieces: the
 * carrier, the traffic and the cameras. Each test opens a level through FlowFLevelFixture, which
 * stops on the vehicle page; Skip starts play where a test needs a moving vehicle. Triggers that
 * would be slow to reach by driving are called directly, or the vehicle is set down beside them.
 */
using Offroad.Content.Levels;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.InGame;

public class FlowFCoursesTests
{
    /// <summary>
    /// Level numbers run from 1, which is why the plan is looked up with number - 1.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, FlowFCourseDesigns.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryCourse_StandsStillUntilTheVehicleComes_AndEndsAtItsFinish(int number)
    {
        using var level = new FlowFLevelFixture(number);
        var game = level.Game;
        var plan = CoursePlanner.Plan(FlowFCourseDesigns.All[number - 1]);
        // Long enough for a person standing badly to fall or a helicopter to set off before the
        // checks look at them.
        game.StepSeconds(3f);

        Assert.Equal(CourseItemKind.Finish, plan.Items[^1].Kind);
        Assert.Null(LevelManager._instance);
        var course = game.Find($"Level{number}");
        // Counts inactive objects too, because some pieces, such as the finish camera, stay
        // inactive until they are needed.
        int Count<T>() where T : Component
        {
            var found = new List<T>();
            course.GetComponentsInChildren(found, includeInactive: true);
            return found.Count;
        }
        int Planned(CourseItemKind kind) => plan.Items.Count(item => item.Kind == kind);
        Assert.Equal(Planned(CourseItemKind.Traffic), Count<AiCollisionHandler>());
        Assert.Equal(Planned(CourseItemKind.Helicopter), Count<HelicopterController>());
        // One pedestrians item in the plan stands for a group of three people, so two items give
        // six ragdolls.
        Assert.Equal(3 * Planned(CourseItemKind.Pedestrians), Count<CharacterRagdoll>());
        Assert.Equal(1, Count<TriggerForFinishCamera>());
        Assert.Equal(1, Count<FinishCameraHandler>());

        // Standing on the ground fells no one, and nothing sets off before the vehicle comes.
        var people = new List<CharacterRagdoll>();
        course.GetComponentsInChildren(people);
        Assert.All(people, person => Assert.True(person.alive));
        var traffic = new List<AiCollisionHandler>();
        course.GetComponentsInChildren(traffic);
        // Untouched traffic has a kinematic body and a path mover that is switched on; a hit
        // reverses both, as the ramming test below shows.
        Assert.All(traffic, car => Assert.True(car.GetComponent<Rigidbody>()!.IsKinematic && car.GetComponent<WaypointPathMover>()!.IsMoving));
        var helicopters = new List<HelicopterController>();
        course.GetComponentsInChildren(helicopters);
        Assert.All(helicopters, heli => Assert.False(heli.isMoving));
        // Nobody has pressed play, so the level must still be on the vehicle page after the wait.
        Assert.Equal(eGameState.VehicleSelection, StaticVariables.mGameState);
        Assert.Equal(FlowFCarrierExpected(number), GameObject.Find("Carrier") is not null);
    }

    /// <summary>
    /// The levels that begin with a carrier, written out here so the expectation does not come from
    /// the design data under test.
    /// </summary>
    private static bool FlowFCarrierExpected(int number) => number is 4 or 9 or 14;

    [Fact]
    public void Carrier_DeliversTheVehicleToTheLine_UnderControlOnceTheSlideEnds()
    {
        using var level = new FlowFLevelFixture(4);
        var game = level.Game;
        level.Skip();
        var body = level.Vehicle.GetComponent<Rigidbody>()!;
        Assert.True(body.IsKinematic);
        // While the carrier moves it the body is kinematic; 5.2 seconds is just past the end of
        // the slide, when physics takes over.
        game.StepSeconds(5.2f);
        Assert.False(body.IsKinematic);
        // Passes when the vehicle has no parent at all, or has one without the carrier's script.
        Assert.Null(level.Vehicle.Transform.Parent?.GameObject.GetComponent<IntroScript>());
        game.HoldAxis("Vertical", 1f);
        game.StepSeconds(3f);
        Assert.True(level.Vehicle.Transform.Position.Z > 10f);
    }

    [Fact]
    public void Traffic_RammedInALevel_LeavesItsPathAndBurns()
    {
        using var level = new FlowFLevelFixture(4);
        var game = level.Game;
        level.Skip();
        // Level 4 opens with the carrier, so the vehicle can only be moved by velocity once that
        // slide is over.
        game.StepSeconds(5.2f);
        var traffic = game.FindComponent<AiCollisionHandler>();
        var car = level.Vehicle;
        // Put the player's vehicle just behind the traffic car, heading into it.
        car.Transform.Position = traffic.Transform.Position - (traffic.Transform.Forward * 7f) + new Vector3(0f, 0.5f, 0f);
        car.Transform.Rotation = traffic.Transform.Rotation;
        car.GetComponent<Rigidbody>()!.Velocity = traffic.Transform.Forward * 15f;
        // At 15 units a second the gap of 7 closes in about half a second if the car stands still;
        // 120 frames allow two seconds.
        game.StepUntil(() => !traffic.GetComponent<Rigidbody>()!.IsKinematic, "the hit", maxFrames: 120);
        Assert.False(traffic.GetComponent<WaypointPathMover>()!.IsMoving);
        Assert.True(traffic.GetComponent<Rigidbody>()!.Velocity.Length() > 5f);
    }

    [Fact]
    public void GameCamera_HiddenWhenTheVehicleWoke_IsFoundByTheNextZone()
    {
        using var level = new FlowFLevelFixture();
        // The game camera was hidden when the controller woke, so its reference is empty and has
        // to be found later.
        Assert.Null(level.Controller._camScript);
        level.Skip();
        var zone = new GameObject("RampExitCamera");
        // Far below the course, where physics will not bring the vehicle into it; the trigger is
        // raised by hand instead.
        zone.Transform.Position = new Vector3(0f, -500f, 0f);
        var collider = zone.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        level.Controller.OnTriggerEnter(collider);
        // Gives the camera a little over two seconds to reach the zone's preset, which for this
        // zone name is index 1.
        level.Game.StepSeconds(2.1f);
        var preset = level.Controller._cameraVal[1];
        Assert.Equal((preset._fDistance, preset._fHeight), (level.Ui._camScript!.distance, level.Ui._camScript.height));
    }

    [Fact]
    public void FinishCamera_WithoutAPlayerToWatch_OnlyWidens()
    {
        using var level = new FlowFLevelFixture();
        // The vehicle is switched off before the finish camera is switched on, so the camera finds
        // no player when it starts.
        level.Vehicle.SetActive(false);
        var finish = level.Game.Find("Level2").GetComponentInChildren<FinishCameraHandler>(includeInactive: true)!;
        var rotation = finish.Transform.Rotation;
        finish.GameObject.SetActive(true);
        level.Game.StepSeconds(1f);
        Assert.Equal(rotation, finish.Transform.Rotation);
        Assert.True(finish.GetComponent<Camera>()!.FieldOfView > 40f);
    }
}
