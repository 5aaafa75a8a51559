/*
 * Turns one course item into game objects parented to that item's transform, with positions in the
 * piece's local space and the road surface at y = 0. Build picks a builder by the item's kind; the
 * builder makes its shapes through Solids, adds components and sets the references between them
 * before it returns. Nothing moves here: driving, flying, falling and camera changes are left to
 * the attached components. The class holds only fixed colours, so no call depends on an earlier
 * one.
 */
using Offroad.Content.Vehicles;
using Offroad.Game.Level;
using Offroad.Game.Level.Cameras;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.Vehicles;

namespace Offroad.Content.Levels;

/// <summary>
/// The course pieces of a level without a clock: a jump measured from its lip, traffic, pedestrians, a helicopter and
/// the finish with its camera. Laid out like the other pieces: X across the road, Z along it.
/// </summary>
internal static class WorldPieces
{
    /// <summary>
    /// Shared by the banner's light squares and the stripe on the road, so the two match.
    /// </summary>
    private static readonly Color Checker = Color.FromHex(0xF4F4F4);
    private static readonly Color HeliBody = Color.FromHex(0xE0A526);
    private static readonly Color Confetti = Color.FromHex(0xFF5CA8);

    /// <summary>Builds <paramref name="item"/> under <paramref name="piece"/> on a road <paramref name="width"/> metres wide.</summary>
    public static void Build(CourseItem item, Transform piece, float width)
    {
        // A kind without a case here adds nothing to the piece and raises no error, so a new kind
        // needs its own case.
        switch (item.Kind)
        {
            case CourseItemKind.LipJump:
                LipJump(piece, width);
                break;
            case CourseItemKind.Traffic:
                Traffic(piece, width);
                break;
            case CourseItemKind.Pedestrians:
                Pedestrians(piece, width);
                break;
            case CourseItemKind.Helicopter:
                Helicopter(piece, width);
                break;
            case CourseItemKind.Finish:
                Finish(piece, width);
                break;
        }
    }

    // A steep kicker, a table a step below the lip for slow drivers and a long landing. The airtime zone sits just
    // past the lip, so the airtime is the flight; the step makes even a slow roll leave the ground, so its landing
    // ends the airtime too.
    private static void LipJump(Transform piece, float width)
    {
        const float KickerLength = 14f;
        const float KickerDegrees = 12f;
        const float Step = 0.7f;
        const float LandingLength = 16f;
        // KickerLength is measured along the slope, so cosine and sine give the lip: z = 3 + 13.69
        // = 16.69 and y = 2.91, with the table top a step lower at 2.21. The table, landing,
        // stripes and entry zone follow from these values when the kicker changes.
        var lipZ = 3f + (KickerLength * MathF.Cos(KickerDegrees * Mathx.Deg2Rad));
        var lipY = KickerLength * MathF.Sin(KickerDegrees * Mathx.Deg2Rad);
        var tableY = lipY - Step;
        Solids.Ramp("Kicker", piece, new Vector3(0f, 0f, 3f), KickerLength, width, KickerDegrees, CourseColors.Ramp);
        // Reaches from 0.5 below the lip to 3.5 above it. Its underside, at about 2.41, stays 0.2
        // above the table top, and it begins 1.5 past the lip.
        Solids.Zone("JumpEntryCamera", piece, new Vector3(0f, lipY + 1.5f, lipZ + 2f), new Vector3(width + 2f, 4f, 1f));
        // The block is 2 high and centred 1 below tableY, which puts its top exactly at tableY. It
        // runs from the lip to the start of the landing, 10 further on.
        Solids.Block("Table", piece, new Vector3(0f, tableY - 1f, lipZ + 5f), new Vector3(width, 2f, 10f), CourseColors.Ramp);
        // LandingLength is also a slope length, hence the arcsine: 2.21 / 16 gives about 7.9
        // degrees, which brings the surface back to y = 0 near z = 42.5. A tableY above
        // LandingLength would make Asin return NaN.
        var landingDegrees = MathF.Asin(tableY / LandingLength) * Mathx.Rad2Deg;
        Solids.Ramp("Landing", piece, new Vector3(0f, tableY, lipZ + 10f), LandingLength, width, -landingDegrees, CourseColors.Ramp);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Solids.Decor("LipStripe", piece, new Vector3(side * width / 4f, lipY + 0.02f, lipZ - 0.4f), new Vector3(width / 2f - 0.4f, 0.04f, 0.5f), side < 0f ? Palette.Accent : Palette.Ink);
        }
        // This position is fixed, not derived from the lip. It covers z 45 to 47, some 2.5 past
        // the foot of the landing, so a longer jump has to move it too.
        Solids.Zone("JumpExitCamera", piece, new Vector3(0f, 2f, 46f), new Vector3(width + 2f, 4f, 2f));
    }

    // A pickup that drives down one lane and back up the other until the player rams it.
    private static void Traffic(Transform piece, float width)
    {
        // Chosen by position in the catalog: reordering the list changes the vehicle, and a list
        // of fewer than two throws.
        var spec = VehicleCatalog.All[1];
        var model = VehicleModel.Build(spec);
        // A quarter of the width is the middle of each half of the road, so +lane and -lane are
        // the two lane centres.
        var lane = width / 4f;
        var car = new GameObject("TrafficCar", piece) { Layer = GameLayers.Vehicle };
        car.Transform.LocalPosition = new Vector3(lane, 0.1f, 55f);
        car.Transform.LocalRotation = Mathx.Euler(0f, 180f, 0f);
        Solids.Model("Body", car.Transform, Vector3.Zero, () => model.Body, Color.White);
        foreach (var position in model.WheelPositions)
        {
            Solids.Model("Tyre", car.Transform, position, () => model.Wheel, Color.White);
        }
        var collider = car.AddComponent<BoxCollider>();
        collider.Size = model.BodySize;
        // The collider's centre is raised by half the body height plus 0.15, so the box starts
        // 0.15 above the car's origin and leaves room under the body.
        collider.Center = new Vector3(0f, 0.15f + (model.BodySize.Y / 2f), 0f);
        car.AddComponent<Rigidbody>().Mass = spec.MassKg;
        var path = car.AddComponent<WaypointPathMover>();
        path.Speed = 7f;
        path.TurnSpeed = 120f;
        // The route goes towards the start of the piece at +lane, crosses over, and returns at
        // -lane. Its last point is where the car starts, already facing the first. The waypoints
        // hang under the piece, not the car, or they would move along with it.
        foreach (var point in (ReadOnlySpan<Vector3>)[new(lane, 0.1f, 5f), new(-lane, 0.1f, 5f), new(-lane, 0.1f, 55f), new(lane, 0.1f, 55f)])
        {
            var waypoint = new GameObject("Waypoint", piece);
            waypoint.Transform.LocalPosition = point;
            path.Waypoints.Add(waypoint.Transform);
        }
        car.AddComponent<AiCollisionHandler>().obj_Fire = Effects.Fire(car.Transform, new Vector3(0f, model.BodySize.Y, 0f));
    }

    // Three people on and beside the road; two fall as tumbling figures, one drops where it stands.
    private static void Pedestrians(Transform piece, float width)
    {
        var half = width / 2f;
        // On a road 10 wide the three stand at x = -3.5, 1.25 and 3.5. The outer two are 1.5
        // inside the road's edges.
        ReadOnlySpan<(float X, float Z, bool Male, bool Ragdoll, uint Shirt)> people =
        [
            (-half + 1.5f, 6f, true, true, 0x3E7CC9),
            (half * 0.25f, 14f, false, true, 0xE8505B),
            (half - 1.5f, 22f, true, false, 0x5BAE7A),
        ];
        foreach (var (x, z, male, ragdoll, shirt) in people)
        {
            Pedestrian(piece, new Vector3(x, 0f, z), male, ragdoll, Color.FromHex(shirt));
        }
    }

    private static void Pedestrian(Transform piece, Vector3 position, bool male, bool withRagdoll, Color shirt)
    {
        var root = new GameObject("Pedestrian", piece);
        root.Transform.LocalPosition = position;
        // Yaw turns each figure towards the middle of the road: a negative x faces +X, any other x
        // faces -X.
        root.Transform.LocalRotation = Mathx.Euler(0f, position.X < 0f ? 90f : -90f, 0f);
        // The figure is a child of its own so that the death clip can tip it over while the root,
        // with its body and capsule, stays upright.
        var figure = Solids.Model("Figure", root.Transform, Vector3.Zero, () => Figures.Person(shirt, male), Color.White);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 70f;
        body.Drag = 12f;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 1.8f;
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        // The clip swings the figure back by 85 degrees about its local X axis. The origin is at
        // the feet, so it pivots there and ends up on its back.
        root.AddComponent<Animator>().AddClip(CharacterRagdoll.DeathTrigger, _ =>
            Tween.RotateTo(figure, new TweenArgs { X = -85f, Time = 0.35f, Ease = Ease.OutBounce, IsLocal = true }));
        root.AddComponent<CharacterParent>().Enabled = false;
        // At 1.6 across, the zone reaches 0.5 beyond the capsule's sides. Being a child of the
        // root, it follows the pedestrian, and its own layer keeps it distinct from the solid
        // capsule.
        Solids.Zone("BystanderZone", root.Transform, new Vector3(0f, 1f, 0f), new Vector3(1.6f, 2f, 1.6f), GameLayers.PedestrianZone);
        var ragdoll = root.AddComponent<CharacterRagdoll>();
        ragdoll.charParent = root;
        ragdoll.isMale = male;
        ragdoll.isFemale = !male;
        // Without a ragdoll the reference is left unset, as for the third pedestrian.
        if (withRagdoll)
        {
            ragdoll._ragdoll = Ragdoll(piece, shirt, male);
        }
    }

    // A loose copy of the figure that the vehicle throws about. Its mesh is made at once, so every copy thrown shares it.
    private static GameObject Ragdoll(Transform piece, Color shirt, bool male)
    {
        var ragdoll = new GameObject("Ragdoll", piece) { Layer = GameLayers.Prop };
        // Switched off before its parts are added, and left so: this object is a template, not a
        // visible second figure.
        ragdoll.SetActive(false);
        Solids.Model("Figure", ragdoll.Transform, Vector3.Zero, Figures.Person(shirt, male), Color.White);
        var collider = ragdoll.AddComponent<BoxCollider>();
        collider.Size = new Vector3(0.6f, 1.8f, 0.4f);
        collider.Center = new Vector3(0f, 0.9f, 0f);
        var body = ragdoll.AddComponent<Rigidbody>();
        body.Mass = 60f;
        // The mass centre lies 0.2 above the middle of the box, which makes the body top-heavy and
        // quick to tumble.
        body.CenterOfMass = new Vector3(0f, 1.1f, 0f);
        return ragdoll;
    }

    // A helicopter hovering over the road that sets off across it, and back, when the vehicle passes beneath.
    private static void Helicopter(Transform piece, float width)
    {
        var heli = new GameObject("Helicopter", piece);
        heli.Transform.LocalPosition = new Vector3(0f, 7f, 20f);
        heli.Transform.LocalRotation = Mathx.Euler(0f, 90f, 0f);
        Solids.Model("HeliBody", heli.Transform, Vector3.Zero, HeliBodyMesh, Color.White);
        // The rotor is a separate object so that it can spin without turning the body.
        var rotor = Solids.Model("Rotor", heli.Transform, new Vector3(0f, 1.1f, 0f), () => MeshFactory.Box(new Vector3(9f, 0.06f, 0.35f)), Palette.Ink);
        rotor.AddComponent<Spinner>().Speed = 900f;
        var collider = heli.AddComponent<BoxCollider>();
        // Covers the cabin and the skids up to the rotor's height, but only the front part of the
        // tail.
        collider.Size = new Vector3(2f, 2.8f, 5f);
        collider.Center = new Vector3(0f, -0.3f, -0.6f);
        // Kinematic: a hit does not knock it off its flight.
        heli.AddComponent<Rigidbody>().IsKinematic = true;

        var controller = heli.AddComponent<HelicopterController>();
        controller.isMoveable = true;
        // The helicopter is yawed by 90 degrees, so the zone's local Z lies across the road and
        // takes the road's width, while the 6 runs along it. At 5 below a helicopter hovering at
        // 7, it fills y 0 to 4, where vehicles drive.
        controller.obj_trigger = Solids.Zone("HeliTrigger", heli.Transform, new Vector3(0f, -5f, 0f), new Vector3(6f, 4f, width + 2f));
        var end = new GameObject("obj_MovePoint", piece);
        // Parented to the piece, so the target stays put while the helicopter flies. For a road 10
        // wide it is at x = 40, 3 higher than the hover point.
        end.Transform.LocalPosition = new Vector3((width / 2f) + 35f, 10f, 28f);
        controller.obj_MovePoint = end;
    }

    private static Mesh HeliBodyMesh()
    {
        // The builder's colour applies to the boxes added after it is set, so the order of these
        // calls decides what is painted how. The nose points along +Z.
        var mesh = new MeshBuilder { Color = HeliBody };
        mesh.Box(new Vector3(0f, 0f, 0f), new Vector3(2f, 1.8f, 3.6f));
        mesh.Box(new Vector3(0f, 0.3f, -3.4f), new Vector3(0.4f, 0.4f, 3.6f));
        mesh.Box(new Vector3(0f, 0.9f, -5f), new Vector3(0.15f, 1.2f, 0.8f));
        mesh.Color = Color.FromHex(0x9FD3F2);
        mesh.Box(new Vector3(0f, 0.2f, 1.6f), new Vector3(1.7f, 1f, 0.6f));
        mesh.Color = Palette.Ink;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Box(new Vector3(side * 0.8f, -1.25f, 0f), new Vector3(0.1f, 0.1f, 3.4f));
            // Each strut runs from the middle of its skid up to y = -0.85, slightly into the cabin
            // floor at -0.9, so no gap shows.
            mesh.Box(new Vector3(side * 0.8f, -1.05f, 0f), new Vector3(0.08f, 0.4f, 0.08f));
        }
        return mesh.Build();
    }

    // The finish: a zone that hands over to the finish camera, then the gate tagged "Finish" and a run-out.
    private static void Finish(Transform piece, float width)
    {
        var half = width / 2f;
        var camera = new GameObject("FinishCamera", piece) { Tag = VehicleController.FinishCameraTag };
        camera.Transform.LocalPosition = new Vector3(half + 6f, 3.5f, 42f);
        // The direction is the aim point minus the camera's position: from (half + 6, 3.5, 42) it
        // points at (0, 1, 30), the middle of the finish line. Moving the camera means changing
        // this vector as well.
        camera.Transform.LocalRotation = Mathx.LookRotation(new Vector3(-(half + 6f), -2.5f, -12f), Vector3.UnitY);
        var view = camera.AddComponent<Camera>();
        view.Depth = 2f;
        view.FieldOfView = 38f;
        view.FarClipPlane = 1500f;
        camera.AddComponent<CameraRenderingScript>();
        var handler = camera.AddComponent<FinishCameraHandler>();
        handler.mf_rotSpeed = 2.5f;
        handler.mf_zoomSpeed = 1.2f;
        handler.mi_maxFOV = 62f;
        handler.enum_finishType = FinishType.BasketBall;
        // The camera stays off until the finish begins; the zone below holds the reference to it.
        // The zone lies at z = 4, well ahead of the line at z = 30, so the vehicle reaches it
        // first.
        camera.SetActive(false);

        Solids.Zone("FinishCameraZone", piece, new Vector3(0f, 2.5f, 4f), new Vector3(width + 2f, 5f, 3f))
            .AddComponent<TriggerForFinishCamera>().mg_finishCamera = camera;
        var line = Solids.Zone("FinishLine", piece, new Vector3(0f, 2.5f, 30f), new Vector3(width + 2f, 5f, 2f));
        line.Tag = VehicleController.FinishTag;

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Solids.Block("FinishPost", piece, new Vector3(side * (half + 1.2f), 3f, 30f), new Vector3(0.7f, 6f, 0.7f), Palette.Ink);
        }
        // The banner is 3 wider than the road, enough to reach across both posts, and its lower
        // edge hangs at y = 5.35.
        Solids.Model("FinishBanner", piece, new Vector3(0f, 5.6f, 30f), () => Banner(width), Color.White);
        Solids.Decor("FinishStripe", piece, new Vector3(0f, 0.05f, 30f), new Vector3(width, 0.02f, 1.2f), Checker);

        foreach (var x in (ReadOnlySpan<float>)[-(half + 1.2f), 0f, half + 1.2f])
        {
            var holder = new GameObject("Confetti", piece);
            holder.Transform.LocalPosition = new Vector3(x, 6.2f, 30f);
            var burst = holder.AddComponent<ParticleSystem>();
            // Comparing with zero exactly is sound here, because the middle x is the literal 0
            // from the list and not a computed value.
            burst.StartColor = x == 0f ? Palette.Accent : Confetti;
            burst.EndColor = Palette.Teal.WithAlpha(0f);
            burst.StartSpeed = 7f;
            burst.Spread = 70f;
            burst.Gravity = 6f;
            burst.EmissionRate = 90f;
            burst.Lifetime = 1.6f;
            burst.StartSize = 0.25f;
            burst.EndSize = 0.15f;
            burst.Looping = false;
            burst.Duration = 0.6f;
            // The bursts do not start by themselves; they are handed to the finish camera's
            // handler in order from -X to +X.
            burst.PlayOnAwake = false;
            handler.mpart_arrayEffect.Add(burst);
        }
    }

    // A chequered banner across the road and its posts.
    private static Mesh Banner(float width)
    {
        var banner = new MeshBuilder();
        const int Squares = 12;
        for (var i = 0; i < Squares; i++)
        {
            for (var row = 0; row < 2; row++)
            {
                banner.Color = (i + row) % 2 == 0 ? Checker : Palette.Ink;
                // For a road 9 wide each square is 12 / 12 = 1 across, with centres from -5.5 to
                // 5.5. The added half centres a square in its slot, and keeps the whole banner
                // symmetric about the road.
                var size = (width + 3f) / Squares;
                banner.Box(new Vector3(-((width + 3f) / 2f) + (size * (i + 0.5f)), row * 0.5f, 0f), new Vector3(size, 0.5f, 0.3f));
            }
        }
        return banner.Build();
    }
}
