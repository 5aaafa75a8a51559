/*
 * Places clusters of small props along both edges of a planned course. Build walks the road
 * segments, picks spots at random distances, drops those too near any part of the road, and
 * creates one object per remaining spot. Cluster makes that object's mesh later, when
 * MeshOnFirstShow first sees it enabled. Placement draws from a generator seeded by the course
 * number and each mesh from its own stored seed, so a course looks the same however late its
 * meshes are made.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Levels;

/// <summary>
/// Small props without colliders along a course's road edges: grass tufts, pebbles, stones, cones, fence posts, logs
/// and fence runs, in clusters a few metres across. Each cluster is one object on a detail layer (25 to 31, smallest
/// first), so the game camera's cull distance of that layer hides the whole cluster at once; its mesh is made when
/// the course is first shown.
/// </summary>
internal static class DetailProps
{
    /// <summary>The kinds of cluster; each sits on layer <see cref="QualityLayer"/> plus its value.</summary>
    public enum Kind
    {
        /// <summary>
        /// Order matters: the value is added to QualityLayer, so reordering moves kinds to other
        /// layers and changes the distance at which they are culled.
        /// </summary>
        GrassTufts,
        Pebbles,
        Stones,
        Cones,
        FencePosts,
        Logs,
        /// <summary>
        /// Its value of 6 lands on layer 31, the last detail layer, so there is no room for a
        /// further kind after it.
        /// </summary>
        FenceRun,
    }

    /// <summary>The first detail layer.</summary>
    public const int QualityLayer = Platform.Rendering.QualityLevel.FirstDetailLayer;

    /// <summary>
    /// Average gap in metres between clusters; the random factor makes it 11.2 to 20.8.
    /// </summary>
    private const float Spacing = 16f;

    public static void Build(CoursePlan plan, Transform root)
    {
        var random = new RandomSource(plan.Spec.Number * 104729);
        var half = plan.Spec.RoadWidth / 2f;
        var props = new GameObject("DetailProps", root).Transform;
        var kinds = Enum.GetValues<Kind>();
        foreach (var segment in plan.Road)
        {
            var along = segment.To - segment.From;
            var length = along.Length();
            // Also keeps the division below from running on a zero-length segment.
            if (length < 1f)
            {
                continue;
            }
            var forward = along / length;
            // Horizontal perpendicular to the road: heading +Z gives +X, the right-hand side.
            var side = new Vector3(forward.Z, 0f, -forward.X);
            var yaw = MathF.Atan2(forward.X, forward.Z) * Mathx.Rad2Deg;
            // Each segment starts at a fresh random distance, so a short one may get nothing: a
            // 5.5 m bend chord holds a cluster only when the start falls below 5.5.
            for (var d = random.Range(0f, Spacing); d < length; d += Spacing * random.Range(0.7f, 1.3f))
            {
                // Picks a side, then a distance beyond the road's edge: on a 16 m road, 9.8 to
                // 12.5 m from the centre line.
                var spot = segment.From + forward * d + side * ((random.Value < 0.5f ? -1f : 1f) * (half + random.Range(1.8f, 4.5f)));
                // The spot's own segment passes, since 1.8 exceeds 1.2; this rejects spots that
                // fall near another segment, as on the inside of a bend.
                if (!Scenery.IsClear(plan, spot, half + 1.2f))
                {
                    continue;
                }
                var kind = kinds[random.Range(0, kinds.Length)];
                // Drawn now and captured by the lambda, so the mesh does not depend on when or in
                // which order clusters are shown.
                var seed = random.Range(0, 1 << 20);
                var cluster = MeshOnFirstShow.Model($"{kind}", props, () => Cluster(kind, seed));
                cluster.Layer = QualityLayer + (int)kind;
                cluster.Transform.LocalPosition = spot with { Y = 0f };
                cluster.Transform.LocalRotation = Mathx.Euler(0f, yaw, 0f);
            }
        }
    }

    /// <summary>The mesh of one cluster of <paramref name="kind"/>, laid along its local Z (the road's direction).</summary>
    public static Mesh Cluster(Kind kind, int seed)
    {
        var random = new RandomSource(seed);
        var mesh = new MeshBuilder();
        switch (kind)
        {
            case Kind.GrassTufts:
                for (var i = random.Range(5, 9); i > 0; i--)
                {
                    var at = Scatter(random, 1.6f);
                    mesh.Color = random.Value < 0.5f ? Palette.Grass : Palette.Leaf;
                    for (var blade = 0; blade < 3; blade++)
                    {
                        // Tilts each blade about 14 degrees, then turns it about 120 degrees from
                        // the previous one, so the three fan out around the tuft.
                        var lean = Quaternion.CreateFromYawPitchRoll(blade * 2.1f, 0.25f, 0f);
                        mesh.Cone(at, 0.09f, random.Range(0.35f, 0.6f), 4, lean);
                    }
                }
                break;
            case Kind.Pebbles:
                Rocks(mesh, random, count: random.Range(6, 11), 0.12f, 0.28f, spread: 1.5f);
                break;
            case Kind.Stones:
                Rocks(mesh, random, count: random.Range(3, 6), 0.35f, 0.6f, spread: 1.8f);
                break;
            case Kind.Cones:
                for (var i = random.Range(2, 5); i > 0; i--)
                {
                    var at = Scatter(random, 1.4f);
                    mesh.Color = CourseColors.Cone;
                    mesh.Box(at + new Vector3(0f, 0.03f, 0f), new Vector3(0.5f, 0.06f, 0.5f));
                    mesh.Cone(at + new Vector3(0f, 0.06f, 0f), 0.2f, 0.65f, 8);
                    mesh.Color = Color.White;
                    mesh.Frustum(at + new Vector3(0f, 0.36f, 0f), 0.115f, 0.09f, 0.1f, 8);
                }
                break;
            case Kind.FencePosts:
                mesh.Color = Palette.Bark;
                for (var i = 0; i < 4; i++)
                {
                    // Four posts at -2.4, -0.8, 0.8 and 2.4 m along the road, each slightly off
                    // line and leaning up to about 4.6 degrees.
                    mesh.Box(new Vector3(random.Range(-0.1f, 0.1f), 0.55f, (i - 1.5f) * 1.6f), new Vector3(0.16f, 1.1f, 0.16f), Quaternion.CreateFromYawPitchRoll(0f, random.Range(-0.08f, 0.08f), 0f));
                }
                break;
            case Kind.Logs:
                mesh.Color = Palette.Bark;
                for (var i = random.Range(2, 4); i > 0; i--)
                {
                    var at = Scatter(random, 1.2f);
                    // The quarter-turn pitch lays the upright cylinder flat; a yaw of up to half a
                    // turn covers every direction because both ends look alike.
                    var lying = Quaternion.CreateFromYawPitchRoll(random.Range(0f, MathF.PI), MathF.PI / 2f, 0f);
                    var radius = random.Range(0.15f, 0.25f);
                    // Raised by its radius so that the lying log rests on the ground.
                    mesh.Cylinder(at + new Vector3(0f, radius, 0f), radius, random.Range(1.4f, 2.4f), 7, lying);
                }
                break;
            case Kind.FenceRun:
                mesh.Color = Color.Lerp(Palette.Bark, Palette.Cream, 0.3f);
                for (var i = 0; i < 5; i++)
                {
                    mesh.Box(new Vector3(0f, 0.6f, (i - 2f) * 1.8f), new Vector3(0.14f, 1.2f, 0.14f));
                }
                foreach (var height in (ReadOnlySpan<float>)[0.45f, 0.95f])
                {
                    // Rails of 7.4 m reach 3.7 m each way, just past the outer posts centred at
                    // 3.6 m.
                    mesh.Box(new Vector3(0f, height, 0f), new Vector3(0.06f, 0.12f, 7.4f));
                }
                break;
        }
        return mesh.Build();
    }

    private static void Rocks(MeshBuilder mesh, RandomSource random, int count, float smallest, float largest, float spread)
    {
        mesh.Color = Palette.Rock;
        for (var i = 0; i < count; i++)
        {
            var radius = random.Range(smallest, largest);
            // The lift scales with the radius: a 0.5 m stone is raised by 0.2 m.
            mesh.Add(MeshFactory.Rock(radius, random.Range(0, 1000)), Matrix4x4.CreateTranslation(Scatter(random, spread) + new Vector3(0f, radius * 0.4f, 0f)));
        }
    }

    /// <summary>
    /// Narrower across the road than along it: a spread of 1.8 gives at most 1.08 m sideways, less
    /// than the cluster's 1.8 m minimum distance from the edge of its segment.
    /// </summary>
    private static Vector3 Scatter(RandomSource random, float spread) => new(random.Range(-spread, spread) * 0.6f, 0f, random.Range(-spread, spread));
}
