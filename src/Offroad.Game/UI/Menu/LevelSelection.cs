using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>Flow M's template strip: keeps its own unlock counter and scrolls to it when it comes alive.</summary>
public sealed class LevelSelection : Component
{
    /// <summary>Store key of the template's highest unlocked level (int; written 1 when missing, never raised).</summary>
    public const string LevelsUnlockedKey = "LevelsUnlocked";

    /// <summary>The number of levels the template's width stands for.</summary>
    public const float TemplateLevels = 15f;

    public ScrollRect? scrollRect;

    protected override void Awake()
    {
        if (!Prefs.HasKey(LevelsUnlockedKey))
        {
            Prefs.SetInt(LevelsUnlockedKey, 1);
        }
        var unlocked = Prefs.GetInt(LevelsUnlockedKey, 0);
        if (unlocked > 1 && scrollRect is not null)
        {
            scrollRect.HorizontalNormalizedPosition = unlocked / TemplateLevels;
        }
    }
}
