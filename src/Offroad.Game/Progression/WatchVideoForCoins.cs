using System.Globalization;
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.Progression;

/// <summary>A button that shows a rewarded video and pays <see cref="Reward"/> coins when it was watched to the end.</summary>
public sealed class WatchVideoForCoins : Component
{
    /// <summary>Coins one watched video pays.</summary>
    public const int Reward = 6000;

    private AdmobScript.OnCloseAdCallback? _onClose;

    /// <summary>The object whose text shows the balance.</summary>
    public GameObject? gold_label;

    public void WatchVideoBtnClicked()
    {
        _onClose ??= rewarded =>
        {
            if (rewarded)
            {
                WatchVideoSuc();
            }
        };
        AdmobScript.s_ShowRewardVideo(_onClose);
    }

    /// <summary>Pays the reward and brings every balance on screen up to date.</summary>
    public void WatchVideoSuc()
    {
        var balance = StoredCount.AddTo(PrefKeys.TotalMoney, Reward);
        if (gold_label.IsAlive() && gold_label.GetComponent<Text>() is { } label)
        {
            label.Value = balance.ToString(CultureInfo.InvariantCulture);
        }
        VehicleSelection._instance?.RefreshBalance();
        CarSelection.instance?.RefreshBalance();
    }
}
