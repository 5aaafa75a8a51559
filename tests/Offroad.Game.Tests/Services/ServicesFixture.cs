using Offroad.Content.Scenes;
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Ads.Testing;
using Offroad.Platform.Services.Push;
using Offroad.Platform.Services.Push.Testing;
using Offroad.Platform.Services.Settings;

namespace Offroad.Game.Tests.Services;

/// <summary>
/// The start-up scene at build index 0 (without its menu ad unless asked) and an empty menu at 1, over scripted ad networks and an ad roll of 0 (every
/// roll shows). A restart gets fresh networks, as a new process would.
/// </summary>
internal sealed class ServicesFixture : IDisposable
{
    public const string MenuScene = "MenuPage";
    public const string LevelScene = "Level";

    /// <param name="welcomed">True: the welcome gift was given on an earlier launch.</param>
    /// <param name="level">The scene "Level" (empty by default).</param>
    /// <param name="startUp">Another start-up scene (the game's by default).</param>
    /// <param name="build">Another build list to run instead of the start-up, menu and level.</param>
    /// <param name="menuAd">Keeps the game's menu ad, which covers the (empty) menu a second after it opens; without it the hub waits 8 s for the menu.</param>
    public ServicesFixture(bool welcomed = true, SceneBuilder? level = null, SceneBuilder? startUp = null, Func<BuildList>? build = null, bool menuAd = false)
    {
        var game = new GameDefinition
        {
            Title = "test",
            DefaultBuild = "test",
            ConfigureExecutionOrder = ExecutionOrderTable.Configure,
        }.AddBuild("test", build ?? (() => new BuildList()
            .Add(StartUpScene.Name, startUp ?? (menuAd ? StartUpScene.Build : WithoutMenuAd))
            .Add(MenuScene, _ => { })
            .Add(LevelScene, level ?? (_ => { }))));
        Game = new GameHarness(game);
        Prepare();
        if (welcomed)
        {
            Game.Prefs.SetString(PrefKeys.IsGotWelcomeGift, PrefKeys.True);
        }
    }

    public GameHarness Game { get; }

    private static void WithoutMenuAd(Scene scene)
    {
        StartUpScene.Build(scene);
        GameObject.Find("Services")!.GetComponent<AdManager>()!.menuAdImg = null;
    }

    public FakeMobileAdsClient Network { get; private set; } = null!;

    public FakeVideoAdService VideoAds { get; private set; } = null!;

    public RecordingPushClient Push { get; private set; } = null!;

    public AdmobScript Ads => AdmobScript.Instance ?? throw new InvalidOperationException("No ad service.");

    public AdManager Hub => AdManager.instance ?? throw new InvalidOperationException("No services hub.");

    public float Now => Time.RealtimeSinceStartup;

    /// <summary>Loads the start-up scene and runs <paramref name="frames"/> frames.</summary>
    public ServicesFixture Start(int frames = 2)
    {
        Game.Start();
        Game.Step(frames);
        return this;
    }

    /// <summary>A new process on the same store.</summary>
    public ServicesFixture Restart()
    {
        Game.Restart();
        Prepare();
        return this;
    }

    /// <summary>Sets the 0..99 ad roll from now on.</summary>
    public void FixRoll(int roll)
    {
        var settings = Game.Engine.GetSystem<SettingsSystem>();
        settings.Settings = settings.Settings with { Ads = settings.Settings.Ads with { FixedRoll = roll } };
    }

    /// <summary>The shared rewarded video, loaded (handed over this frame).</summary>
    public FakeRewardedVideoAd LoadedVideo()
    {
        Network.RewardedVideo.RaiseLoaded();
        Game.Step();
        return Network.RewardedVideo;
    }

    /// <summary>The current interstitial, loaded.</summary>
    public FakeInterstitialAd LoadedInterstitial()
    {
        var ad = Network.Interstitial!;
        ad.RaiseLoaded();
        Game.Step();
        return ad;
    }

    private void Prepare()
    {
        var ads = Game.Engine.GetSystem<AdServices>();
        Network = new FakeMobileAdsClient(Game.Engine.MainThread);
        VideoAds = new FakeVideoAdService(Game.Engine.MainThread);
        ads.MobileAds = Network;
        ads.VideoAds = VideoAds;
        Push = new RecordingPushClient();
        Game.Engine.GetSystem<PushServices>().Client = Push;
        Game.Engine.GetSystem<SettingsSystem>().Settings = new GameSettings { Ads = new AdSettings { FixedRoll = 0 } };
    }

    public void Dispose() => Game.Dispose();
}
