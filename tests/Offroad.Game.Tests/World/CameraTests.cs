/*
 * Checks the level cameras: an orbit turned by touch, a free camera that spins by itself, a camera
 * that follows a car, and culling distances per layer. Each test builds a small scene, drives it
 * with pointer input or by moving a target, and compares angles or positions after a known number
 * of frames. The orbit tests share a helper that puts the handler on a pivot with the camera as
 * its child, so it is the pivot's angles they read.
 */
using Offroad.Game.Level.Cameras;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Input;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Tests.World;

public class CameraTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. The pitch is set before the first
    /// frame, so the handler starts from it as it would from a pose saved in a scene.
    /// </summary>
    private static (GameHarness Game, CameraRotationHandler Orbit) Orbit(float pitch)
    {
        CameraRotationHandler? orbit = null;
        var game = TestScene.Start(_ =>
        {
            var pivot = new GameObject("Pivot");
            pivot.Transform.EulerAngles = new Vector3(pitch, 0f, 0f);
            new GameObject("Camera", pivot.Transform).AddComponent<Camera>();
            orbit = pivot.AddComponent<CameraRotationHandler>();
        });
        return (game, orbit!);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1280f, false)]
    [InlineData(1f, true)]
    [InlineData(640f, true)]
    public void Orbit_CountsOnlyTouchesStrictlyInsideTheBand(float x, bool turns)
    {
        var (game, orbit) = Orbit(30f);
        using var _ = game;
        // Press and move need a frame each, so that the handler sees the touch begin before it
        // sees it travel. Moving up 50 pixels lowers the pitch from 30; staying at 29 or more
        // means the touch was ignored.
        game.Step().PointerDown(new Vector2(x, 300f)).Step().PointerMove(new Vector2(x, 350f)).Step();
        Assert.Equal(turns, orbit.Transform.EulerAngles.X < 29f);
    }

    [Fact]
    public void Orbit_ASecondFingerEndsTheDrag_AndTheTurnCoastsOut()
    {
        var (game, orbit) = Orbit(30f);
        using var _ = game;
        game.Step().PointerDown(new Vector2(600f, 300f)).Step().PointerMove(new Vector2(620f, 300f)).Step();
        // A drag of 20 pixels gives an offset of 2 degrees, and the decay is already applied in
        // the frame that turns the pivot.
        Assert.Equal(2f * CameraRotationHandler.YawDecay, orbit.Transform.EulerAngles.Y, 0.01f);

        var yaw = orbit.Transform.EulerAngles.Y;
        // The touches are set directly because two fingers are needed at once. The first finger
        // moves another 20 pixels, yet the yaw may only grow by the old offset decayed a second
        // time, which proves that this movement is not counted.
        game.Engine.Input.SetTouches([new Touch(0, new Vector2(640f, 300f), Vector2.Zero, TouchPhase.Moved), new Touch(1, new Vector2(700f, 300f), Vector2.Zero, TouchPhase.Began)]);
        game.Step();
        Assert.False(orbit.isSingleTouchEnabled);
        var step = orbit.Transform.EulerAngles.Y - yaw;
        Assert.Equal(2f * CameraRotationHandler.YawDecay * CameraRotationHandler.YawDecay, step, 0.01f);

        game.PointerUp().Step(200);
        Assert.True(MathF.Abs(orbit.xOffset) < 1e-3f);
        // The turns form a shrinking series, 2d + 2d² + ..., with the sum 2d / (1 - d). A decay d
        // of 0.95, for example, would end at 38 degrees, so the range pins the decay without
        // repeating its value.
        Assert.InRange(orbit.Transform.EulerAngles.Y, 30f, 45f);
    }

    [Fact]
    public void Orbit_PullsASteepScenePitchInAndKeepsDragsWithinTheLimits()
    {
        var (game, orbit) = Orbit(85f);
        using var _ = game;
        game.Step();
        Assert.Equal(80f, orbit.Transform.EulerAngles.X, 0.01f);

        game.PointerDown(new Vector2(640f, 100f)).Step();
        // The pointer travels in steps of 100 pixels, a frame each, and goes far beyond what
        // either limit needs. Dragging up must stop at 10 degrees and dragging down at 80.
        for (var y = 100f; y <= 1300f; y += 100f)
        {
            game.PointerMove(new Vector2(640f, y)).Step();
        }
        Assert.Equal(10f, orbit.Transform.EulerAngles.X, 0.01f);
        for (var y = 1200f; y >= -200f; y -= 100f)
        {
            game.PointerMove(new Vector2(640f, y)).Step();
        }
        // The coasting after release must not carry the pitch over the limit either.
        game.PointerUp().Step(30);
        Assert.Equal(80f, orbit.Transform.EulerAngles.X, 0.01f);
    }

    [Fact]
    public void FreeCamera_HeldRightOfItsPressPoint_TurnsFourTenthsOfADegreeAFramePlusTheSpin()
    {
        camerarotation? free = null;
        using var game = TestScene.Start(_ =>
        {
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera.AddComponent<Camera>();
            free = camera.AddComponent<camerarotation>();
        });
        game.Step().PointerDown(new Vector2(500f, 360f)).Step().PointerMove(new Vector2(500f + 128f, 360f)).Step();
        var before = free!.Transform.EulerAngles.Y;
        // The pointer rests during this frame, so the 0.4 degrees come from its distance of 128
        // pixels to the press point and not from movement. After release only the constant spin is
        // left.
        game.Step();
        Assert.Equal(0.4f + camerarotation.SpinPerFrame, free.Transform.EulerAngles.Y - before, 0.001f);
        game.PointerUp().Step();
        before = free.Transform.EulerAngles.Y;
        game.Step();
        Assert.Equal(camerarotation.SpinPerFrame, free.Transform.EulerAngles.Y - before, 0.001f);
    }

    [Fact]
    public void BasicCamera_SettlesFiveBehindAndTwoPointFourAboveAMovingTarget()
    {
        BasicCameraScript? follow = null;
        Transform? target = null;
        using var game = TestScene.Start(_ =>
        {
            target = new GameObject("Car").Transform;
            target.Position = new Vector3(0f, 1f, 0f);
            follow = new GameObject("Camera").AddComponent<BasicCameraScript>();
            follow.target = target;
        });
        target!.EulerAngles = new Vector3(0f, 90f, 0f);
        for (var i = 0; i < 240; i++)
        {
            // The target moves 0.2 along X, the way it faces after the 90 degree turn, before each
            // step. The tolerance of 0.05 is smaller than that move, so a camera trailing one
            // frame behind would fail with an offset of about -5.2.
            target.Position += new Vector3(0.2f, 0f, 0f);
            game.Step();
        }
        var offset = follow!.Transform.Position - target.Position;
        Assert.Equal(new Vector3(-5f, 2.4f, 0f).X, offset.X, 0.05f);
        Assert.Equal(2.4f, offset.Y, 0.05f);
        Assert.Equal(0f, offset.Z, 0.05f);
        Assert.True(Vector3.Dot(follow.Transform.Forward, Vector3.Normalize(-offset)) > 0.999f);
    }

    [Fact]
    public void FollowStep_NeverTurnsTheCameraToNaN()
    {
        using var game = TestScene.Start(_ => { });
        var camera = new GameObject("Camera").Transform;
        var target = new GameObject("Car").Transform;
        camera.Position = new Vector3(1f, 2f, 3f);
        // The first call passes a NaN time step. The second asks for zero distance and height,
        // which places the camera's goal on the target itself, where there is no direction left to
        // look along.
        FollowBehind.Step(camera, target, 5f, 2.4f, 4f, 4f, float.NaN);
        FollowBehind.Step(camera, target, 0f, 0f, 4f, 4f, 1f);
        Assert.True(float.IsFinite(camera.Position.X) && float.IsFinite(camera.Rotation.W));
    }

    [Fact]
    public void RenderingScript_GivesSmallPropsShortCullDistances()
    {
        Camera? camera = null;
        using var game = TestScene.Start(_ =>
        {
            camera = new GameObject("GameCamera").AddComponent<Camera>();
            camera.FarClipPlane = 300f;
            camera.AddComponent<CameraRenderingScript>();
        });
        game.Step();
        Assert.Equal(CameraRenderingScript.LayerDistances, camera!.LayerCullDistances);
        Assert.Equal(32, CameraRenderingScript.LayerDistances.Count);
        // The limit of layer 25 lies between 19 and 25, while layer 0 still shows at 250. Layer 24
        // at 301 is beyond the far plane of 300, which hides it whatever its own limit is.
        Assert.False(camera.Sees(25, 25f));
        Assert.True(camera.Sees(25, 19f));
        Assert.True(camera.Sees(0, 250f));
        Assert.False(camera.Sees(24, 301f));
    }
}
