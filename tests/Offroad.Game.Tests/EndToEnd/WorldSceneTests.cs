/*
 * Checks what the in-game scene sets up for a level and a device: rain and its sound, the camera's
 * layer culling, roadside props, and the quality level. Each test writes its preferences or
 * settings before starting the game, because the scene is built from them, then runs a few frames
 * and reads the resulting objects or static values.
 */
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Level.Cameras;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;
using Offroad.Platform.Services.Settings;

namespace Offroad.Game.Tests.EndToEnd;

public class WorldSceneTests
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Level_RainsOnlyOnTheRainyLevels(int level, bool rains)
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, level);
        game.Start(InGameScene.Name).Step(10);
        // The pattern is false both when there is no rain object and when it is there but
        // inactive, so either counts as dry.
        Assert.Equal(rains, GameObject.Find("Rain") is { ActiveInHierarchy: true });
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void RainLoop_FollowsTheSoundSwitch(string sound, bool heard)
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 7);
        game.Prefs.SetString(PrefKeys.SoundKey, sound);
        game.Start(InGameScene.Name).Step(10);
        // Rain has to exist on level 7 in both cases; only whether its audio source plays depends
        // on the switch.
        Assert.Equal(heard, game.Find("Rain").GetComponent<Platform.Audio.AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void Level_TheGameCameraCullsTheDetailLayersEarly_AndTheCourseCarriesProps()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 2);
        game.Start(InGameScene.Name).Step(10);
        var camera = game.Find("GameCamera").GetComponent<Camera>()!;
        // The camera must carry the very distances the rendering script defines, which shows that
        // the script has run on it.
        Assert.Equal(CameraRenderingScript.LayerDistances, camera.LayerCullDistances);
        var props = game.Find("Level2/DetailProps").Transform;
        Assert.True(props.ChildCount > 10);
        for (var i = 0; i < props.ChildCount; i++)
        {
            var cluster = props.GetChild(i).GameObject;
            // Props belong on layers 25 to 31 and have no collider, so they are scenery the
            // vehicle can pass through.
            Assert.InRange(cluster.Layer, 25, 31);
            Assert.Null(cluster.GetComponent<Platform.Physics.Collider>());
        }
    }

    [Theory]
    [InlineData(1024, 3)]
    [InlineData(2048, 5)]
    public void GraphicsMemorySetting_PicksTheQualityLevelAtStartUp(int megabytes, int level)
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        // The override has to be in place before Start, since the quality level is chosen while
        // the game starts up.
        game.Engine.GetSystem<SettingsSystem>().Settings = new GameSettings().WithOverrides([$"device.graphicsMemoryMB={megabytes}"], new Logger());
        game.Start().Step(3);
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        // The boundary lies above 1024: exactly 1024 MB still gives Medium, while 2048 MB gives
        // HighEnd.
        Assert.Equal(megabytes > 1024 ? eDEVICEQUALITY.HighEnd : eDEVICEQUALITY.Medium, StaticVariables.mDeviceQuality);
    }
}
