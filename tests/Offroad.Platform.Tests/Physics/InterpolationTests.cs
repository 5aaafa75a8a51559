/*
 * Compares how a drifting body's transform moves from frame to frame with and without
 * interpolation, and checks that writing the position of an interpolated body takes effect without
 * a blend from the old place.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Tests.Physics;

public class InterpolationTests
{
    [Fact]
    public void InterpolatedBody_MovesEveryDrawnFrame_WhereARawOneStutters()
    {
        Rigidbody? smooth = null;
        Rigidbody? raw = null;
        using var game = PhysicsScene.Start(() =>
        {
            smooth = PhysicsScene.Drifter(PhysicsScene.Box("Smooth", new Vector3(0f, 10f, 0f), Vector3.One), new Vector3(0f, 0f, 10f));
            smooth.Interpolate = true;
            raw = PhysicsScene.Drifter(PhysicsScene.Box("Raw", new Vector3(5f, 10f, 0f), Vector3.One), new Vector3(0f, 0f, 10f));
        });
        game.Step(5);
        var smoothSteps = new List<float>();
        var rawSteps = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            // Both positions are read before the step so the lists hold distances per frame, not
            // absolute positions.
            var (s, r) = (smooth!.Transform.Position.Z, raw!.Transform.Position.Z);
            game.Step();
            smoothSteps.Add(smooth.Transform.Position.Z - s);
            rawSteps.Add(raw.Transform.Position.Z - r);
        }

        // Physics steps at 50 Hz under 60 frames a second: every sixth frame has no step.
        Assert.Contains(0f, rawSteps);
        // At 10 m/s an even frame covers 0.167 m, and half to one and a half times that is
        // allowed: 0.083 to 0.25 m.
        Assert.All(smoothSteps, d => Assert.InRange(d, 10f / 60f * 0.5f, 10f / 60f * 1.5f));
        // The smoothed pose may trail the raw one by up to one physics step, 10 m/s × 0.02 s = 0.2
        // m, plus a small margin, but may not run ahead.
        Assert.InRange(smooth!.Transform.Position.Z, raw!.Transform.Position.Z - 0.21f, raw.Transform.Position.Z);
    }

    [Fact]
    public void TeleportingAnInterpolatedBody_JumpsWithoutGliding()
    {
        Rigidbody? body = null;
        using var game = PhysicsScene.Start(() =>
        {
            body = PhysicsScene.Drifter(PhysicsScene.Box("Body", new Vector3(0f, 10f, 0f), Vector3.One), new Vector3(0f, 0f, 10f));
            body.Interpolate = true;
        });
        game.Step(5);
        body!.Transform.Position = new Vector3(100f, 10f, 0f);
        game.Step();
        // A glide would show an x somewhere between 0 and 100 on this first frame.
        Assert.InRange(body.Transform.Position.X, 99.99f, 100.01f);
        Assert.InRange(body.Transform.Position.Z, 0f, 0.5f);
    }
}
