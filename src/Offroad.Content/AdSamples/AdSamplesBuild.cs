using Offroad.Content.Scenes;
using Offroad.Content.Ui;
using Offroad.Game.Services.Samples;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;

namespace Offroad.Content.AdSamples;

/// <summary>
/// The ad framework's sample chain: the start-up scene (0) with the follow panel under its services, which opens build
/// index 1, then the sample menu, level selection, upgrade page and level; the samples load each other by name.
/// </summary>
public static class AdSamplesBuild
{
    public static BuildList Create() => new BuildList()
        .Add(StartUpScene.Name, StartUp)
        .Add(SampleSceneNames.Menu, MenuSampleScene.Build)
        .Add(SampleSceneNames.LevelSelection, PickSampleScenes.LevelSelection)
        .Add(SampleSceneNames.Upgrade, PickSampleScenes.Upgrade)
        .Add(SampleSceneNames.InGame, InGameSampleScene.Build);

    private static void StartUp(Scene scene)
    {
        var services = StartUpScene.BuildServices().Transform;
        var panel = FollowPanelLayout.Build(services, new UiKit(services.GameObject.GetComponent<AudioSource>())).Transform;
        // The panel draws first, so the hub's overlay, pop-ups and toast cover it.
        var others = Enumerable.Range(0, services.ChildCount).Select(services.GetChild).Where(child => child != panel).ToList();
        foreach (var child in others)
        {
            child.SetAsLastSibling();
        }
    }
}
