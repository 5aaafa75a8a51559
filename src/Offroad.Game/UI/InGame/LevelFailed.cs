using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;

namespace Offroad.Game.UI.InGame;

/// <summary>
/// The level-failed page (page <see cref="InGameUiManager.LevelFailedPage"/>): on its first showing it reports itself to
/// the services hub and arms an interstitial 0.5 s later; retry and home leave through the loading scene.
/// </summary>
public sealed class LevelFailed : Component
{
    /// <summary>Real seconds from the page's first showing to its interstitial.</summary>
    public const float InterstitialDelay = 0.5f;

    protected override void Start()
    {
        if (AdManager.instance.IsAlive())
        {
            AdManager.RunActions(AdManager.PageType.LF, Prefs.GetInt(PrefKeys.SelectedLevel, 0), 0);
            AdmobScript.s_ShowInterstitial(InterstitialDelay);
        }
    }

    /// <summary>Plays the level again; the failure already put the start back to checkpoint 0.</summary>
    public void RetryGame() => LevelExit.Through(SceneManager.GetActiveScene().Name);

    /// <summary>Back to the menu on its first page.</summary>
    public void Home()
    {
        MenuManager.fromLevelComplete = false;
        LevelExit.Through(Loading.MenuPageScene);
    }
}
