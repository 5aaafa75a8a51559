/*
 * Checks the showroom camera rig, which glides towards a chosen stand plus a fixed offset and
 * turns to the stand's rotation. The expected motion is a blend of twice the frame time from
 * wherever the rig is now, so the tests compare single frames with a Lerp and longer runs with the
 * stand itself. At_FirstTruck picks the stand and the frame step moves the rig.
 */
using Offroad.Game.Progression;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Input;

namespace Offroad.Game.Tests.Progression;

public class CamForTSTests
{
    /// <summary>
    /// Stand i sits at (10i, 2, -6) with a yaw of 30i degrees, so a wrong target shows in both
    /// position and rotation. The list is handed over before the first step, and the caller must
    /// dispose the game.
    /// </summary>
    private static (GameHarness Game, CamForTS Rig, List<GameObject> Stands) Showroom(int stands = 3)
    {
        CamForTS? rig = null;
        var list = new List<GameObject>();
        var game = TestScene.Start(_ =>
        {
            for (var i = 0; i < stands; i++)
            {
                var stand = new GameObject($"Stand{i}");
                stand.Transform.Position = new Vector3(i * 10f, 2f, -6f);
                stand.Transform.EulerAngles = new Vector3(0f, i * 30f, 0f);
                list.Add(stand);
            }
            rig = new GameObject("Rig").AddComponent<CamForTS>();
            rig.Truck_CamPos = list;
        });
        return (game, rig!, list);
    }

    private static Vector3 Target(GameObject stand) => stand.Transform.Position + CamForTS.StandOffset;

    [Fact]
    public void Glide_CoversAThirtiethOfTheWayInASixtiethOfASecond()
    {
        var (game, rig, stands) = Showroom();
        using var _ = game;
        game.Step();
        // The rig begins at the origin, and 2 × 1/60 s gives the blend of 1/30.
        var expected = Vector3.Lerp(Vector3.Zero, Target(stands[0]), 1f / 30f);
        Assert.True(Vector3.Distance(expected, rig.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void Glide_AtHalfASecondOrMoreLandsOnTheStand()
    {
        var (game, rig, stands) = Showroom();
        using var _ = game;
        game.Step();
        rig.At_FirstTruck(2);
        // 2 × 0.5 s gives a blend of 1, which lands exactly on the target.
        rig.Glide(0.5f);
        Assert.True(Vector3.Distance(Target(stands[2]), rig.Transform.Position) < 1e-4f);
        Assert.True(Mathx.Angle(stands[2].Transform.Rotation, rig.Transform.Rotation) < 0.1f);
    }

    [Fact]
    public void StandChange_MidGlide_TurnsFromWhereTheRigIs_WithoutAJump()
    {
        var (game, rig, stands) = Showroom();
        using var _ = game;
        // After 20 frames about half the way to the first stand is left, so the change of stand
        // comes in mid-glide.
        game.Step(20);
        var before = rig.Transform.Position;
        rig.At_FirstTruck(1);
        game.Step();
        var moved = Vector3.Distance(before, rig.Transform.Position);
        Assert.Equal(Vector3.Distance(before, Target(stands[1])) / 30f, moved, 0.001f);
        // Each frame leaves 29/30 of the distance, so after 300 frames almost nothing remains.
        game.StepSeconds(5f);
        Assert.True(Vector3.Distance(Target(stands[1]), rig.Transform.Position) < 0.01f);
        Assert.True(Mathx.Angle(stands[1].Transform.Rotation, rig.Transform.Rotation) < 0.5f);
    }

    [Fact]
    public void Glide_FreezesAtTimeScaleZero()
    {
        var (game, rig, _) = Showroom();
        using var __ = game;
        game.Step(5);
        Time.TimeScale = 0f;
        var at = rig.Transform.Position;
        game.Step(60);
        Assert.Equal(at, rig.Transform.Position);
    }

    [Fact]
    public void PKey_ReturnsToTheFirstStandAfterThisFramesGlide()
    {
        var (game, rig, stands) = Showroom();
        using var _ = game;
        game.Step();
        rig.At_FirstTruck(2);
        game.Step(30);
        var before = rig.Transform.Position;
        // The key changes camPos within this frame, but the frame's movement still heads for stand
        // 2; the new target counts from the next one.
        game.Hold(Key.P).Step();
        Assert.Same(stands[0], rig.camPos);
        var expected = Vector3.Lerp(before, Target(stands[2]), 1f / 30f);
        Assert.True(Vector3.Distance(expected, rig.Transform.Position) < 1e-3f);
    }

    [Theory]
    [InlineData(3, -1)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void BadStands_AreLoggedAndTheRigStaysPut(int stands, int index)
    {
        var (game, rig, _) = Showroom(stands);
        using var __ = game;
        game.Step();
        var at = rig.Transform.Position;
        var target = rig.camPos;
        rig.At_FirstTruck(index);
        game.Step();
        Assert.Same(target, rig.camPos);
        // With three stands the rig goes on gliding to its old target after a bad index, so only
        // the empty showroom can expect it to stay still.
        if (stands == 0)
        {
            Assert.Equal(at, rig.Transform.Position);
        }
        Assert.Contains(game.LogLines.Lines, l => l.Contains("stand", StringComparison.Ordinal));
    }
}
