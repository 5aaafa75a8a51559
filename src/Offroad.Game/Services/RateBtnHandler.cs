using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.Services;

/// <summary>
/// A rate button: opens the rate pop-up through the hub, and turns itself off once the game is rated, from the
/// stored flag on its first frame or from the rating itself while it is enabled.
/// </summary>
public sealed class RateBtnHandler : Component
{
    protected override void OnEnable() => RatePage.RateSuccessCallBack += SuccessCallBack;

    protected override void OnDisable() => RatePage.RateSuccessCallBack -= SuccessCallBack;

    protected override void Start()
    {
        if (GetComponent<Button>() is not { } button)
        {
            return;
        }
        var rated = Prefs.GetString(PrefKeys.IsRated, PrefKeys.False) == PrefKeys.True;
        button.Interactable = !rated;
        if (!rated)
        {
            button.OnClick.AddListener(RateClicked);
        }
    }

    /// <summary>Opens the rate pop-up.</summary>
    public void RateClicked() => AdManager.instance?.ShowRatePopUp();

    /// <summary>The game was rated: the button goes out of use.</summary>
    public void SuccessCallBack() => SetInteractable(false);

    public void FailCallBack() => SetInteractable(true);

    private void SetInteractable(bool interactable)
    {
        if (GetComponent<Button>() is { } button)
        {
            button.Interactable = interactable;
        }
    }
}
