/*
 * Checks the moving scenery of a level: spinners, drifting clouds, timed removal, scrolling
 * textures and looping tweens. The tests differ mainly in what drives the motion, since one
 * spinner counts rendered frames while the others follow game time and stop when the time scale is
 * zero. Each builds its objects in a fresh scene, steps a known time and compares the pose with
 * the speed multiplied by that time.
 */
using Offroad.Game.Level.Scenery;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Tests.World;

public class SceneryTests
{
    /// <summary>
    /// The angle has no sign and can't exceed 180 degrees, so it equals the amount turned only
    /// while a test stays below half a turn, as the 30 and 10 degrees here do.
    /// </summary>
    private static float TurnDegrees(Transform transform) => Mathx.Angle(Quaternion.Identity, transform.LocalRotation);

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void Rotate_TurnsOneDegreePerRenderedFrame_WhateverTheTimeScale(float timeScale)
    {
        Rotate? spinner = null;
        using var game = TestScene.Start(_ => spinner = new GameObject("Sails").AddComponent<Rotate>());
        // Even at a scale of 0 the sails must turn 30 degrees in 30 frames.
        Time.TimeScale = timeScale;
        game.Step(30);
        Assert.Equal(30f, TurnDegrees(spinner!.Transform), 0.01f);
    }

    [Fact]
    public void TimeBasedScenery_MovesByGameTime_AndHaltsAtTimeScaleZero()
    {
        RotationHelper? turbine = null;
        CloudMove? cloud = null;
        GameObject? puff = null;
        using var game = TestScene.Start(_ =>
        {
            turbine = new GameObject("Turbine").AddComponent<RotationHelper>();
            cloud = new GameObject("Cloud").AddComponent<CloudMove>();
            cloud.Speed = 2f;
            puff = new GameObject("Puff");
            puff.AddComponent<DestroyObject>().time = 3f;
        });
        game.Step(60);
        Assert.Equal(10f, TurnDegrees(turbine!.Transform), 0.05f);
        Assert.Equal(-2f, cloud!.Transform.Position.X, 0.01f);

        Time.TimeScale = 0f;
        // These 600 frames would be 10 s of game time at normal speed, far more than the puff's 3
        // s, so its survival shows that its timer stands still as well.
        game.Step(600);
        Assert.Equal(10f, TurnDegrees(turbine.Transform), 0.05f);
        Assert.Equal(-2f, cloud.Transform.Position.X, 0.01f);
        Assert.True(puff.IsAlive());

        Time.TimeScale = 1f;
        // One second had passed before the halt, and 2.1 more make 3.1, just over the puff's
        // lifetime.
        game.StepSeconds(2.1f);
        Assert.False(puff.IsAlive());
    }

    [Fact]
    public void UVMapping_ScrollsItsOwnCopyFromTheSceneOffset_AndKeepsTheHorizontalOffset()
    {
        var shared = new Material(Color.White) { TextureOffset = new Vector2(0.2f, 0.9f) };
        MeshRenderer? water = null;
        MeshRenderer? neighbour = null;
        using var game = TestScene.Start(_ =>
        {
            water = new GameObject("Water").AddComponent<MeshRenderer>();
            water.Material = shared;
            neighbour = new GameObject("Pond").AddComponent<MeshRenderer>();
            neighbour.Material = shared;
            var scroll = water.AddComponent<UVMapping>();
            scroll.offstVal = 0.5f;
            scroll.speedOfMapping = 0.6f;
        });
        game.Step(60);
        // The scroller must work on its own material. Writing to the shared one would move the
        // neighbour's texture too, which the last two checks rule out.
        Assert.NotSame(shared, water!.Material);
        Assert.Equal(0.2f, water.Material.TextureOffset.X, 0.0001f);
        // The vertical offset starts from offstVal, not from the material's 0.9, and grows by 0.6
        // in one second. It reaches 1.1 and is not wrapped back below 1.
        Assert.Equal(0.5f + 0.6f, water.Material.TextureOffset.Y, 0.01f);
        Assert.Same(shared, neighbour!.Material);
        Assert.Equal(new Vector2(0.2f, 0.9f), shared.TextureOffset);
    }

    [Fact]
    public void UVMapping_WithoutARenderer_LogsOnceAndDoesNothing()
    {
        using var game = TestScene.Start(_ => new GameObject("Water").AddComponent<UVMapping>());
        game.Step(10);
        Assert.Single(game.LogLines.Lines, l => l.Contains("no renderer", StringComparison.Ordinal));
    }

    [Fact]
    public void LoopingTweens_CloudRestartsFromItsStart_ArrowPingPongsFromItsSmallScale()
    {
        CloudMovement? cloud = null;
        ScaleObj? arrow = null;
        using var game = TestScene.Start(_ =>
        {
            cloud = new GameObject("Cloud").AddComponent<CloudMovement>();
            cloud.Transform.LocalPosition = new Vector3(-10f, 30f, 5f);
            cloud.mf_Time = 2f;
            cloud.mf_Moveto = 10f;
            arrow = new GameObject("Arrow").AddComponent<ScaleObj>();
            (arrow._xx, arrow._yy, arrow._time) = (0.5f, 0.5f, 1f);
            arrow._looptype = LoopType.PingPong;
        });
        game.Step();
        Assert.Equal(0.5f, arrow!.Transform.LocalScale.X, 0.05f);
        Assert.Equal(1f, arrow.Transform.LocalScale.Z);
        game.StepSeconds(1f);
        // The cloud covers 20 units in 2 s, so after one second it is halfway, at 0. The tolerance
        // of 0.3 allows for the extra frame stepped first.
        Assert.Equal(0f, cloud!.Transform.LocalPosition.X, 0.3f);
        Assert.Equal(new Vector2(30f, 5f), new Vector2(cloud.Transform.LocalPosition.Y, cloud.Transform.LocalPosition.Z));
        Assert.Equal(1f, arrow.Transform.LocalScale.X, 0.05f);
        game.StepSeconds(1.5f);
        // At 2.5 s the cloud is 0.5 s into its second run, at -10 + 5 = -5. The arrow grew to 1,
        // shrank to 0.5 by 2 s and is halfway up again, at 0.75.
        Assert.Equal(-5f, cloud.Transform.LocalPosition.X, 0.3f);
        Assert.Equal(0.75f, arrow.Transform.LocalScale.X, 0.05f);
    }
}
