/*
 * Checks that instantiating an object with a collider and rigidbody gives the copy a physics body
 * of its own, by moving the copy and then reading both positions.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Tests.Physics;

public class CopyTests
{
    [Fact]
    public void A_copied_body_and_collider_live_on_their_own()
    {
        Rigidbody? original = null;
        using var game = PhysicsScene.Start(() =>
        {
            PhysicsScene.Ground();
            original = PhysicsScene.Box("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One).AddComponent<Rigidbody>();
        });
        game.Step(30);

        var copy = EngineObject.Instantiate(original!.GameObject, new Vector3(10f, 5f, 0f), Quaternion.Identity).GetComponent<Rigidbody>()!;
        game.Step(60);
        // Only the copy is moved; a body shared with the original would drag the original away
        // from x = 0.
        copy.Transform.Position = new Vector3(20f, 0.5f, 0f);
        game.Step(2);

        Assert.InRange(original.Transform.Position.X, -0.01f, 0.01f);
        Assert.InRange(copy.Transform.Position.X, 19.99f, 20.01f);
        Assert.InRange(copy.Transform.Position.Y, 0.3f, 0.6f);
    }
}
