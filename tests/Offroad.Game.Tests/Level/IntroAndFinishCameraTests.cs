/*
 * Checks the camera work at both ends of a level: the fly-through before play and the switch to
 * another camera at the finish. Each test passes TestScene.Start a callback that builds the
 * objects, then advances the returned game by frames or seconds and reads transforms, fields of
 * view and static state. IntroCamera and BuildFinish do the building. Their result goes into a
 * local from inside the callback, so it can be used once Start has returned. Skip and trigger
 * handlers are called directly, not reached through a button or physics.
 */
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Tests.Level;

public class IntroAndFinishCameraTests
{
    /// <summary>
    /// Points lie 35 units apart along X at height 20, so three points give X = 0, 35 and 70 and a
    /// position tells which leg the camera is on. With zero points the parent object still exists
    /// but has no children.
    /// </summary>
    private static InitialCameraMovement IntroCamera(int points)
    {
        var camera = new GameObject("IntroCamera");
        camera.AddComponent<Camera>();
        var intro = camera.AddComponent<InitialCameraMovement>();
        intro.obj_CameraIniitalPt = camera;
        intro.obj_levelPoints = new GameObject("CameraPoints");
        for (var i = 0; i < points; i++)
        {
            new GameObject($"Point{i}", intro.obj_levelPoints.Transform).Transform.Position = new Vector3(i * 35f, 20f, 0f);
        }
        return intro;
    }

    /// <summary>
    /// No stored level and level 5 both give 300 while level 6 gives 100, so the rows pin the
    /// change between 5 and 6. The level is written in the setup callback because the clip distance
    /// is checked after a single frame.
    /// </summary>
    [Theory]
    [InlineData(null, 300f)]
    [InlineData(5, 300f)]
    [InlineData(6, 100f)]
    public void FarClip_FollowsTheStoredLevel(int? selectedLevel, float farClip)
    {
        InitialCameraMovement intro = null!;
        using var game = TestScene.Start(_ => intro = IntroCamera(3), h =>
        {
            if (selectedLevel is { } level)
            {
                h.Prefs.SetInt(PrefKeys.SelectedLevel, level);
            }
        }).Step();
        Assert.Equal(farClip, intro.GetComponent<Camera>()!.FarClipPlane);
    }

    [Fact]
    public void FlyThrough_GlidesLegByLeg_RestsAtTheLastPoint_AndRunsOncePerProcess()
    {
        InitialCameraMovement intro = null!;
        using var game = TestScene.Start(_ => intro = IntroCamera(3)).Step();
        Assert.Equal(0f, intro.Transform.Position.X, 3);
        Assert.False(intro.Enabled);

        // A 0.1 second wait comes before a 3.5 second leg, so 1.85 seconds reach the middle of the
        // first 35 units. A float as third argument of Assert.Equal is a tolerance, an int is a
        // number of decimals.
        game.StepSeconds(0.1f + 1.75f);
        Assert.Equal(17.5f, intro.Transform.Position.X, 1f);
        game.StepSeconds(1.75f);
        Assert.Equal(35f, intro.Transform.Position.X, 0.7f);
        game.StepSeconds(3.6f);
        Assert.Equal(70f, intro.Transform.Position.X, 3);
        Assert.Equal(3, intro.cameraPt);

        // A level start later in the same process flies nowhere.
        game.Engine.Scenes.LoadScene(TestScene.Name);
        // The load takes effect in a later frame: intro still holds the old instance here, and the
        // builder callback replaces it during the steps below.
        var first = intro;
        game.Step(2);
        Assert.NotSame(first, intro);
        game.StepSeconds(4f);
        // Four seconds would complete a first leg. The new camera stays at the origin where it was
        // created and is not even placed on the first point at height 20.
        Assert.Equal(0, intro.cameraPt);
        Assert.Equal(Vector3.Zero, intro.Transform.Position);
    }

    /// <summary>
    /// A single point leaves no leg to fly, yet the camera is placed on it and cameraPt counts it,
    /// giving 1.
    /// </summary>
    [Fact]
    public void FlyThrough_WithOnePoint_EndsAtOnceWithoutAMove()
    {
        InitialCameraMovement intro = null!;
        using var game = TestScene.Start(_ => intro = IntroCamera(1)).Step();
        game.StepSeconds(0.2f);
        Assert.Equal(1, intro.cameraPt);
        Assert.Equal(new Vector3(0f, 20f, 0f), intro.Transform.Position);
    }

    /// <summary>
    /// At 5 seconds the second leg is under way, at 0.05 the opening 0.1 second wait has not ended,
    /// and with zero points there is nowhere to jump to.
    /// </summary>
    public static TheoryData<int, float> SkipCases => new()
    {
        // camera points, seconds before the skip
        { 3, 5f },
        { 3, 0.05f },
        { 0, 1f },
    };

    [Theory]
    [MemberData(nameof(SkipCases))]
    public void Skip_StopsTheFlight_JumpsToTheLastPoint_AndStartsPlayOnce(int points, float after)
    {
        InitialCameraMovement intro = null!;
        using var game = TestScene.Start(_ =>
        {
            intro = IntroCamera(points);
            new GameObject("LevelUi").AddComponent<InGameUIHandler>().obj_InGame = new GameObject("Hud");
        }).Step();
        game.StepSeconds(after);
        intro.OnSkip();
        Assert.Equal(eGameState.GamePlay, StaticVariables.mGameState);
        // Pause serves as a marker here: a second skip that started play again would overwrite it
        // with GamePlay.
        StaticVariables.mGameState = eGameState.Pause;
        intro.OnSkip();
        Assert.Equal(eGameState.Pause, StaticVariables.mGameState);

        // A leg that survived the skip would move the camera within these four seconds.
        var rest = intro.Transform.Position;
        game.StepSeconds(4f);
        Assert.Equal(rest, intro.Transform.Position);
        if (points > 0)
        {
            Assert.Equal(new Vector3((points - 1) * 35f, 20f, 0f), rest);
        }
    }

    private sealed record Finish(TriggerForFinishCamera Zone, GameObject GameCamera, FinishCameraHandler Handler, GameObject Player);

    private static Finish BuildFinish(FinishType type, int effects)
    {
        var gameCamera = new GameObject("GameCamera") { Tag = VehicleController.GameCameraTag };
        gameCamera.AddComponent<Camera>();
        // Hidden while the scene loads, so a lookup by tag at that time would miss it. A test that
        // wants it found shows it afterwards.
        gameCamera.SetActive(false);

        var finishCamera = new GameObject("FinishCamera") { Tag = VehicleController.FinishCameraTag };
        finishCamera.Transform.Position = new Vector3(20f, 5f, 0f);
        finishCamera.AddComponent<Camera>().FieldOfView = 40f;
        var handler = finishCamera.AddComponent<FinishCameraHandler>();
        handler.enum_finishType = type;
        handler.mi_maxFOV = 70f;
        for (var i = 0; i < effects; i++)
        {
            var effect = new GameObject($"Effect{i}").AddComponent<ParticleSystem>();
            effect.PlayOnAwake = false;
            handler.mpart_arrayEffect.Add(effect);
        }
        finishCamera.SetActive(false);

        var zone = new GameObject("FinishCameraZone").AddComponent<TriggerForFinishCamera>();
        zone.mg_finishCamera = finishCamera;
        var player = new GameObject("Vehicle") { Tag = CarTrigger.PlayerTag };
        player.Transform.Position = new Vector3(0f, 0f, 30f);
        player.AddComponent<BoxCollider>();
        return new Finish(zone, gameCamera, handler, player);
    }

    [Fact]
    public void Zone_FindsTheGameCameraShownAfterLoad_AndSlowsTheGameForTwoRealSeconds()
    {
        Finish finish = null!;
        using var game = TestScene.Start(_ => finish = BuildFinish(FinishType.Toilet, 3)).Step();
        finish.GameCamera.SetActive(true);

        finish.Zone.OnTriggerEnter(finish.Player.GetComponent<Collider>()!);

        Assert.False(finish.GameCamera.GetComponent<Camera>()!.Enabled);
        Assert.True(finish.Handler.GameObject.ActiveSelf);
        Assert.Equal(0.5f, Time.TimeScale);
        // 1.9 seconds at half speed are 0.95 seconds of game time. Full speed being back at 2.05
        // shows that the two seconds are counted in unscaled time.
        game.StepSeconds(1.9f);
        Assert.Equal(0.5f, Time.TimeScale);
        game.StepSeconds(0.15f);
        Assert.Equal(1f, Time.TimeScale);
        var camera = finish.Handler.GetComponent<Camera>()!;
        // The view starts at 40 and may widen up to mi_maxFOV, 70; the lower bound of 45 proves
        // that widening has begun.
        Assert.InRange(camera.FieldOfView, 45f, 70f);
        var toPlayer = Vector3.Normalize(finish.Player.Transform.Position - finish.Handler.Transform.Position);
        // A dot product above 0.9 means the camera faces within about 26 degrees of the player.
        Assert.True(Vector3.Dot(finish.Handler.Transform.Forward, toPlayer) > 0.9f);
    }

    [Fact]
    public void Zone_WithoutAGameCamera_StillShowsTheFinishCamera_AndOthersOrAClearedFlagChangeNothing()
    {
        Finish finish = null!;
        using var game = TestScene.Start(_ => finish = BuildFinish(FinishType.None, 0)).Step();
        var rock = new GameObject("Rock").AddComponent<SphereCollider>();
        // One assert covers two refusals: a collider without the player tag while the flag is set,
        // then the player while the flag is cleared.
        finish.Zone.OnTriggerEnter(rock);
        finish.Zone.bChangeCameraPoint = false;
        finish.Zone.OnTriggerEnter(finish.Player.GetComponent<Collider>()!);
        Assert.False(finish.Handler.GameObject.ActiveSelf);

        finish.Zone.bChangeCameraPoint = true;
        finish.Zone.OnTriggerEnter(finish.Player.GetComponent<Collider>()!);
        Assert.True(finish.Handler.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Both rows build three effects, so the empty list for None is due to the finish type and not
    /// to a lack of effects.
    /// </summary>
    [Theory]
    [InlineData(FinishType.Toilet, new[] { 0.5f, 1f, 1.5f })]
    [InlineData(FinishType.None, new float[0])]
    public void Effects_StartHalfASecondApart_UnlessTheFinishHasNone(FinishType type, float[] starts)
    {
        Finish finish = null!;
        using var game = TestScene.Start(_ => finish = BuildFinish(type, 3)).Step();
        // The handler's own object is hidden in this scene, so a component on a visible object
        // runs the coroutine.
        var host = new GameObject("Host").AddComponent<ProbeComponent>();
        host.StartCoroutine(finish.Handler.PlayEffectAnimation());
        var seen = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            var playing = finish.Handler.mpart_arrayEffect.Count(effect => effect.IsPlaying);
            // Adds one time per effect newly seen playing, so two starting in the same frame would
            // share a time and fail the spacing. At frame index 29, for example, 30 / 60 gives
            // 0.5.
            while (seen.Count < playing)
            {
                seen.Add((frame + 1) / 60f);
            }
        }
        // Zip stops at the shorter list, so without this count check a missing start would go
        // unnoticed.
        Assert.Equal(starts.Length, seen.Count);
        foreach (var (expected, actual) in starts.Zip(seen))
        {
            Assert.Equal(expected, actual, 0.04f);
        }
    }

    private sealed class ProbeComponent : Component
    {
    }
}
