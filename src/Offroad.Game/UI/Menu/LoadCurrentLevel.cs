using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>One button of flow M's level strip: its lock shows while the level is locked; a tap on an unlocked level chooses it and opens the showroom.</summary>
public sealed class LoadCurrentLevel : Component
{
    /// <summary>The level of this button, from 1.</summary>
    public int levelNum;

    /// <summary>The lock picture, enabled while the level is locked.</summary>
    public Image? lockImg;

    private static bool IsUnlocked(int level) => Prefs.GetInt(PrefKeys.UnlockedLevels, 0) >= level;

    protected override void Start()
    {
        if (lockImg is not null)
        {
            lockImg.Enabled = !IsUnlocked(levelNum);
        }
    }

    public void LoadLevel()
    {
        if (!IsUnlocked(levelNum))
        {
            return;
        }
        Log.Info("can load this level");
        Prefs.SetInt(PrefKeys.SelectedLevel, levelNum);
        MenuManager.instance?.ShowMenu((int)Menu.CarSelection);
    }
}
