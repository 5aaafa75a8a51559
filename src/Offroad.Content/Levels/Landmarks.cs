using Offroad.Content.Scenery;
using Offroad.Platform.Core;

namespace Offroad.Content.Levels;

/// <summary>
/// The moving skyline of a course: clouds that drift and clouds that cross and start over, high above it, and
/// windmills and wind turbines standing well clear of its road, facing the wind.
/// </summary>
internal static class Landmarks
{
    public static void Build(CoursePlan plan, Transform root)
    {
        var random = new RandomSource(plan.Spec.Number * 6151);
        var landmarks = new GameObject("Landmarks", root).Transform;
        var (min, max) = Bounds(plan);
        var middle = (min + max) / 2f;
        var reach = MathF.Max(max.X - min.X, max.Z - min.Z) / 2f + 120f;
        for (var i = 0; i < 10; i++)
        {
            var at = middle + new Vector3(random.Range(-reach, reach), random.Range(55f, 80f), random.Range(-reach, reach));
            if (i % 2 == 0)
            {
                Decorations.DriftingCloud(landmarks, at, random.Range(0, 1000), random.Range(1f, 2.5f));
            }
            else
            {
                Decorations.LoopingCloud(landmarks, at, random.Range(0, 1000), at.X + random.Range(60f, 120f), random.Range(70f, 120f));
            }
        }
        var placed = 0;
        for (var attempt = 0; attempt < 40 && placed < 4; attempt++)
        {
            var at = middle + new Vector3(random.Range(-reach, reach), 0f, random.Range(-reach, reach));
            at.Y = 0f;
            if (!Scenery.IsClear(plan, at, plan.Spec.RoadWidth / 2f + 30f))
            {
                continue;
            }
            var turbine = placed++ % 2 == 0
                ? Decorations.WindTurbine(landmarks, at, random.Range(2f, 4f)).Transform.Parent!
                : Decorations.Windmill(landmarks, at).Transform.Parent!;
            // The wind comes from the west: every rotor faces the same way.
            turbine.LocalRotation = Mathx.Euler(0f, 90f + random.Range(-8f, 8f), 0f);
        }
    }

    private static (Vector3 Min, Vector3 Max) Bounds(CoursePlan plan)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var segment in plan.Road)
        {
            (min, max) = (Vector3.Min(min, Vector3.Min(segment.From, segment.To)), Vector3.Max(max, Vector3.Max(segment.From, segment.To)));
        }
        return (min with { Y = 0f }, max with { Y = 0f });
    }
}
