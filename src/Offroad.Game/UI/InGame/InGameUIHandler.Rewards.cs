using System.Collections;
using System.Globalization;
using Offroad.Game.State;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.InGame;

// The level-end pages with their counted-up rewards, the airtime display and the vehicle page's unlocks.
public sealed partial class InGameUIHandler
{
    /// <summary>Store key of the best free-roam reward.</summary>
    public const string NewBestKey = "NEWBEST";

    /// <summary>Store key prefix of the rewarded videos counted toward a vehicle's unlock.</summary>
    public const string VideoSeenKeyPrefix = "videoSeen_";

    /// <summary>Seconds from a level-end page opening to its rewards being paid.</summary>
    public const float RewardDelay = 0.5f;

    /// <summary>Seconds of each reward count-up.</summary>
    public const float CountUpSeconds = 1.5f;

    public Text? txt_Rewards;
    public Text? txt_LevelsRewards;
    public Text? txt_AirTimeRewards;
    public Text? txt_DestructionRewards;
    public Text? txt_Rewards_LF;
    public Text? txt_LevelsRewards_LF;
    public Text? txt_AirTimeRewards_LF;
    public Text? txt_DestructionRewards_LF;
    public Text? txt_AirTimeLC;
    public Text? txt_AirTimeLF;

    /// <summary>The HUD's airtime display, holding <see cref="txt_AirTimeVal"/>.</summary>
    public GameObject? Airtime_val;

    public Text? txt_AirTimeVal;
    public GameObject? obj_bestScore;
    public GameObject? _2XButton;

    /// <summary>The vehicle number (from 1) the vehicle page's unlocks act on; nothing sets it, so they do nothing.</summary>
    public int selectedCarNo = -1;

    /// <summary>The airtime of the run, seconds, as the vehicle last reported it.</summary>
    public float i_AirtimeVal;

    public int rewards;
    public int levelRewards;
    public int airtimeRewards;
    public int destructionRewards;

    /// <summary>The level-complete page <paramref name="delay"/> seconds on; the vehicle runs it at the finish.</summary>
    public IEnumerator ShowLCPage(float delay) => ShowLevelEndPage(delay, complete: true);

    /// <summary>The level-failed page <paramref name="delay"/> seconds on; flow F's level has no fail path that opens it.</summary>
    public IEnumerator ShowLFPage(float delay) => ShowLevelEndPage(delay, complete: false);

    private IEnumerator ShowLevelEndPage(float delay, bool complete)
    {
        yield return new WaitForSeconds(delay);
        var page = complete ? obj_LC : obj_LF;
        StaticVariables.mGameState = eGameState.None;
        obj_InGame?.SetActive(false);
        Airtime_val?.SetActive(false);
        obj_Free500?.SetActive(true);
        SetPlusButtonState(false);
        PageEntry(page, complete ? eGameState.LevelWin : eGameState.LevelFailed);
        SetText(complete ? txt_AirTimeLC : txt_AirTimeLF, FormatAirtime(i_AirtimeVal, "00.000"));
        var counters = complete
            ? (Air: (Action<int>)ChangeAirTimeRewards, Level: (Action<int>)ChangeLevelRewards, Destruction: (Action<int>)ChangeDestructionRewards, Total: (Action<int>)ChangeRewards)
            : (Air: ChangeAirTimeRewards_LF, Level: ChangeLevelRewards_LF, Destruction: ChangeDestructionRewards_LF, Total: ChangeRewards_LF);
        foreach (var counter in (ReadOnlySpan<Action<int>>)[counters.Air, counters.Level, counters.Destruction, counters.Total])
        {
            counter(0);
        }

        yield return new WaitForSeconds(RewardDelay);
        var reward = LevelReward.For(complete, StaticVariables.mMode, StaticVariables.iCurrentLevel, i_AirtimeVal, _damageVal);
        (levelRewards, airtimeRewards, destructionRewards, rewards) = (reward.Level, reward.Airtime, reward.Destruction, reward.Total);
        StaticVariables.iTotalCoins += rewards;
        CountUp(counters.Air, 0, airtimeRewards);
        CountUp(counters.Level, 0, levelRewards);
        CountUp(counters.Destruction, 0, destructionRewards);
        CountUp(counters.Total, 0, rewards);
        SoundsHandler.Instance?.OnPlayEffect(complete ? eEffectSoundSource.LevelComplete : eEffectSoundSource.LevelFail);
        if (complete)
        {
            StoreBestAndUnlockNext();
        }
        adType++;
        CheckAdType();
    }

    private void StoreBestAndUnlockNext()
    {
        if (rewards > Prefs.GetInt(NewBestKey, 0) && StaticVariables.mMode == eMODE.FreeRoam)
        {
            obj_bestScore?.SetActive(true);
            Prefs.SetInt(NewBestKey, rewards);
        }
        var unlocked = StaticVariables.iUnlockLevels;
        if (StaticVariables.mMode == eMODE.Levels && unlocked < StaticVariables.iTotalLevels && StaticVariables.iCurrentLevel == unlocked)
        {
            StaticVariables.iUnlockLevels = unlocked + 1;
        }
    }

    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/> in whole numbers through <paramref name="change"/>, ending on the value.</summary>
    private void CountUp(Action<int> change, int from, int to) =>
        Tween.ValueTo(GameObject, from, to, value => change((int)value), new TweenArgs { Time = CountUpSeconds, Ease = Ease.Linear });

    public void ChangeRewards(int val) => SetNumber(txt_Rewards, val);

    public void ChangeLevelRewards(int val) => SetNumber(txt_LevelsRewards, val);

    public void ChangeAirTimeRewards(int val) => SetNumber(txt_AirTimeRewards, val);

    public void ChangeDestructionRewards(int val) => SetNumber(txt_DestructionRewards, val);

    public void ChangeRewards_LF(int val) => SetNumber(txt_Rewards_LF, val);

    public void ChangeLevelRewards_LF(int val) => SetNumber(txt_LevelsRewards_LF, val);

    public void ChangeAirTimeRewards_LF(int val) => SetNumber(txt_AirTimeRewards_LF, val);

    public void ChangeDestructionRewards_LF(int val) => SetNumber(txt_DestructionRewards_LF, val);

    /// <summary>An airtime has started: the display shows and pulses.</summary>
    public void EnableAirTime()
    {
        if (Airtime_val is null)
        {
            return;
        }
        // A pulse still running from an earlier jump would survive the next DisableAirTime.
        Tween.Stop(Airtime_val);
        Airtime_val.SetActive(true);
        Tween.ScaleTo(Airtime_val, new TweenArgs { Scale = new Vector3(1.1f), Time = 0.25f, Ease = Ease.Linear, Loop = LoopType.PingPong });
    }

    /// <summary>The vehicle's airtime so far, in seconds.</summary>
    public void UpdateAirTime(float val)
    {
        i_AirtimeVal = val;
        SetText(txt_AirTimeVal, FormatAirtime(val, "0.000"));
    }

    /// <summary>The airtime has ended: the pulse stops where it is and the display stays.</summary>
    public void DisableAirTime()
    {
        if (Airtime_val is not null)
        {
            Tween.Stop(Airtime_val);
        }
    }

    /// <summary>Seconds with three decimals and the player's own decimal separator, then " sec".</summary>
    public static string FormatAirtime(float seconds, string format) => seconds.ToString(format, CultureInfo.CurrentCulture) + " sec";

    /// <summary>The level-end ad hook: flow F shows no ad, so both branches only log and call empty targets.</summary>
    public void CheckAdType()
    {
        if (adType == 1)
        {
            Log.Info("+++ show normal ad here");
            Invoke(nameof(ShowAd), 1.5f);
        }
        else
        {
            Log.Info("+++ show video ad here");
            Invoke(nameof(NormalVideo), 1.5f);
            adType = 0;
        }
    }

    public void ShowAd()
    {
    }

    public void NormalVideo()
    {
    }

    /// <summary>The doubled reward: the last total is paid again and the total label counts up to twice it.</summary>
    public void on2XSuccess()
    {
        _2XButton?.SetActive(false);
        StaticVariables.iTotalCoins += rewards;
        CountUp(ChangeRewards, rewards, rewards * 2);
    }

    /// <summary>The vehicle page's "Buy": unlocks <see cref="selectedCarNo"/> for its price, when it is not owned and the coins suffice.</summary>
    public void OnBuyClick()
    {
        if (!IsPricedVehicle(selectedCarNo) || StaticVariables.IsVehicleUnlocked(selectedCarNo - 1))
        {
            return;
        }
        var price = StaticVariables._BuyCost[selectedCarNo - 1];
        if (StaticVariables.iTotalCoins < price)
        {
            return;
        }
        StaticVariables.iTotalCoins -= price;
        StaticVariables.SetVehicleUnlocked(selectedCarNo - 1);
        Log.Info(":::" + StaticVariables.strUnlockedVehicles);
    }

    /// <summary>A watched video toward <see cref="selectedCarNo"/>'s unlock; enough of them unlock it.</summary>
    public void OnVideoSuccess()
    {
        if (!IsPricedVehicle(selectedCarNo))
        {
            return;
        }
        var key = VideoSeenKeyPrefix + selectedCarNo.ToString(CultureInfo.InvariantCulture);
        var count = Prefs.GetInt(key, 0) + 1;
        Prefs.SetInt(key, count);
        if (count >= StaticVariables._VideoCount[selectedCarNo - 1])
        {
            StaticVariables.SetVehicleUnlocked(selectedCarNo - 1);
        }
    }

    /// <summary>A share unlocks vehicle number 2.</summary>
    public void OnShareSuccess() => StaticVariables.SetVehicleUnlocked(1);

    private static bool IsPricedVehicle(int number) => number >= 1 && number <= StaticVariables._BuyCost.Length;

    private static void SetNumber(Text? label, int value) => SetText(label, value.ToString(CultureInfo.InvariantCulture));

    private static void SetText(Text? label, string value)
    {
        if (label is not null)
        {
            label.Value = value;
        }
    }
}
