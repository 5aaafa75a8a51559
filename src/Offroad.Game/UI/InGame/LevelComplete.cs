using System.Globalization;
using Offroad.Game.Level;
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.InGame;

/// <summary>
/// The level-complete page (page <see cref="InGameUiManager.LevelCompletePage"/>): on its first showing it pays the
/// level's score plus <see cref="LevelBonus"/> into "TotalMoney", reports itself to the services hub and, past the last
/// level, shows the game-won pop-up. Its buttons lead to the menu, replay the level or open a link.
/// </summary>
public sealed class LevelComplete : Component
{
    /// <summary>Coins every completed level pays on top of its score.</summary>
    public const int LevelBonus = 150;

    /// <summary>Store key of the running score handed to the hub.</summary>
    public const string TotalScoreKey = "totalScore";

    /// <summary>Flow M's levels; more unlocked than this means every one is done.</summary>
    public const int LevelCount = 20;

    public Text? levelScore;
    public Text? levelBonus;
    public Text? totalScore;
    public Text? totalCash;

    /// <summary>Shown over the page once every level is done.</summary>
    public GameObject? gameWinPopUp;

    protected override void Start()
    {
        gameWinPopUp?.SetActive(false);
        if (LevelManager._instance is { } level)
        {
            Pay(level.levelScore);
        }
        if (AdManager.instance.IsAlive())
        {
            var selected = Prefs.GetInt(PrefKeys.SelectedLevel, 0);
            Log.Info("call add in level " + selected.ToString(CultureInfo.InvariantCulture));
            AdManager.RunActions(AdManager.PageType.LC, selected, Prefs.GetInt(TotalScoreKey, 0));
        }
        if (Prefs.GetInt(PrefKeys.UnlockedLevels, 0) > LevelCount)
        {
            gameWinPopUp?.SetActive(true);
        }
    }

    private void Pay(int score)
    {
        SetLabel(levelScore, score);
        SetLabel(levelBonus, LevelBonus);
        SetLabel(totalScore, score + LevelBonus);
        var money = StoredCount.AddTo(PrefKeys.TotalMoney, StoredCount.Add(score, LevelBonus));
        SetLabel(totalCash, money);
        StoredCount.AddTo(TotalScoreKey, money);
    }

    /// <summary>Next: the menu, opened on the level strip.</summary>
    public void OnNextClick()
    {
        MenuManager.fromLevelComplete = true;
        LevelExit.Through(Loading.MenuPageScene);
    }

    /// <summary>Home: the menu on its first page.</summary>
    public void HomeClick()
    {
        MenuManager.fromLevelComplete = false;
        LevelExit.Through(Loading.MenuPageScene);
    }

    /// <summary>Plays the level scene again.</summary>
    public void Replay() => LevelExit.Through(Loading.InGameScene);

    /// <summary>Opens <paramref name="gameUrl"/> through the platform's URL opener, which refuses anything but web and store links.</summary>
    public void OpenGameUrl(string gameUrl)
    {
        Log.Info("url " + gameUrl);
        Application.OpenUrl(gameUrl);
    }

    private static void SetLabel(Text? label, int value)
    {
        if (label is not null)
        {
            label.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
