/*
 * Turns a CoursePlan into a tree of game objects under one inactive level object, which the caller
 * receives still switched off. The two static entry points make a fresh builder for one course,
 * and the private Build sets _root before any helper hangs something on it. Run, for timed
 * courses, adds the level manager, restart poses and first save point; Route and Road then lay the
 * path and its meshes, and the scenery classes dress it. Last, Piece goes through the plan's items
 * in order, giving each its own frame at the item's position and yaw, and a helper or WorldPieces
 * fills that frame.
 */
using Offroad.Content.Scenery;
using Offroad.Game.Level;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;

namespace Offroad.Content.Levels;

/// <summary>
/// Builds one course under a hidden level object: the road, the pieces of its plan and a <see cref="LevelManager"/>
/// whose checkpoints are the plan's restart poses. Pieces are laid out in their own frame: X across the road, Z along it.
/// </summary>
public sealed class CourseBuilder
{
    /// <summary>Height of a restart pose above the ground, metres: the vehicle settles onto its wheels from there.</summary>
    public const float SpawnHeight = 1.1f;

    private readonly CoursePlan _plan;
    /// <summary>
    /// Called once for each surprise or lucky box, in the order of the plan's items, so reordering
    /// items changes their numbers. An untimed build gives every box 0.
    /// </summary>
    private readonly Func<int> _nextBoxNumber;
    private readonly float _width;
    /// <summary>
    /// Unset until Build has made the level object; the helpers rely on it.
    /// </summary>
    private Transform _root = null!;
    /// <summary>
    /// Raised before use, so the first gate is CheckPoint1. It starts again with each course
    /// because each has its own builder.
    /// </summary>
    private int _checkPoints;

    /// <summary>
    /// Decides only whether Run is called. The plan's items, checkpoint gates included, are built
    /// either way.
    /// </summary>
    private readonly bool _timed;

    private CourseBuilder(CoursePlan plan, Func<int> nextBoxNumber, bool timed)
    {
        _timed = timed;
        _plan = plan;
        _nextBoxNumber = nextBoxNumber;
        _width = plan.Spec.RoadWidth;
    }

    /// <summary>Builds <paramref name="plan"/> as a hidden object named "Level" and its number; box numbers come from <paramref name="nextBoxNumber"/>.</summary>
    public static GameObject Build(CoursePlan plan, Func<int> nextBoxNumber) => new CourseBuilder(plan, nextBoxNumber, timed: true).Build();

    /// <summary>Builds <paramref name="plan"/> as a hidden object without a level run: no checkpoints, clock or score, only the course.</summary>
    public static GameObject BuildUntimed(CoursePlan plan) => new CourseBuilder(plan, static () => 0, timed: false).Build();

    private GameObject Build()
    {
        var level = new GameObject($"Level{_plan.Spec.Number}");
        // Switched off before anything is added, so a half-built course is never on show.
        level.SetActive(false);
        _root = level.Transform;
        if (_timed)
        {
            Run(level);
        }
        Route(level);
        Road();
        Scenery.Build(_plan, _root);
        DetailProps.Build(_plan, _root);
        Landmarks.Build(_plan, _root);
        // Reads the first spawn pose even for an untimed course, so a plan needs at least one or
        // this throws.
        Decorations.DustPuff(_root, _plan.SpawnPoses[0].Position + new Vector3(0f, 0.4f, 0f));
        foreach (var item in _plan.Items)
        {
            Piece(item);
        }
        return level;
    }

    private void Run(GameObject level)
    {
        var manager = level.AddComponent<LevelManager>();
        manager.levelScore = _plan.Spec.Score;
        manager.levelMinutes = _plan.Spec.Minutes;
        manager.levelSeconds = _plan.Spec.Seconds;
        // Keeps the plan's order: checkPoints[i] is pose i, and Spawn0 is the start. Each is
        // raised by SpawnHeight, so a pose at ground level 0 becomes 1.1.
        for (var i = 0; i < _plan.SpawnPoses.Count; i++)
        {
            var (position, yaw) = _plan.SpawnPoses[i];
            var spawn = new GameObject($"Spawn{i}", _root);
            spawn.Transform.LocalPosition = position + new Vector3(0f, SpawnHeight, 0f);
            spawn.Transform.LocalRotation = Mathx.Euler(0f, yaw, 0f);
            manager.checkPoints.Add(spawn);
        }
        StartSavePoint();
    }

    // Both made when the course is first shown.
    private void Road()
    {
        // Local copies, so the two mesh functions below capture the plan and the width and not the
        // whole builder while they wait to be called.
        var (plan, width) = (_plan, _width);
        Solids.Model("Road", _root, Vector3.Zero, () => RoadSurface(plan, width), Color.White);
        Solids.Model("RoadEdges", _root, Vector3.Zero, () => RoadEdges(plan, width), Color.White);
    }

    private static Mesh RoadSurface(CoursePlan plan, float width)
    {
        // The apron covers Z from -30 to 0 without any rotation, so it joins the road only if the
        // plan starts at the origin and heads along +Z. All the boxes here are 0.04 high with
        // their underside at 0.
        var road = new MeshBuilder { Color = Palette.Dirt };
        // An apron behind the start, so the chase camera never looks past the road's end.
        road.Box(new Vector3(0f, 0.02f, -15f), new Vector3(width, 0.04f, 30f));
        foreach (var (middle, length, rotation) in Stretches(plan))
        {
            // Overlapping ends close the gaps on the outside of bends.
            road.Box(middle + new Vector3(0f, 0.02f, 0f), new Vector3(width, 0.04f, length + (width * 0.3f)), rotation);
        }
        return road.Build();
    }

    private static Mesh RoadEdges(CoursePlan plan, float width)
    {
        // Each strip begins where the road ends: with a width of 10 its middle is at 5.3 and it
        // covers 5.0 to 5.6. Its top is at 0.06, above the road's 0.04, so the two surfaces never
        // share a height where stretches overlap in bends.
        var edges = new MeshBuilder { Color = CourseColors.RoadEdge };
        foreach (var (middle, length, rotation) in Stretches(plan))
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The sideways offset is turned into the stretch's heading; unrotated, it would
                // put the strips on the wrong side of any stretch that leaves the Z axis.
                var offset = Vector3.Transform(new Vector3(side * (width / 2f + 0.3f), 0.03f, 0f), rotation);
                edges.Box(middle + offset, new Vector3(0.6f, 0.06f, length + 0.6f), rotation);
            }
        }
        return edges.Build();
    }

    // Each road segment long enough to draw: its middle, length and heading.
    private static IEnumerable<(Vector3 Middle, float Length, Quaternion Rotation)> Stretches(CoursePlan plan)
    {
        foreach (var segment in plan.Road)
        {
            var along = segment.To - segment.From;
            var length = along.Length();
            // Shorter segments are left out because dividing by a length of zero would give no
            // usable direction. A segment from (0, 0, 0) to (0, 0, 40) gives the middle (0, 0, 20)
            // and the length 40.
            if (length >= 0.01f)
            {
                yield return ((segment.From + segment.To) / 2f, length, Mathx.LookRotation(along / length, Vector3.UnitY));
            }
        }
    }

    private void Piece(CourseItem item)
    {
        // Everything below is placed relative to this object, so a Z in the cases is metres past
        // the item's position along its yaw.
        var piece = new GameObject(item.Kind.ToString(), _root).Transform;
        piece.LocalPosition = item.Position;
        piece.LocalRotation = Mathx.Euler(0f, item.Yaw, 0f);
        var half = _width / 2f;
        switch (item.Kind)
        {
            case CourseItemKind.Checkpoint:
                CheckPoint(piece, half);
                break;
            case CourseItemKind.Jump:
                // A tabletop: slow drivers roll over it, fast ones fly and land on the far slope.
                Solids.Zone("JumpEntryCamera", piece, new Vector3(0f, 2f, 2f), new Vector3(_width + 2f, 4f, 2f));
                // The three parts must meet exactly. The kicker rises 8 * sin 14° = 1.94 and runs
                // 8 * cos 14° = 7.76, so it ends at Z 12.76; the table covers 12.76 to 24.76 with
                // its top at 0.94 + 1 = 1.94, where the landing begins. The landing drops 14 * sin
                // 8° = 1.95, back to the ground. A new angle or length means working out the other
                // parts again.
                Solids.Ramp("Kicker", piece, new Vector3(0f, 0f, 5f), 8f, _width, 14f, CourseColors.Ramp);
                Solids.Block("Table", piece, new Vector3(0f, 0.94f, 18.76f), new Vector3(_width, 2f, 12f), CourseColors.Ramp);
                Solids.Ramp("Landing", piece, new Vector3(0f, 1.94f, 24.76f), 14f, _width, -8f, CourseColors.Ramp);
                Solids.Zone("JumpExitCamera", piece, new Vector3(0f, 2f, 41f), new Vector3(_width + 2f, 4f, 2f));
                break;
            case CourseItemKind.Hill:
                Solids.Zone("RampEntryCamera", piece, new Vector3(0f, 2f, 1f), new Vector3(_width + 2f, 4f, 2f));
                // Worked out like the jump: 14 m at 12° rises 2.91 and ends at Z 16.7, the top
                // covers 16.7 to 28.7 at height 2.91, and the way down mirrors the way up. The
                // exit zone stands on the top, at Z 26 to 28, so it is crossed before the descent.
                Solids.Ramp("HillUp", piece, new Vector3(0f, 0f, 3f), 14f, _width, 12f, CourseColors.Ramp);
                Solids.Block("HillTop", piece, new Vector3(0f, 1.91f, 22.7f), new Vector3(_width, 2f, 12f), CourseColors.Ramp);
                Solids.Zone("RampExitCamera", piece, new Vector3(0f, 4.9f, 27f), new Vector3(_width + 2f, 4f, 2f));
                Solids.Ramp("HillDown", piece, new Vector3(0f, 2.91f, 28.7f), 14f, _width, -12f, CourseColors.Ramp);
                break;
            case CourseItemKind.SurpriseBox:
                Pickup(piece, lucky: false);
                break;
            case CourseItemKind.LuckyBox:
                Pickup(piece, lucky: true);
                break;
            case CourseItemKind.SavePoint:
                SavePoint(piece, half);
                break;
            case CourseItemKind.BluePrintHelp:
                Solids.Zone("BluePrintHelp", piece, new Vector3(0f, 2f, 3f), new Vector3(_width, 4f, 2f))
                    .AddComponent<CarTrigger>()._triggerType = CarTrigger.triggerType.boxTriggerHelp;
                Sign(piece, half, CourseColors.Blueprint);
                break;
            case CourseItemKind.Rocks:
                Rocks(piece, half);
                break;
            case CourseItemKind.SideRails:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // The rail starts at the item's position and runs forward, hence the middle at
                    // half the length. With a road 10 wide its inner face is at 5.15, just outside
                    // the surface.
                    Solids.Block("SideRail", piece, new Vector3(side * (half + 0.4f), 0.45f, item.Length / 2f), new Vector3(0.5f, 0.9f, item.Length), CourseColors.Rail)
                        .AddComponent<CarCollision>()._collisionType = CarCollision.collisionType.hitSideGround;
                }
                break;
            case CourseItemKind.Causeway:
                Causeway(piece, half, item.Length);
                break;
            case CourseItemKind.Booster:
                Solids.Zone("Boosters_on", piece, new Vector3(0f, 2f, 2f), new Vector3(_width, 4f, 2f));
                Solids.Zone("CameraGoAway_Speed_Max_300", piece, new Vector3(0f, 2f, 6f), new Vector3(_width, 4f, 2f));
                for (var i = 0; i < 3; i++)
                {
                    // Laid at 0.06 to clear the road's top at 0.04; the three stand at Z 2, 4.5
                    // and 7.
                    Solids.Decor("Chevron", piece, new Vector3(0f, 0.06f, 2f + (i * 2.5f)), new Vector3(_width * 0.5f, 0.02f, 0.8f), Palette.Accent);
                }
                break;
            case CourseItemKind.Skittles:
                Skittles(piece);
                break;
            case CourseItemKind.Parking:
                ParkingSpot(piece);
                break;
            default:
                // Any kind without a case above ends up here, so a new kind needs a case in this
                // switch or handling in WorldPieces.
                WorldPieces.Build(item, piece, _width);
                break;
        }
    }

    private void CheckPoint(Transform piece, float half)
    {
        // The number follows the order of checkpoint items in the plan. The zone reaches 1 m past
        // each edge of the road, right up to the posts, so a car can't slip by between them.
        var zone = Solids.Zone($"CheckPoint{++_checkPoints}", piece, new Vector3(0f, 2.5f, 2f), new Vector3(_width + 2f, 5f, 2f));
        zone.AddComponent<CarTrigger>()._triggerType = CarTrigger.triggerType.checkpoint;
        // The gate stands beside the zone, so it stays after the zone is used up.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Solids.Block("GatePost", piece, new Vector3(side * (half + 1.2f), 2.5f, 2f), new Vector3(0.6f, 5f, 0.6f), Palette.Ink);
        }
        // The banner is as wide as the gate: on a road 10 wide the posts' outer faces are at 6.5,
        // and 13 is the full span.
        Solids.Decor("GateBanner", piece, new Vector3(0f, 5.2f, 2f), new Vector3(_width + 3f, 0.9f, 0.3f), Palette.Accent);
    }

    private void Pickup(Transform piece, bool lucky)
    {
        // Both kinds have the same child, SurpriseBox, so it is the holder's name that tells a
        // lucky box from an ordinary one in the tree.
        var holder = new GameObject(lucky ? SurpriseBox.LuckyBoxParentName : "CollectableObject", piece).Transform;
        var pickup = Solids.Zone("SurpriseBox", holder, new Vector3(0f, 1f, 3f), new Vector3(2.2f, 2f, 2.2f));
        pickup.AddComponent<CarTrigger>()._triggerType = CarTrigger.triggerType.surpriseBoxTrigger;
        var box = pickup.AddComponent<SurpriseBox>();
        box.BoxNumber = _nextBoxNumber();
        box.box = Solids.Model("Crate", pickup.Transform, Vector3.Zero, () => Props.GiftBox(lucky), Color.White);
        box.box.AddComponent<Spinner>();
        box.objectParticle = Props.Sparkle(pickup.Transform, lucky ? CourseColors.Gold : CourseColors.Blueprint);
        box.objectParticle.SetActive(false);
        box.Coin = Solids.Model("Coin", pickup.Transform, new Vector3(0f, 1.6f, 0f), Props.Coin, CourseColors.Gold);
        box.Coin.AddComponent<Animator>();
    }

    private static void SavePoint(Transform piece, float half)
    {
        SaveZone(piece, new Vector3(0f, SpawnHeight, 3f), Quaternion.Identity, new Vector3(half * 2f, 4f, 2f));
        Sign(piece, half, CourseColors.SavePoint);
    }

    private void Route(GameObject level)
    {
        // Takes every segment's start and then the last one's end, so three segments give four
        // points. This relies on each segment starting where the one before it ended. An empty
        // road leaves the list empty.
        var route = level.AddComponent<RoadRoute>();
        foreach (var segment in _plan.Road)
        {
            route.points.Add(segment.From);
        }

        if (_plan.Road.Count > 0)
        {
            route.points.Add(_plan.Road[^1].To);
        }
    }

    // The vehicle starts inside this one, so the HUD's reset always has a save point to go back to.
    private void StartSavePoint()
    {
        var (position, yaw) = _plan.SpawnPoses[0];
        SaveZone(_root, position + new Vector3(0f, SpawnHeight, 0f), Mathx.Euler(0f, yaw, 0f), new Vector3(_width, 4f, 6f));
    }

    private static void SaveZone(Transform parent, Vector3 position, Quaternion rotation, Vector3 size)
    {
        var zone = new GameObject("SavePoint", parent);
        zone.Transform.LocalPosition = position;
        zone.Transform.LocalRotation = rotation;
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = size;
        // Raises the trigger but not the object, whose own position stays at restart height. At
        // the start the object is 1.1 above the pose and the trigger covers 0.1 to 4.1, so a
        // vehicle set down there is inside it.
        trigger.Center = new Vector3(0f, 1f, 0f);
        zone.AddComponent<ResetCarPos>();
    }

    private static void Sign(Transform piece, float half, Color color)
    {
        Solids.Decor("SignPost", piece, new Vector3(half + 1.5f, 1.5f, 3f), new Vector3(0.2f, 3f, 0.2f), Palette.Ink);
        // Starts at the post and reaches outward, away from the road.
        Solids.Decor("SignFlag", piece, new Vector3(half + 2.1f, 2.6f, 3f), new Vector3(1.2f, 0.8f, 0.08f), color);
    }

    private static void Rocks(Transform piece, float half)
    {
        // X is a share of half the road's width, so the rocks spread with the road: on one 10 wide
        // they stand at -2.25, 2 and -1.
        ReadOnlySpan<(float X, float Z)> spots = [(-0.45f, 5f), (0.4f, 13f), (-0.2f, 22f)];
        var seed = 11;
        foreach (var (x, z) in spots)
        {
            // A copy for each rock, since the mesh function may run later. Capturing seed itself
            // would make all three read its final value, 14, and look alike; this way they use 11,
            // 12 and 13.
            var shape = seed++;
            var rock = Solids.Model("Rock", piece, new Vector3(x * half, 0.5f, z), () => MeshFactory.Rock(1.3f, shape), Palette.Rock);
            rock.AddComponent<SphereCollider>().Radius = 1.2f;
            rock.AddComponent<CarCollision>()._collisionType = CarCollision.collisionType.hitCollider;
        }
    }

    private static void Causeway(Transform piece, float half, float length)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each sheet of water is 30 wide and begins 0.5 m beyond the road's edge, so on a road
            // 10 wide it covers 5.5 to 35.5. The fail zone has the same outline and reaches from 0
            // to 3 m up.
            var middle = new Vector3(side * (half + 15.5f), 0f, length / 2f);
            Decorations.ScrollingWater(piece, middle + new Vector3(0f, 0.05f, 0f), new Vector3(30f, 0.04f, length), CourseColors.Water);
            Solids.Zone("LevelFail_Water", piece, middle + new Vector3(0f, 1.5f, 0f), new Vector3(30f, 3f, length))
                .AddComponent<CarTrigger>()._triggerType = CarTrigger.triggerType.lfTrigger;
        }
    }

    private static void Skittles(Transform piece)
    {
        for (var i = 0; i < 3; i++)
        {
            var ball = Solids.Model($"SoccerBall{i}", piece, new Vector3((i - 1) * 2.2f, 0.4f, 4f), () => MeshFactory.Sphere(0.4f), Color.White);
            ball.Layer = GameLayers.Prop;
            ball.AddComponent<SphereCollider>().Radius = 0.4f;
            ball.AddComponent<Rigidbody>().Mass = 3f;
        }
        var pin = 0;
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column <= row; column++)
            {
                // Row n holds n + 1 pins centred on the lane, ten in all. The last row stands at
                // -1.2, -0.4, 0.4 and 1.2. The division must stay in floats: whole numbers would
                // shift the second and fourth rows off centre.
                var position = new Vector3((column - (row / 2f)) * 0.8f, 0.6f, 9f + (row * 0.8f));
                var bowlingPin = Solids.Model($"BowlingPin{pin++}", piece, position, () => MeshFactory.Capsule(0.18f, 0.9f), CourseColors.Pin);
                bowlingPin.Layer = GameLayers.Prop;
                var collider = bowlingPin.AddComponent<CapsuleCollider>();
                collider.Radius = 0.18f;
                // Half of 1.2 equals the pin's height of 0.6 above the ground, so the pins start
                // out standing on it and not falling or sunk in.
                collider.Height = 1.2f;
                bowlingPin.AddComponent<Rigidbody>().Mass = 2f;
            }
        }
    }

    private static void ParkingSpot(Transform piece)
    {
        var spot = new GameObject("Parking", piece);
        spot.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        var marker = spot.AddComponent<BoxCollider>();
        marker.IsTrigger = true;
        marker.Size = new Vector3(3.6f, 3f, 7f);
        marker.Center = new Vector3(0f, 1.5f, 0f);
        spot.AddComponent<CarTrigger>()._triggerType = CarTrigger.triggerType.parkingTrigger;
        spot.AddComponent<Parking>().parkingTime = 3f;
        // The front half covers Z 0.5 to 3.5 and the back half -3.5 to -0.5 of the 7 m bay,
        // leaving 1 m between them, so a short object can't touch both at once. Both are on the
        // ParkingZone layer, unlike the marker around them.
        Solids.Zone("FrontZone", spot.Transform, new Vector3(0f, 1.5f, 2f), new Vector3(3.6f, 3f, 3f), GameLayers.ParkingZone).AddComponent<FrontTrigger>();
        Solids.Zone("BackZone", spot.Transform, new Vector3(0f, 1.5f, -2f), new Vector3(3.6f, 3f, 3f), GameLayers.ParkingZone).AddComponent<BackTrigger>();

        Solids.Decor("Bay", spot.Transform, new Vector3(0f, 0.05f, 0f), new Vector3(3.6f, 0.02f, 7f), CourseColors.Bay);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Solids.Decor("BayLine", spot.Transform, new Vector3(side * 1.9f, 0.07f, 0f), new Vector3(0.2f, 0.02f, 7.2f), Color.White);
            for (var cone = 0; cone < 3; cone++)
            {
                // The cones stand at Z -2.5, 0 and 2.5. Their 0.5 wide boxes begin 2.35 from the
                // middle, clear of the painted line, which ends at 2.0.
                var position = new Vector3(side * 2.6f, 0.4f, -2.5f + (cone * 2.5f));
                var model = Solids.Model("Cone", spot.Transform, position, () => MeshFactory.Cone(0.3f, 0.8f), CourseColors.Cone);
                KnockOver(model, new Vector3(0.5f, 0.8f, 0.5f), 3f);
            }
        }
        Solids.Decor("BayEnd", spot.Transform, new Vector3(0f, 0.07f, 3.6f), new Vector3(3.8f, 0.02f, 0.2f), Color.White);
        Solids.Block("EndWall", spot.Transform, new Vector3(0f, 0.6f, 5.5f), new Vector3(6f, 1.2f, 0.5f), CourseColors.Rail);
        var post = Solids.Decor("ParkingSignPost", spot.Transform, new Vector3(2.9f, 1.1f, 3.8f), new Vector3(0.15f, 2.2f, 0.15f), Palette.Ink);
        // A child of the post, so it goes over together with the post when that is hit.
        Solids.Decor("ParkingSign", post.Transform, new Vector3(0f, 1.7f, 0f), new Vector3(1.2f, 1.2f, 0.1f), CourseColors.ParkingSign);
        KnockOver(post, new Vector3(0.3f, 2.2f, 0.3f), 12f);
        Decorations.PulsingArrow(spot.Transform, new Vector3(0f, 3f, 0f), Palette.Accent);
    }

    // The bay's cones and sign stand up as light props, so a car that misses the bay pushes them over.
    private static void KnockOver(GameObject prop, Vector3 size, float mass)
    {
        prop.Layer = GameLayers.Prop;
        // The size is the collider's, not the model's. A cone 0.8 high placed at 0.4 gets a box
        // that just reaches the ground and gives it a flat foot to stand on.
        prop.AddComponent<BoxCollider>().Size = size;
        prop.AddComponent<Rigidbody>().Mass = mass;
    }
}
