using System.Collections;
using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Ads.Simulated;
using Offroad.Platform.Tests.Core;

namespace Offroad.Platform.Tests.Services.Ads;

/// <summary>A headless engine on an empty scene with a <see cref="GameProbe"/> and the simulated ads in a given mode (null: the settings' mode).</summary>
internal sealed class AdsWorld : IDisposable
{
    public AdsWorld(SimulatedAdMode? mode = SimulatedAdMode.Normal)
    {
        World = new TestWorld(null, ("s", _ => { })).Start();
        Provider = Engine.GetSystem<SimulatedAdProvider>();
        if (mode is { } fixedMode)
        {
            Provider.Mode = fixedMode;
        }
        Game = new GameObject("game").AddComponent<GameProbe>();
    }

    public TestWorld World { get; }

    public Engine Engine => World.Engine;

    public SimulatedAdProvider Provider { get; }

    public GameProbe Game { get; }

    /// <summary>Every ad event seen, as "name.Event".</summary>
    public List<string> Events { get; } = [];

    public void Step(int frames = 1) => World.Step(frames);

    public void StepSeconds(float seconds) => World.Host.StepSeconds(seconds);

    /// <summary>Records every event of <paramref name="ad"/> under <paramref name="name"/>.</summary>
    public T Record<T>(T ad, string name) where T : IAd
    {
        ad.Loaded += () => Events.Add($"{name}.Loaded");
        ad.FailedToLoad += _ => Events.Add($"{name}.FailedToLoad");
        ad.Opened += () => Events.Add($"{name}.Opened");
        ad.Closed += () => Events.Add($"{name}.Closed");
        ad.LeftApplication += () => Events.Add($"{name}.LeftApplication");
        if (ad is IRewardedVideoAd video)
        {
            video.Started += () => Events.Add($"{name}.Started");
            video.Rewarded += _ => Events.Add($"{name}.Rewarded");
        }
        return ad;
    }

    /// <summary>Runs frames until <paramref name="ad"/> has loaded.</summary>
    public void LoadNow(IInterstitialAd ad)
    {
        ad.Load();
        StepSeconds(Provider.LoadDelay + 0.1f);
        Assert.True(ad.IsLoaded);
    }

    /// <summary>Runs frames until the shared rewarded video has loaded.</summary>
    public IRewardedVideoAd LoadedRewardedVideo()
    {
        var video = Provider.MobileAds.RewardedVideo;
        video.Load("unit");
        StepSeconds(Provider.LoadDelay + 0.1f);
        Assert.True(video.IsLoaded);
        return video;
    }

    public void Dispose() => World.Dispose();
}

/// <summary>Game code stand-in: counts its callbacks and a routine on scaled time, and runs a test's call in its update.</summary>
internal sealed class GameProbe : Component
{
    public int FixedSteps { get; private set; }

    public int Updates { get; private set; }

    public int RoutineTicks { get; private set; }

    /// <summary>Runs once, in the next update.</summary>
    public Action? DoInUpdate { get; set; }

    protected override void Start() => StartCoroutine(Tick());

    protected override void FixedUpdate() => FixedSteps++;

    protected override void Update()
    {
        Updates++;
        var call = DoInUpdate;
        DoInUpdate = null;
        call?.Invoke();
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.1f);
            RoutineTicks++;
        }
    }
}
