/*
 * Checks that WaypointPathMover carries an object along its list of points at a set speed, either
 * ending at the last point or looping, and that Stop halts it. The points are plain objects whose
 * transforms are added to Waypoints inside the scene callback, before the game steps.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Tests.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Platform.Tests.Vehicles;

public sealed class WaypointPathMoverTests
{
    /// <summary>
    /// Each leg is 10 m, so after 3.2 s the mover is past the third point. Without looping it rests
    /// there at index 2; with looping it has wrapped and is heading back to index 0.
    /// </summary>
    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(true, 0, true)]
    public void A_kinematic_body_follows_the_points_at_its_speed(bool loop, int expectedIndex, bool stillMoving)
    {
        WaypointPathMover mover = null!;
        using var game = PhysicsScene.Start(() =>
        {
            var car = PhysicsScene.Box("Traffic", Vector3.Zero, Vector3.One);
            car.AddComponent<Rigidbody>().IsKinematic = true;
            mover = car.AddComponent<WaypointPathMover>();
            mover.Speed = 10f;
            mover.Loop = loop;
            foreach (var point in (ReadOnlySpan<Vector3>)[new(0f, 0f, 10f), new(10f, 0f, 10f), new(10f, 0f, 0f)])
            {
                var marker = new GameObject("Point");
                marker.Transform.Position = point;
                mover.Waypoints.Add(marker.Transform);
            }
        });

        // 30 m of path at 10 m/s, with a little to spare.
        game.StepSeconds(3.2f);

        Assert.Equal(expectedIndex, mover.CurrentIndex);
        Assert.Equal(stillMoving, mover.IsMoving);
        if (!loop)
        {
            // The match is exact: the spare 0.2 s must not carry the body beyond the last point.
            Assert.Equal(new Vector3(10f, 0f, 0f), mover.Transform.Position);
        }
    }

    [Fact]
    public void Stop_leaves_the_object_where_it_is()
    {
        WaypointPathMover mover = null!;
        using var game = PhysicsScene.Start(() =>
        {
            // This object has no Rigidbody, so the mover is also tried on a bare transform.
            mover = new GameObject("Walker").AddComponent<WaypointPathMover>();
            var marker = new GameObject("Point");
            marker.Transform.Position = new Vector3(0f, 0f, 100f);
            mover.Waypoints.Add(marker.Transform);
        });
        game.StepSeconds(1f);

        mover.Stop();
        var stopped = mover.Transform.Position;
        game.StepSeconds(1f);

        // Speed is left at its default, so about 10 m after one second pins that default near 10
        // m/s.
        Assert.Equal(10f, stopped.Z, 0.5f);
        // Compared without a tolerance, so even a slight coast after Stop fails.
        Assert.Equal(stopped, mover.Transform.Position);
    }
}
