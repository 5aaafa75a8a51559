using Offroad.Content.AdSamples;
using Offroad.Game.Services;
using Offroad.Game.Services.Samples;
using Offroad.Game.Tests.Services;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Services.Ads.Testing;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.AdSamples;

/// <summary>The ad-samples build over scripted ad networks, with the welcome gift given on an earlier launch unless told.</summary>
internal sealed class AdSamplesFixture : IDisposable
{
    public AdSamplesFixture(bool welcomed = true) => Services = new ServicesFixture(welcomed, build: AdSamplesBuild.Create);

    public ServicesFixture Services { get; }

    public GameHarness Game => Services.Game;

    public string Scene => SceneManager.GetActiveScene().Name;

    /// <summary>Starts the build, waits until the hub has opened the sample menu, and closes the menu ad over it.</summary>
    public AdSamplesFixture StartInMenu()
    {
        Services.Start();
        Game.StepUntil(() => Scene == SampleSceneNames.Menu, "the sample menu");
        CloseMenuAd();
        return this;
    }

    /// <summary>Waits for the menu ad and its close button, and closes it.</summary>
    public void CloseMenuAd()
    {
        Game.StepSeconds(Services.Hub.menuAdDelay + MenuAdPage.CloseButtonDelay + MenuAdPage.CloseButtonSeconds + 0.1f);
        Assert.True(MenuAdPage.instance!.GameObject.ActiveSelf);
        Press("AdManager/MenuAdPage/CloseBtn");
        Assert.False(MenuAdPage.instance.GameObject.ActiveSelf);
    }

    /// <summary>From the menu: play, level <paramref name="level"/>, the first vehicle; returns once the level's buttons wake.</summary>
    public AdSamplesFixture PlayLevel(int level)
    {
        Press("PlayClick");
        Press($"LevelClick({level})");
        Press("CarClick(0)");
        Assert.Equal(SampleSceneNames.InGame, Scene);
        Game.StepSeconds(InGameSample.ButtonDelay + 0.1f);
        return this;
    }

    /// <summary>Taps the button named <paramref name="name"/> and runs the frame that applies a scene load.</summary>
    public AdSamplesFixture Press(string name)
    {
        Game.PressButton(name);
        Game.Step();
        return this;
    }

    /// <summary>Taps <paramref name="name"/>, which opens a pop-up, and waits until the pop-up and its close button have settled.</summary>
    public AdSamplesFixture Open(string name)
    {
        Press(name);
        Game.StepSeconds(PreLFPage.CloseButtonDelay + PreLFPage.CloseButtonSeconds + 0.1f);
        return this;
    }

    public string Label(string name) => Game.Find(name).GetComponentInChildren<Text>()!.Value;

    /// <summary>The network's rewarded video, loaded and ready.</summary>
    public FakeRewardedVideoAd LoadedVideo() => Services.LoadedVideo();

    /// <summary>Ends the showing video: earned (the reward event first) or skipped.</summary>
    public void FinishVideo(FakeRewardedVideoAd video, bool earned)
    {
        if (earned)
        {
            video.RaiseRewarded();
        }
        video.RaiseClosed();
        Game.Step(2);
    }

    /// <summary>True when the hub's coins pop-up shows "Your reward <paramref name="coins"/> Coins".</summary>
    public bool CoinsPopUpShows(int coins) =>
        CoinsAddedPopUp.instance is { } popUp && popUp.GameObject.ActiveSelf && popUp.RewardDesc?.Value == $"Your reward {coins} Coins";

    public void Dispose() => Services.Dispose();
}
