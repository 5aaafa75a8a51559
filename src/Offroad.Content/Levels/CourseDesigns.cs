/*
 * Lists the flow M courses as plain data that CoursePlanner.Plan turns into road, pieces and
 * restart poses. From row to row the time limit never grows, the road never widens and the score
 * rises by 50. Each route opens with S30 and ends with P. The course number also seeds the
 * scattering of scenery, props and landmarks, so renumbering a course changes its surroundings.
 */
namespace Offroad.Content.Levels;

/// <summary>The twenty courses of flow M, from a short, wide, forgiving first drive to long narrow runs against the clock.</summary>
public static class CourseDesigns
{
    /// <summary>
    /// Values run number, minutes, seconds, score, road width, route. Course 1 has two C tokens, so
    /// its plan gets three spawn poses: the start and one per checkpoint.
    /// </summary>
    public static readonly IReadOnlyList<CourseDesign> All =
    [
        new(1, 3, 0, 250, 16f, "S30 C S20 R20 S20 B S20 V S20 C S20 P"),
        new(2, 3, 0, 300, 15f, "S30 H S20 C U S30 L30 S20 B S20 C S20 K S20 P"),
        new(3, 3, 0, 350, 15f, "S30 X S20 C R30 S30 J S30 V S20 C L20 S20 P"),
        new(4, 2, 45, 400, 14f, "S30 C S20 L45 S30 O S30 C R30 S20 B S30 P"),
        new(5, 2, 45, 450, 14f, "S30 C G S40 J S30 C R40 S30 K S20 P"),
        new(6, 2, 40, 500, 13f, "S30 C U S30 R45 S30 F S30 C L30 S30 B S20 P"),
        new(7, 2, 40, 550, 13f, "S30 C W S40 L40 S30 O S30 C J S30 V S30 P"),
        new(8, 2, 35, 600, 12f, "S30 C R60 S30 G S40 J S30 C L45 S30 B S20 P"),
        new(9, 2, 35, 650, 12f, "S30 C F S40 U S30 C R30 S30 O S30 K S20 P"),
        new(10, 2, 30, 700, 12f, "S30 C L30 S30 J S30 W S40 C R45 S30 J S30 B S20 P"),
        new(11, 2, 30, 750, 11f, "S30 C U S30 R60 S30 O S40 C F S40 V S30 P"),
        new(12, 2, 25, 800, 11f, "S30 C G S40 J S30 L45 S30 C J S30 O S30 B S20 P"),
        new(13, 2, 25, 850, 11f, "S30 C W S40 R30 S20 L30 S30 C F S40 U S30 K S20 P"),
        new(14, 2, 20, 900, 10f, "S30 C J S30 O S30 R60 S30 C G S40 J S30 V S30 P"),
        new(15, 2, 20, 950, 10f, "S30 C L45 S30 F S40 C U S30 R45 S30 O S30 B S20 P"),
        new(16, 2, 15, 1000, 10f, "S30 C G S40 J S30 W S40 C L60 S30 J S30 F S40 P"),
        new(17, 2, 15, 1050, 9f, "S30 C O S30 R45 S30 U S30 C J S30 L45 S30 O S30 K S20 P"),
        new(18, 2, 10, 1100, 9f, "S30 C F S40 J S30 C R60 S30 W S40 G S40 J S30 B S20 P"),
        new(19, 2, 10, 1150, 8f, "S30 C J S30 L45 S30 O S30 C F S40 U S30 R45 S30 J S30 V S30 P"),
        new(20, 2, 5, 1200, 8f, "S30 C G S40 J S30 R60 S30 O S30 C F S40 J S30 L60 S30 W S40 C J S30 P"),
    ];
}
