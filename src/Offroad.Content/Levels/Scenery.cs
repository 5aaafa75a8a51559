/*
 * Scatters trees, bushes and boulders on both sides of a course and merges them into a single
 * mesh. Build only registers the work; Mesh runs on first show, walks the road, tests each random
 * spot with IsClear and lets Place add a model there. IsClear also serves DetailProps and
 * Landmarks, so changing its rule affects their placement too.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Levels;

/// <summary>Trees, bushes and boulders scattered beside a course, never on its road; one drawn mesh per course, made when the course is first shown.</summary>
internal static class Scenery
{
    private const float Spacing = 14f;

    public static void Build(CoursePlan plan, Transform root) => MeshOnFirstShow.Model("Scenery", root, () => Mesh(plan));

    private static Mesh Mesh(CoursePlan plan)
    {
        // Seeded by course number, so a course gets the same scenery each time; adding or removing
        // a draw shifts everything placed after it.
        var random = new RandomSource(plan.Spec.Number * 7919);
        // Measured from the centre line: 13 m on a 16 m road.
        var clearance = (plan.Spec.RoadWidth / 2f) + 5f;
        var mesh = new MeshBuilder();
        foreach (var segment in plan.Road)
        {
            var along = segment.To - segment.From;
            var length = along.Length();
            if (length < 1f)
            {
                continue;
            }
            var forward = along / length;
            var side = new Vector3(forward.Z, 0f, -forward.X);
            for (var d = 0f; d < length; d += Spacing)
            {
                foreach (var sign in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // The offset along the road can carry a spot past the segment's end, where the
                    // route may bend towards it, hence the check against the whole road.
                    var spot = segment.From + (forward * (d + random.Range(0f, Spacing))) + (side * sign * (clearance + random.Range(0f, 30f)));
                    if (IsClear(plan, spot, clearance))
                    {
                        Place(mesh, random, spot);
                    }
                }
            }
        }
        return mesh.Build();
    }

    /// <summary>True when <paramref name="spot"/> is at least <paramref name="clearance"/> from every road segment of <paramref name="plan"/>.</summary>
    public static bool IsClear(CoursePlan plan, Vector3 spot, float clearance)
    {
        foreach (var segment in plan.Road)
        {
            if (DistanceToSegment(spot, segment.From, segment.To) < clearance)
            {
                return false;
            }
        }
        return true;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        // Projects the point onto the segment as a fraction, clamped so that points beyond an end
        // measure to that end. On a 10 m segment, a point 15 m along gives 1.5, clamped to 1. A
        // zero-length segment uses its start.
        var t = ab.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(point - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector3.Distance(point, a + (ab * t));
    }

    private static void Place(MeshBuilder mesh, RandomSource random, Vector3 spot)
    {
        // Of the ten values, 0 to 5 give trees, 6 and 7 bushes, 8 and 9 boulders.
        var kind = random.Range(0, 10);
        var scale = random.Range(0.8f, 1.5f);
        if (kind < 6)
        {
            mesh.Color = Palette.Bark;
            mesh.Cylinder(spot + new Vector3(0f, 1.2f * scale, 0f), 0.25f * scale, 2.4f * scale, 6);
            // Even kinds take the leaf colour and odd ones the grass colour, varying the trees
            // without another random draw.
            mesh.Color = kind % 2 == 0 ? Palette.Leaf : Palette.Grass;
            mesh.Cone(spot + new Vector3(0f, 4f * scale, 0f), 1.6f * scale, 4f * scale, 7);
            mesh.Cone(spot + new Vector3(0f, 5.6f * scale, 0f), 1.1f * scale, 2.8f * scale, 7);
        }
        else if (kind < 8)
        {
            mesh.Color = Palette.Leaf;
            mesh.Sphere(spot + new Vector3(0f, 0.6f * scale, 0f), 0.9f * scale, 4, 7);
        }
        else
        {
            mesh.Color = Palette.Rock;
            mesh.Add(MeshFactory.Rock(1.1f * scale, random.Range(0, 1000)), Matrix4x4.CreateTranslation(spot + new Vector3(0f, 0.4f * scale, 0f)));
        }
    }
}
