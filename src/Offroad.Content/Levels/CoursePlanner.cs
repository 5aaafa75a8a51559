/*
 * Turns a course's route text into geometry. Plan splits the route into tokens and feeds them in
 * order to one RouteWalker, whose position and heading carry over from token to token, so each
 * piece begins where the last one ended. Straights and bends add only road; the other tokens add
 * an item and a straight stretch of road beneath it. Everything lies on the ground plane, at Y 0.
 */
using System.Globalization;

namespace Offroad.Content.Levels;

/// <summary>Walks a course's route from the origin heading +Z and lays out its road and pieces.</summary>
public static class CoursePlanner
{
    /// <summary>Radius of the route's bends, metres.</summary>
    public const float BendRadius = 35f;

    /// <summary>How far past its zone a checkpoint's restart pose lies, metres.</summary>
    public const float SpawnPastZone = 6f;

    /// <summary>
    /// The length is the road each piece takes up, so changing one moves everything after it on the
    /// route. Lookup is case-sensitive.
    /// </summary>
    private static readonly Dictionary<char, (CourseItemKind Kind, float Length)> Pieces = new()
    {
        ['C'] = (CourseItemKind.Checkpoint, 10f),
        ['J'] = (CourseItemKind.Jump, 44f),
        ['U'] = (CourseItemKind.Hill, 44f),
        ['B'] = (CourseItemKind.SurpriseBox, 6f),
        ['X'] = (CourseItemKind.LuckyBox, 6f),
        ['V'] = (CourseItemKind.SavePoint, 6f),
        ['H'] = (CourseItemKind.BluePrintHelp, 6f),
        ['O'] = (CourseItemKind.Rocks, 30f),
        ['W'] = (CourseItemKind.SideRails, 40f),
        ['F'] = (CourseItemKind.Causeway, 40f),
        ['G'] = (CourseItemKind.Booster, 10f),
        ['K'] = (CourseItemKind.Skittles, 16f),
        ['P'] = (CourseItemKind.Parking, 20f),
        ['A'] = (CourseItemKind.LipJump, 50f),
        ['T'] = (CourseItemKind.Traffic, 60f),
        ['Y'] = (CourseItemKind.Pedestrians, 30f),
        ['Q'] = (CourseItemKind.Helicopter, 40f),
        ['E'] = (CourseItemKind.Finish, 80f),
    };

    /// <summary>Lays out <paramref name="spec"/>.</summary>
    /// <exception cref="FormatException">The route holds a token this planner does not know.</exception>
    public static CoursePlan Plan(CourseDesign spec)
    {
        var walker = new RouteWalker();
        var road = new List<RoadSegment>();
        var items = new List<CourseItem>();
        // The start pose goes in first so that index n matches checkpoint n.
        var spawns = new List<(Vector3, float)> { (walker.Position, walker.Yaw) };
        foreach (var token in spec.Route.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var code = token[0];
            if (code is 'S' or 'L' or 'R')
            {
                // The invariant culture reads "12.5" alike on every machine; a bare "S" without a
                // number throws FormatException here.
                var amount = float.Parse(token.AsSpan(1), NumberStyles.Float, CultureInfo.InvariantCulture);
                if (code == 'S')
                {
                    road.Add(walker.Straight(amount));
                }
                else
                {
                    // Left bends are passed as negative degrees because positive yaw turns right.
                    road.AddRange(walker.Bend(code == 'L' ? -amount : amount, BendRadius));
                }
                continue;
            }
            // The length test rejects pieces with a suffix, such as "C2", which the lookup on the
            // first character alone would accept.
            if (!Pieces.TryGetValue(code, out var piece) || token.Length != 1)
            {
                throw new FormatException($"Course {spec.Number}: unknown route token '{token}'.");
            }
            // The item and the spawn pose must be recorded before the walker moves on, since both
            // are measured from the piece's start.
            items.Add(new CourseItem(piece.Kind, walker.Position, walker.Yaw, piece.Length));
            if (piece.Kind == CourseItemKind.Checkpoint)
            {
                spawns.Add((walker.PointAhead(SpawnPastZone), walker.Yaw));
            }
            road.Add(walker.Straight(piece.Length));
        }
        return new CoursePlan { Spec = spec, Road = road, Items = items, SpawnPoses = spawns };
    }

    /// <summary>A position and heading on the ground; yaw 0 faces +Z, positive turns right.</summary>
    private sealed class RouteWalker
    {
        public Vector3 Position { get; private set; }

        public float Yaw { get; private set; }

        public Vector3 Forward => new(MathF.Sin(Yaw * MathF.PI / 180f), 0f, MathF.Cos(Yaw * MathF.PI / 180f));

        public Vector3 PointAhead(float metres) => Position + Forward * metres;

        public RoadSegment Straight(float metres)
        {
            var from = Position;
            Position += Forward * metres;
            return new RoadSegment(from, Position);
        }

        public IEnumerable<RoadSegment> Bend(float degrees, float radius)
        {
            // Splits the bend into equal turns of at most 10 degrees: R45 gives 5 steps of 9
            // degrees. The minimum of 1 avoids dividing by zero for a bend of 0 degrees.
            var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(degrees) / 10f));
            var step = degrees / steps;
            // Chord of a circle, 2r·sin(half the step angle); dividing by 360 both halves the
            // angle and converts it to radians. For R45 that is 70·sin(4.5°), about 5.49 m.
            var chord = 2f * radius * MathF.Sin(MathF.Abs(step) * MathF.PI / 360f);
            var segments = new List<RoadSegment>(steps);
            for (var i = 0; i < steps; i++)
            {
                // Turning half a step before and half after each chord keeps its ends on the
                // circle and leaves the heading changed by exactly one step.
                Yaw += step / 2f;
                segments.Add(Straight(chord));
                Yaw += step / 2f;
            }
            return segments;
        }
    }
}
