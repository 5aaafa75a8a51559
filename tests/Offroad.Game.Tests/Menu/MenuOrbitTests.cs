/*
 * Drags the pointer over the menu's turntable view and follows the orbit's yaw through drag,
 * release, coasting and rest. The order matters: the orbit must have settled on its target before
 * the camera distance is taken as the reference.
 */
using Offroad.Game.Level.Cameras;
using Offroad.Platform.Core;

namespace Offroad.Game.Tests.Menu;

public class MenuOrbitTests
{
    [Fact]
    public void Drag_TurnsTheViewRoundTheTurntable_AndItCoastsAfterRelease()
    {
        using var game = MenuGame.Start();
        game.Step(180);
        var orbit = CameraRotationHandler.Instance!;
        var camera = orbit.Transform.GetChild(0);
        Assert.True(Vector3.Distance(orbit.targetPos, orbit.Transform.LocalPosition) < 0.05f);
        var distance = Vector3.Distance(camera.Position, orbit.Transform.Position);

        game.PointerDown(new Vector2(1000f, 300f)).Step();
        // Six moves, one per frame, carry the pointer 150 units from x = 1000 to 1150; the first
        // adds no travel.
        for (var x = 1000f; x <= 1150f; x += 30f)
        {
            game.PointerMove(new Vector2(x, 300f)).Step();
        }
        game.PointerUp().Step();
        var released = orbit.Transform.EulerAngles.Y;
        Assert.InRange(released, 5f, 90f);
        game.Step(20);
        var coasted = orbit.Transform.EulerAngles.Y;
        Assert.True(coasted > released + 2f);
        game.Step(200);
        var stopped = orbit.Transform.EulerAngles.Y;
        game.Step(60);
        Assert.Equal(stopped, orbit.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(distance, Vector3.Distance(camera.Position, orbit.Transform.Position), 0.01f);
        // A dot product above 0.999 keeps the camera aimed within about 2.6 degrees of the pivot.
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(orbit.Transform.Position - camera.Position)) > 0.999f);
    }
}
