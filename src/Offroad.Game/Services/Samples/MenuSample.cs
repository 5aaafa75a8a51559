using Offroad.Platform.Core;

namespace Offroad.Game.Services.Samples;

/// <summary>The sample menu: the way into the sample chain and a button for each service of the framework.</summary>
public sealed class MenuSample : SampleCoinPage
{
    protected override AdManager.PageType Page => AdManager.PageType.Menu;

    public void PlayClick()
    {
        Log.Info("PlayClick");
        SceneManager.LoadScene(SampleSceneNames.LevelSelection);
    }

    public override void WatchVideo()
    {
        Log.Info("---- MenuWatchVideo Click");
        base.WatchVideo();
    }

    /// <summary>The same paid video as <see cref="WatchVideo"/>, so the coins the pop-up names are the coins added.</summary>
    public void ShowRewardVideoAd() => base.WatchVideo();

    public void ShowAd()
    {
        if (AdManager.instance is not { } hub)
        {
            return;
        }
        hub.ShowAd();
        AdManager.RunActions(AdManager.PageType.Menu, 1, 0);
        hub.ShowLCMoreGames();
        hub.ShowRatePopUp();
    }

    public void LBClick() => AdManager.instance?.ShowLeaderBoards();

    public void ACHClick() => AdManager.instance?.ShowAchievements();

    public void MoreGamesClick() => AdManager.instance?.ShowMoreGames();

    public void SubmitScore() => AdManager.instance?.SubmitScore(1000);

    public void LoadMediationAd() => AdController.instance?.LoadMediationInterstitial();

    public void ShowMediationAd() => AdController.instance?.ShowMediationInterstitial();

    public void ShowMediationVideoAd() => AdController.instance?.ShowMediationRewardVideo();

    public void ValidateMediation()
    {
    }

    public void FBLoginClick() => FacebookController.instance?.FBLogIn();

    public void FBShareClick() => FacebookController.instance?.FBShare();
}
