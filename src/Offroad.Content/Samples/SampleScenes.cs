using Offroad.Platform.Core;

namespace Offroad.Content.Samples;

/// <summary>The engine's sample scenes, reachable with the program's scene option.</summary>
public static class SampleScenes
{
    /// <summary>The first scene: ground, a lit box and a line of text.</summary>
    public const string Welcome = "Welcome";

    /// <summary>The build list of the samples.</summary>
    public static BuildList CreateBuild() => new BuildList().Add(Welcome, WelcomeScene.Build)
        .Add("Playground", PlaygroundScene.Build)
        .Add("UiGallery", UiGalleryScene.Build)
        .Add(ArcadeTrackScene.Name, ArcadeTrackScene.Build)
        .Add(ShowroomScene.Name, ShowroomScene.Build)
        .Add(WorldGalleryScene.Name, WorldGalleryScene.Build);
}
