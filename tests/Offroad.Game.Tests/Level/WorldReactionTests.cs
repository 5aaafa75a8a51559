/*
 * Tests how the world around the vehicle reacts: a helicopter on its route, traffic that is hit,
 * pedestrians that fall and the carrier that delivers the car. Small builders set up one actor
 * each, and StartTraffic and StartPedestrian also start the game and return it with the parts a
 * test reads. Collisions and triggers are made with HitBy and Player and handed straight to the
 * handlers, with the objects placed far apart so that physics adds no contacts of its own. Results
 * are read from transforms, bodies and log lines.
 */
using Offroad.Game.Level;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;
using Offroad.Platform.Tweening;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.Level;

public class WorldReactionTests
{
    /// <summary>
    /// Compares the end of each line, so callers include the closing bracket: "female snd" also
    /// ends in "male snd", and without the bracket a female scream would be counted as a male one.
    /// </summary>
    private static int Said(GameHarness game, string line) => game.LogLines.Lines.Count(l => l.EndsWith(line, StringComparison.Ordinal));

    // The template stays hidden, so every object found by its tag is a copy.
    private static int Copies(GameObject? template) => template is null ? 0 : GameObject.FindGameObjectsWithTag(template.Tag).Length;

    private static Collision HitBy(GameObject other, Vector3 point)
    {
        // Reuses a collider the object already has and adds a box otherwise, so a bare object can
        // be passed in as the thing that hit.
        var collider = other.GetComponent<Collider>() ?? other.AddComponent<BoxCollider>();
        var hit = new Collision();
        hit.Set(collider, [new ContactPoint(point, Vector3.UnitY)], Vector3.Zero);
        return hit;
    }

    private static GameObject Player()
    {
        var player = new GameObject("Vehicle") { Tag = CarTrigger.PlayerTag };
        // High above the other actors and without gravity, so the player stays clear of them while
        // frames are stepped.
        player.Transform.Position = new Vector3(0f, 500f, 0f);
        player.AddComponent<BoxCollider>();
        var body = player.AddComponent<Rigidbody>();
        body.UseGravity = false;
        return player;
    }

    /// <summary>
    /// One way takes seven seconds over 70 units. The second call comes at 3.5 seconds, and the
    /// single tween and the arrival on time show that it was ignored; seven seconds later the
    /// helicopter is back at its start.
    /// </summary>
    [Fact]
    public void Helicopter_FliesOnceAndASecondPassNeitherRestartsNorSpeedsItUp()
    {
        HelicopterController heli = null!;
        using var game = TestScene.Start(_ =>
        {
            heli = new GameObject("Helicopter").AddComponent<HelicopterController>();
            heli.isMoveable = true;
            heli.obj_trigger = new GameObject("HeliTrigger", heli.Transform);
            heli.obj_trigger.SetActive(false);
            heli.obj_MovePoint = new GameObject("MovePoint");
            heli.obj_MovePoint.Transform.Position = new Vector3(70f, 0f, 0f);
        }).Step();
        Assert.True(heli.obj_trigger!.ActiveSelf);

        heli.StartMovement();
        game.StepSeconds(3.5f);
        var halfway = heli.Transform.Position.X;
        heli.StartMovement();
        Assert.Equal(1, Tween.Count(heli.GameObject));
        game.StepSeconds(3.5f);
        // The middle of the route is 35, and the range leaves 5 units either way for easing and
        // frame timing.
        Assert.InRange(halfway, 30f, 40f);
        Assert.Equal(70f, heli.Transform.Position.X, 0.5f);
        game.StepSeconds(7f);
        Assert.Equal(0f, heli.Transform.Position.X, 0.5f);
    }

    /// <summary>
    /// isMoveable keeps its default here, so the zone that was visible when built has to be hidden
    /// at start.
    /// </summary>
    [Fact]
    public void Helicopter_WithoutMovementHidesItsZone()
    {
        HelicopterController heli = null!;
        using var game = TestScene.Start(_ =>
        {
            heli = new GameObject("Helicopter").AddComponent<HelicopterController>();
            heli.obj_trigger = new GameObject("HeliTrigger", heli.Transform);
        }).Step();
        Assert.False(heli.obj_trigger!.ActiveSelf);
    }

    private static (GameHarness Game, AiCollisionHandler Traffic, WaypointPathMover Path) StartTraffic()
    {
        AiCollisionHandler traffic = null!;
        var game = TestScene.Start(_ =>
        {
            var car = new GameObject("TrafficCar");
            car.Transform.Position = new Vector3(0f, 200f, 0f);
            car.AddComponent<BoxCollider>();
            car.AddComponent<Rigidbody>();
            var path = car.AddComponent<WaypointPathMover>();
            var point = new GameObject("Waypoint");
            // 1000 units ahead, far enough that the car is still on its way when a test hits it.
            point.Transform.Position = new Vector3(0f, 200f, 1000f);
            path.Waypoints.Add(point.Transform);
            traffic = car.AddComponent<AiCollisionHandler>();
            traffic.obj_Fire = new GameObject("Fire");
            traffic.obj_Fire.SetActive(false);
        }).Step();
        return (game, traffic, traffic.GetComponent<WaypointPathMover>()!);
    }

    [Fact]
    public void Traffic_HitByThePlayer_IsThrownAlongItsMotionAndBurns()
    {
        var (game, traffic, path) = StartTraffic();
        using var _ = game;
        var body = traffic.GetComponent<Rigidbody>()!;
        // The body was added with default settings, so the start-up code made it kinematic; until
        // a hit, the path moves the car and not physics.
        Assert.True(body.IsKinematic);
        game.StepSeconds(0.5f);
        Assert.True(traffic.Transform.Position.Z > 3f);

        var player = Player();
        game.Step();
        // Set after the step, so that the handler sees exactly this velocity. The car is thrown at
        // 1.5 times it: (4, 0, 10) becomes (6, 0, 15), read before another frame can change it.
        player.GetComponent<Rigidbody>()!.Velocity = new Vector3(4f, 0f, 10f);
        traffic.OnCollisionEnter(HitBy(player, traffic.Transform.Position + Vector3.UnitY));

        Assert.False(body.IsKinematic);
        Assert.True(body.UseGravity);
        Assert.False(path.IsMoving);
        Assert.Equal(new Vector3(6f, 0f, 15f), body.Velocity);
        // The fire is attached as the car's last child. Its name is compared by prefix, which
        // allows for a suffix.
        var fire = traffic.Transform.GetChild(traffic.Transform.ChildCount - 1).GameObject;
        Assert.StartsWith("Fire", fire.Name, StringComparison.Ordinal);
        Assert.True(fire.ActiveSelf);
    }

    /// <summary>
    /// The rock has no player tag, so the contact is ignored: the body stays kinematic and the path
    /// goes on.
    /// </summary>
    [Fact]
    public void Traffic_HitBySomethingElse_KeepsToItsPath()
    {
        var (game, traffic, path) = StartTraffic();
        using var _ = game;
        var rock = new GameObject("Rock");
        rock.Transform.Position = new Vector3(0f, 900f, 0f);
        traffic.OnCollisionEnter(HitBy(rock, traffic.Transform.Position));
        Assert.True(traffic.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(path.IsMoving);
    }

    private sealed record Pedestrian(CharacterRagdoll Ragdoll, GameObject Root, AudioSource Boy, AudioSource Girl);

    private static (GameHarness Game, Pedestrian Walker) StartPedestrian(bool withRagdoll)
    {
        Pedestrian walker = null!;
        var game = TestScene.Start(_ =>
        {
            // The scream sources are separate objects named by the ragdoll class's constants and
            // are not handed to the pedestrian, so the names must match for a scream to play.
            var boy = new GameObject(CharacterRagdoll.MaleScreamName).AddComponent<AudioSource>();
            boy.Clip = ClipSynth.Chime();
            var girl = new GameObject(CharacterRagdoll.FemaleScreamName).AddComponent<AudioSource>();
            girl.Clip = ClipSynth.Chime();

            var root = new GameObject("Pedestrian");
            root.Transform.Position = new Vector3(0f, 300f, 0f);
            root.AddComponent<Rigidbody>();
            root.AddComponent<CharacterParent>().Enabled = false;
            root.AddComponent<Animator>().AddClip(CharacterRagdoll.DeathTrigger, _ => { });
            root.AddComponent<CapsuleCollider>();
            var zone = root.AddComponent<BoxCollider>();
            zone.IsTrigger = true;
            var ragdoll = root.AddComponent<CharacterRagdoll>();
            ragdoll.charParent = root;
            // Both flags are set so that one fall has to produce both screams, and each can be
            // counted separately.
            ragdoll.isMale = true;
            ragdoll.isFemale = true;
            if (withRagdoll)
            {
                // The template's tag is what Copies searches by. It must stay hidden, or it would
                // be counted along with the copies made from it.
                ragdoll._ragdoll = new GameObject("Ragdoll") { Tag = "Ragdoll" };
                ragdoll._ragdoll.SetActive(false);
            }
            walker = new Pedestrian(ragdoll, root, boy, girl);
        }).Step();
        return (game, walker);
    }

    public static TheoryData<bool, bool> FallCases => new()
    {
        // ragdoll template set, hit by contact (else by its trigger)
        { true, true },
        { true, false },
        { false, true },
        { false, false },
    };

    /// <summary>
    /// A body can touch the solid capsule and the trigger box in the same step, so both handlers
    /// run before a frame passes, in either order. The second call must add neither a scream nor a
    /// ragdoll.
    /// </summary>
    [Theory]
    [MemberData(nameof(FallCases))]
    public void Pedestrian_FallsOnceAndScreamsOnce_WhenAContactAndATriggerComeInOneStep(bool withRagdoll, bool contactFirst)
    {
        var (game, walker) = StartPedestrian(withRagdoll);
        using var _ = game;
        var player = Player();
        void Contact() => walker.Ragdoll.OnCollisionEnter(HitBy(player, walker.Root.Transform.Position));
        void Trigger() => walker.Ragdoll.OnTriggerEnter(player.GetComponent<Collider>()!);
        if (contactFirst)
        {
            Contact();
            Trigger();
        }
        else
        {
            Trigger();
            Contact();
        }
        game.Step();

        Assert.Equal(1, Said(game, "] male snd"));
        Assert.Equal(1, Said(game, "] female snd"));
        // With a template, one copy replaces the pedestrian, whose root is gone after the step.
        // Without one the root stays, gets gravity and plays the death clip.
        Assert.Equal(withRagdoll ? 1 : 0, Copies(walker.Ragdoll._ragdoll));
        Assert.Equal(!withRagdoll, walker.Root.IsAlive());
        if (!withRagdoll)
        {
            Assert.True(walker.Root.GetComponent<Rigidbody>()!.UseGravity);
            Assert.Equal(CharacterRagdoll.DeathTrigger, walker.Root.GetComponent<Animator>()!.CurrentClip);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pedestrian_ThroughItsTrigger_WithoutRagdoll_IsRemovedTwoSecondsLater_OnlyThatWay(bool byTrigger)
    {
        var (game, walker) = StartPedestrian(withRagdoll: false);
        using var _ = game;
        // The trigger path is tried with an untagged rock and the contact path with a
        // player-tagged one, so the trigger reacts to objects that are not the player.
        var rock = new GameObject("Rock") { Tag = byTrigger ? "Untagged" : CarTrigger.PlayerTag };
        rock.Transform.Position = new Vector3(0f, 900f, 0f);
        var collider = rock.AddComponent<SphereCollider>();
        if (byTrigger)
        {
            walker.Ragdoll.OnTriggerEnter(collider);
        }
        else
        {
            walker.Ragdoll.OnCollisionEnter(HitBy(rock, Vector3.Zero));
        }
        Assert.True(walker.Root.GetComponent<Rigidbody>()!.UseGravity);
        // Checks on both sides of the two second mark, at 1.9 and 2.1. After a contact the
        // pedestrian is still there at the later check.
        game.StepSeconds(1.9f);
        Assert.True(walker.Root.IsAlive());
        game.StepSeconds(0.2f);
        Assert.Equal(!byTrigger, walker.Root.IsAlive());
    }

    [Fact]
    public void Pedestrian_AScreamAlreadyPlayingIsNotRestarted()
    {
        var (game, walker) = StartPedestrian(withRagdoll: false);
        using var _ = game;
        // The male source is already sounding when the fall comes, so its log line is missing
        // while the idle female source still starts.
        walker.Boy.Play();
        game.Step();
        walker.Ragdoll.OnTriggerEnter(Player().GetComponent<Collider>()!);
        Assert.Equal(0, Said(game, "] male snd"));
        Assert.Equal(1, Said(game, "] female snd"));
    }

    /// <summary>
    /// The carrier slides from z = -50 to 0 in five seconds, about 10 units a second. The car rides
    /// along hidden and without control while a dummy is shown in its place, and everything is
    /// handed over at the end of the slide.
    /// </summary>
    [Fact]
    public void Intro_LetsTheVehicleDownExactlyWhenTheFiveSecondSlideEnds()
    {
        IntroScript intro = null!;
        VehiclePhysics physics = null!;
        CameraSmoothFollow chase = null!;
        using var game = TestScene.Start(_ =>
        {
            var camera = new GameObject("GameCamera") { Tag = VehicleController.GameCameraTag };
            chase = camera.AddComponent<CameraSmoothFollow>();
            var carrier = new GameObject("Carrier");
            carrier.Transform.Position = new Vector3(0f, 0f, -50f);
            intro = carrier.AddComponent<IntroScript>();
            var car = LevelFixture.Vehicle(carrier.Transform);
            car.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            // The car must start kinematic and without control, otherwise the later asserts could
            // not show that the script released it.
            car.GetComponent<Rigidbody>()!.IsKinematic = true;
            physics = car.GetComponent<VehiclePhysics>()!;
            physics.ControlEnabled = false;
            intro._car = car;
            intro._carDummy = new GameObject("Straps", carrier.Transform);
            intro._objRotator = new GameObject("Rotor", carrier.Transform);
        });
        game.StepSeconds(4.9f);
        Assert.False(physics.ControlEnabled);
        // With 0.1 second left at 10 units a second, the carrier should be near z = -1.
        Assert.InRange(intro.Transform.Position.Z, -2f, -0.5f);
        Assert.False(intro._car!.ActiveSelf);
        game.StepSeconds(0.12f);
        Assert.True(physics.ControlEnabled);
        Assert.Equal(0f, intro.Transform.Position.Z, 3);
        Assert.True(intro._car.ActiveSelf);
        Assert.False(intro._carDummy!.ActiveSelf);
        // The car is detached from the carrier, and the chase camera now has it as its target.
        Assert.Null(intro._car.Transform.Parent);
        Assert.False(intro._car.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Same(intro._car.Transform, chase.target);
        // The camera change after the handover is a tween as well, so a little over two seconds
        // pass before the distance and height are compared exactly.
        game.StepSeconds(2.1f);
        Assert.Equal((10f, 6f), (chase.distance, chase.height));
    }
}
