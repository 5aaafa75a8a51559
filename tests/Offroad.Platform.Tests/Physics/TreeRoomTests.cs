/*
 * Checks that reserving room in the physics engine's dynamic tree prevents growth while many
 * shapes are added, and that a small reservation leaves the capacity alone.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Tests.Physics;

public class TreeRoomTests
{
    [Fact]
    public void Room_made_for_many_shapes_holds_them_without_the_tree_doubling()
    {
        const int Shapes = 5000;
        using var world = new World();
        var tree = world.DynamicTree;
        Assert.NotNull(TreeRoom.Capacity(tree));

        // Room must be reserved before the shapes go in, because the capacity read next is the
        // baseline for detecting growth.
        TreeRoom.Reserve(tree, Shapes);
        var reserved = TreeRoom.Capacity(tree)!.Value;
        var body = world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        for (var i = 0; i < Shapes; i++)
        {
            body.AddShape(new SphereShape(0.5f), MassInertiaUpdateMode.Preserve);
        }

        Assert.Equal(reserved, TreeRoom.Capacity(tree));
        // The reservation must cover the node array yet exceed it by no more than a quarter.
        Assert.InRange(reserved, tree.Nodes.Length, tree.Nodes.Length * 5 / 4);
    }

    [Fact]
    public void A_tree_with_room_enough_is_left_as_it_is()
    {
        using var world = new World();
        var before = TreeRoom.Capacity(world.DynamicTree);

        TreeRoom.Reserve(world.DynamicTree, 10);

        Assert.Equal(before, TreeRoom.Capacity(world.DynamicTree));
    }
}
