/*
 * Fires one downward ray through a column of trigger zone, body and ground, with one filter
 * setting changed per case, and checks which object is reported first. The scene is the same for
 * every case; the switch alters either the cast's arguments or the body's object.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using PhysicsApi = Offroad.Platform.Physics.Physics;

namespace Offroad.Platform.Tests.Physics;

public sealed class RaycastTests
{
    // A ray down from 10 m passes a trigger zone (3 m), a body's box (6 m) and ends on the ground (0 m).
    [Theory]
    [InlineData("default", "Body")]
    [InlineData("include-triggers", "Zone")]
    [InlineData("ignore-body", "Ground")]
    [InlineData("mask-without-body-layer", "Ground")]
    [InlineData("ignore-raycast-layer", "Ground")]
    [InlineData("body-hidden", "Ground")]
    [InlineData("too-short", null)]
    public void Ray_casts_honour_their_filters(string filter, string? expected)
    {
        Rigidbody body = null!;
        using var game = PhysicsScene.Start(() =>
        {
            PhysicsScene.Ground();
            PhysicsScene.Box("Zone", new Vector3(0f, 3f, 0f), new Vector3(2f), trigger: true);
            var box = PhysicsScene.Box("Body", new Vector3(0f, 6f, 0f), Vector3.One);
            box.Layer = 5;
            body = box.AddComponent<Rigidbody>();
            // Kinematic keeps the box at 6 m during the step, where gravity would otherwise start
            // it falling.
            body.IsKinematic = true;
        });
        game.Step();

        var mask = PhysicsApi.DefaultRaycastLayers;
        var triggers = false;
        Rigidbody? ignore = null;
        var length = 20f;
        switch (filter)
        {
            case "include-triggers":
                triggers = true;
                // The body's top at 6.5 m lies above the zone's top at 4 m, so the body must be
                // hidden for the zone to be the first hit.
                body.GameObject.SetActive(false);
                break;
            case "ignore-body":
                ignore = body;
                break;
            case "mask-without-body-layer":
                // Clears bit 5, the layer given to the body above, and leaves the other layers in
                // the mask.
                mask &= ~(1 << 5);
                break;
            case "ignore-raycast-layer":
                // The layer changes after the only step, so the cast has to honour it without
                // another one. The case relies on the default mask leaving this layer out.
                body.GameObject.Layer = PhysicsApi.IgnoreRaycastLayer;
                break;
            case "body-hidden":
                body.GameObject.SetActive(false);
                break;
            case "too-short":
                // From y = 10 a 3 m ray ends at y = 7, half a metre above the body's top.
                length = 3f;
                break;
        }

        var found = PhysicsApi.Raycast(new Vector3(0f, 10f, 0f), -Vector3.UnitY, out var hit, length, mask, triggers, ignore);

        Assert.Equal(expected, found ? hit.Collider.GameObject.Name : null);
        if (found && expected == "Ground")
        {
            Assert.Equal(10f, hit.Distance, 0.01f);
            Assert.Equal(Vector3.UnitY, hit.Normal);
            Assert.Equal(0f, hit.Point.Y, 0.01f);
        }
    }
}
