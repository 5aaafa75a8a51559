namespace Offroad.Content.Levels;

/// <summary>What stands on a course.</summary>
public enum CourseItemKind
{
    Checkpoint,
    Jump,
    Hill,
    SurpriseBox,
    LuckyBox,
    SavePoint,
    BluePrintHelp,
    Rocks,
    SideRails,
    Causeway,
    Booster,
    Skittles,
    Parking,
    LipJump,
    Traffic,
    Pedestrians,
    Helicopter,
    Finish,
}

/// <summary>One piece of a course, placed on the route: its kind, where it starts, the route's heading there (degrees) and its length along the route.</summary>
public readonly record struct CourseItem(CourseItemKind Kind, Vector3 Position, float Yaw, float Length);

/// <summary>A stretch of road from <see cref="From"/> to <see cref="To"/>.</summary>
public readonly record struct RoadSegment(Vector3 From, Vector3 To);

/// <summary>A course laid out: its road, its pieces and the poses the vehicle starts from (the start, then one per checkpoint).</summary>
public sealed class CoursePlan
{
    public required CourseDesign Spec { get; init; }

    public required IReadOnlyList<RoadSegment> Road { get; init; }

    public required IReadOnlyList<CourseItem> Items { get; init; }

    /// <summary>Entry 0 is the start; entry n lies just past checkpoint zone n.</summary>
    public required IReadOnlyList<(Vector3 Position, float Yaw)> SpawnPoses { get; init; }
}
