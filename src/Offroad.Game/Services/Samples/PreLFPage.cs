using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Services.Samples;

/// <summary>The sample crash page shown before the level-failed pop-up; its close button grows in after a moment.</summary>
public sealed class PreLFPage : HubPopUp<PreLFPage>
{
    public const float CloseButtonDelay = 0.5f;
    public const float CloseButtonSeconds = 0.5f;

    public GameObject? PopUp;
    public GameObject? CloseBtn;
    public Text? Desc;
    public GameObject? WatchToContinueBtn;

    public void Open()
    {
        AdManager.RunActions(AdManager.PageType.PreLF, 1, 0);
        GameObject.SetActive(true);
        if (Desc is not null)
        {
            Desc.Value = "You Crashed";
        }
        WatchToContinueBtn?.SetActive(true);
        PopUpDrop.Play(PopUp);
        PopUpDrop.GrowIn(CloseBtn, CloseButtonSeconds, CloseButtonDelay);
    }

    public void Close()
    {
        GameObject.SetActive(false);
        LevelFailSample.instance?.Open();
    }

    /// <summary>The sample asks for no video here: the page only closes.</summary>
    public void WatchVideoBtnClick() => GameObject.SetActive(false);
}
