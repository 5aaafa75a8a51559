using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.Services.Samples;

/// <summary>The sample crash page shown before the level-failed pop-up; its close button grows in after a moment.</summary>
public sealed class PreLFPage : Component
{
    public const float CloseButtonDelay = 0.5f;
    public const float CloseButtonSeconds = 0.5f;

    public static PreLFPage? instance;

    static PreLFPage() => ProcessStatics.Register(() => instance = null);

    public GameObject? PopUp;
    public GameObject? CloseBtn;
    public Text? Desc;
    public GameObject? WatchToContinueBtn;

    protected override void Awake()
    {
        instance = this;
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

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
        if (CloseBtn is not null)
        {
            Tween.Stop(CloseBtn);
            CloseBtn.Transform.LocalScale = Vector3.One;
            Tween.ScaleFrom(CloseBtn, new TweenArgs { X = 0f, Y = 0f, Time = CloseButtonSeconds, Delay = CloseButtonDelay, Ease = Ease.Spring });
        }
    }

    public void Close()
    {
        GameObject.SetActive(false);
        LevelFailSample.instance?.Open();
    }

    /// <summary>The sample asks for no video here: the page only closes.</summary>
    public void WatchVideoBtnClick() => GameObject.SetActive(false);
}
