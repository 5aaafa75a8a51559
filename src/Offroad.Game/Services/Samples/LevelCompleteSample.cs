using System.Globalization;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Services.Samples;

/// <summary>The sample level-complete pop-up: its reward, a video that doubles the shown reward, and the ways on.</summary>
public sealed class LevelCompleteSample : HubPopUp<LevelCompleteSample>
{
    public GameObject? PopUp;
    public Text? CoinsTxt;
    public GameObject? DoubleRewardBtn;

    /// <summary>The shown reward; a watched video doubles it. Only shown: no balance changes.</summary>
    public int LvlCompleteCoins = 1000;

    public int score = 1000;

    public void Open()
    {
        ShowReward();
        GameObject.SetActive(true);
        PopUpDrop.Play(PopUp);
        AdManager.RunActions(AdManager.PageType.LC, InGameSample.CurrentLvl, score);
    }

    public void Close() => SceneManager.LoadScene(SampleSceneNames.Menu);

    public void RetryBtnClick() => InGameSample.Reload();

    public void NextBtnClick()
    {
        InGameSample.CurrentLvl++;
        InGameSample.Reload();
    }

    public void WatchVideoDoubleReward() => AdManager.instance?.ShowRewardVideoWithCallback(OnDoubleRewardClosed);

    private void OnDoubleRewardClosed(bool rewarded)
    {
        if (!rewarded)
        {
            return;
        }
        // Doubling stops at the largest integer instead of turning negative.
        LvlCompleteCoins = LvlCompleteCoins > int.MaxValue / 2 ? int.MaxValue : LvlCompleteCoins * 2;
        ShowReward();
        Log.Info("------ Menu Watched video successfully");
    }

    private void ShowReward()
    {
        if (CoinsTxt is not null)
        {
            CoinsTxt.Value = "Reward:" + LvlCompleteCoins.ToString(CultureInfo.InvariantCulture);
        }
    }
}
