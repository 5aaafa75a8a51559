using System.Globalization;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Services.Samples;

/// <summary>The sample level: its number, and a complete and a fail button that wake up 3 s after the level starts.</summary>
public sealed class InGameSample : Component
{
    /// <summary>Seconds of scaled time before the buttons take presses.</summary>
    public const float ButtonDelay = 3f;

    /// <summary>The level the sample level shows; it survives scene loads.</summary>
    public static int CurrentLvl;

    static InGameSample() => ProcessStatics.Register(() => CurrentLvl = 0);

    public Text? LvlNo;
    public Button? LCBtn;
    public Button? LFBtn;

    protected override void Awake() => SetButtons(false);

    protected override void Start()
    {
        if (LvlNo is not null)
        {
            LvlNo.Value = "Level" + CurrentLvl.ToString(CultureInfo.InvariantCulture);
        }
        AdManager.RunActions(AdManager.PageType.InGame, CurrentLvl, 0);
        Invoke(nameof(EnableBtns), ButtonDelay);
    }

    public void EnableBtns() => SetButtons(true);

    public void LCClick() => LevelCompleteSample.instance?.Open();

    public void LFClick() => PreLFPage.instance?.Open();

    /// <summary>Loads the active scene again, by its name.</summary>
    public static void Reload() => SceneManager.LoadScene(SceneManager.GetActiveScene().Name);

    private void SetButtons(bool interactable)
    {
        if (LCBtn is not null)
        {
            LCBtn.Interactable = interactable;
        }
        if (LFBtn is not null)
        {
            LFBtn.Interactable = interactable;
        }
    }
}
