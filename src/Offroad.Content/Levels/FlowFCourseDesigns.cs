namespace Offroad.Content.Levels;

/// <summary>
/// The fifteen courses of flow F, from a short, wide run with one jump to long narrow ones full of traffic, people and
/// jumps. They have no clock: each ends at its finish gate.
/// </summary>
public static class FlowFCourseDesigns
{
    public static readonly IReadOnlyList<CourseDesign> All =
    [
        Course(1, 16f, "S30 A S30 K S20 E"),
        Course(2, 16f, "S30 U S30 L30 S20 A S30 K S20 E"),
        Course(3, 15f, "S30 Y S20 A S30 R30 S30 G S30 A S30 E"),
        Course(4, 15f, "S30 T S20 L30 S20 A S30 O S30 E"),
        Course(5, 14f, "S30 Q S20 A S30 R40 S30 Y S30 U S30 E"),
        Course(6, 14f, "S30 G S30 A S30 L45 S30 T S30 K S20 E"),
        Course(7, 13f, "S30 O S30 A S30 R45 S30 Y S20 Q S30 A S30 E"),
        Course(8, 13f, "S30 T S30 U S30 L60 S30 G S30 A S30 Y S20 E"),
        Course(9, 13f, "S30 A S30 Q S20 R30 S30 O S30 T S30 A S30 E"),
        Course(10, 12f, "S30 Y S20 G S30 A S30 L45 S30 U S30 T S30 A S30 E"),
        Course(11, 12f, "S30 Q S30 A S30 R60 S30 O S30 Y S20 K S20 A S30 E"),
        Course(12, 12f, "S30 T S30 A S30 L45 S30 G S30 A S30 Q S30 O S30 E"),
        Course(13, 11f, "S30 U S30 Y S20 R30 S20 L30 S30 A S30 T S30 A S30 K S20 E"),
        Course(14, 11f, "S30 A S30 O S30 R60 S30 Q S30 G S30 A S30 Y S20 T S30 E"),
        Course(15, 10f, "S30 G S30 A S30 L45 S30 T S30 Y S20 A S30 R45 S30 Q S30 O S30 A S30 E"),
    ];

    private static CourseDesign Course(int number, float roadWidth, string route) => new(number, 0, 0, 0, roadWidth, route);
}
