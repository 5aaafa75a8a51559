using Offroad.Content.Services;
using Offroad.Content.Sound;
using Offroad.Content.Ui;
using Offroad.Game.Level;
using Offroad.Game.Services;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>
/// Flow M's first scene (build index 0): one kept object with the ad service, the services hub, the reward callbacks
/// and the sound service, and under it the hub's overlay, pop-ups, toast and partners. It is a canvas of the kept UI
/// layer with a high sorting order, so all of it draws above every later scene's UI.
/// </summary>
public static class StartUpScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "StartUp";

    /// <summary>Sorting order of the services' canvas: above the scenes' kept canvases, below a simulated ad.</summary>
    public const int SortingOrder = 1000;

    public static void Build(Scene scene) => BuildServices();

    /// <summary>Builds the scene's objects and returns the kept services root, for builds that add to it.</summary>
    public static GameObject BuildServices()
    {
        var canvas = Canvas.Create("Services", SortingOrder);
        var root = canvas.GameObject;
        root.KeepAcrossScenes();
        root.AddComponent<AdmobScript>();
        var hub = root.AddComponent<AdManager>();
        root.AddComponent<CallbacksController>();
        SceneSound.Handler(root);
        var kit = new UiKit(root.AddComponent<AudioSource>());

        hub.Loading = LoadingOverlay.Build(root.Transform, kit);
        hub.RateDesc = "Enjoying the ride? Tap the stars.";
        hub.ShareDesc = "Tell a friend about the game.";
        // With a menu-ad picture the menu opens at once and the ad shows over it; both lead to the developer's page.
        hub.menuAdImg = PromoPictures.MenuAdPoster();
        hub.MenuAdLinkTo = HvGlobals.MoreGamesUrl;
        var tiles = PromoPictures.MoreGamesTiles();
        hub.MgImgList = [.. tiles];
        hub.MgLinkToList = [.. tiles.Select(_ => HvGlobals.MoreGamesUrl)];
        WelcomeGiftLayout.Build(root.Transform, kit);
        CoinsPopUpLayout.Build(root.Transform, kit);
        RatePageLayout.Build(root.Transform, kit);
        SharePageLayout.Build(root.Transform, kit);
        MenuAdLayout.Build(root.Transform, kit, hub.menuAdImg);
        MoreGamesLayout.Build(root.Transform, kit, tiles);
        AddFacades(root.Transform);
        ToastLayout.Build(root.Transform);
        ExitPopUpLayout.Build(kit);
        new GameObject("Quality").AddComponent<QualitySettingsInGame>();
        return root;
    }

    // The hub's partners without a face of their own; each reaches the others through its static instance.
    private static void AddFacades(Transform root)
    {
        new GameObject(nameof(PlayServicesController), root).AddComponent<PlayServicesController>();
        new GameObject(nameof(WebViewController), root).AddComponent<WebViewController>();
        new GameObject(nameof(NotificationController), root).AddComponent<NotificationController>();
        new GameObject(nameof(AdController), root).AddComponent<AdController>();
        new GameObject(nameof(XMLReader), root).AddComponent<XMLReader>();
        new GameObject(nameof(FacebookController), root).AddComponent<FacebookController>();
        new GameObject(nameof(TalkingDataScript), root).AddComponent<TalkingDataScript>();
        new GameObject(nameof(AchievementHandler), root).AddComponent<AchievementHandler>();
    }
}
