/*
 * Plans courses from their route strings and checks the items and spawn poses that come out. Some
 * tests cover the built-in designs, others use short routes written here so that positions can be
 * worked out by hand.
 */
using Offroad.Content.Levels;

namespace Offroad.Game.Tests.Content;

public class CoursePlannerTests
{
    public static TheoryData<int> LevelNumbers => [.. CourseDesigns.All.Select(c => c.Number)];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void EveryCourse_PlansWithCheckpointsAndEndsInItsParkingSpot(int number)
    {
        // Course numbers start at 1 and the list at 0; the numbering test below guards this
        // lookup.
        var plan = CoursePlanner.Plan(CourseDesigns.All[number - 1]);

        var checkpoints = plan.Items.Count(i => i.Kind == CourseItemKind.Checkpoint);
        Assert.True(checkpoints >= 1);
        // One pose for the start and one for each checkpoint, so pose 0 is the start and pose n
        // belongs to checkpoint n.
        Assert.Equal(checkpoints + 1, plan.SpawnPoses.Count);
        Assert.Equal(CourseItemKind.Parking, plan.Items[^1].Kind);
        Assert.Single(plan.Items, i => i.Kind == CourseItemKind.Parking);
        Assert.True(plan.Items.Count(i => i.Kind == CourseItemKind.LuckyBox) <= 1);
    }

    [Fact]
    public void Courses_AreNumberedInOrder_AndGetHarder()
    {
        Assert.Equal(Enumerable.Range(1, 20), CourseDesigns.All.Select(c => c.Number));
        var first = CourseDesigns.All[0];
        var last = CourseDesigns.All[^1];
        Assert.True(last.RoadWidth < first.RoadWidth);
        // Compared in total seconds, since minutes alone could hide a difference.
        Assert.True(last.Minutes * 60 + last.Seconds < first.Minutes * 60 + first.Seconds);
        Assert.True(CoursePlanner.Plan(last).Items.Count > CoursePlanner.Plan(first).Items.Count);
    }

    [Fact]
    public void FirstThreeCourses_HoldEveryPickupAndHelp()
    {
        // The kinds are pooled, so a pickup may appear in any one of the three courses.
        var kinds = CourseDesigns.All.Take(3).SelectMany(c => CoursePlanner.Plan(c).Items).Select(i => i.Kind).ToHashSet();
        Assert.Contains(CourseItemKind.LuckyBox, kinds);
        Assert.Contains(CourseItemKind.SurpriseBox, kinds);
        Assert.Contains(CourseItemKind.BluePrintHelp, kinds);
        Assert.Contains(CourseItemKind.SavePoint, kinds);
    }

    [Fact]
    public void CheckpointSpawn_LiesPastItsZoneOnTheRoute()
    {
        // The first checkpoint sits 20 along Z. After the right turn of 90 degrees the route runs
        // along X, so the second spawn's offset moves from Z to X.
        var plan = CoursePlanner.Plan(new CourseDesign(99, 1, 0, 0, 10f, "S20 C R90 C P"));

        var zones = plan.Items.Where(i => i.Kind == CourseItemKind.Checkpoint).ToArray();
        Assert.Equal(new Vector3(0, 0, 20 + CoursePlanner.SpawnPastZone), plan.SpawnPoses[1].Position);
        Assert.Equal(90f, zones[1].Yaw, 3);
        Assert.Equal(zones[1].Position.X + CoursePlanner.SpawnPastZone, plan.SpawnPoses[2].Position.X, 3);
    }

    /// <summary>
    /// An unknown letter, a known letter with something stray after it, and a length that is no
    /// number.
    /// </summary>
    [Theory]
    [InlineData("S20 Z P")]
    [InlineData("S20 CC P")]
    [InlineData("Sx P")]
    public void UnknownRouteTokens_AreRejected(string route)
    {
        Assert.ThrowsAny<FormatException>(() => CoursePlanner.Plan(new CourseDesign(99, 1, 0, 0, 10f, route)));
    }
}
