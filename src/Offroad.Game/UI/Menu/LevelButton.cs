using System.Globalization;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// A button of flow M's template strip, numbered by its object's name ("Level (7)"): a tap on an unlocked level
/// chooses it and opens the showroom. A name without a number leaves the button locked.
/// </summary>
public sealed class LevelButton : Component, IPointerClickHandler
{
    // The number follows "Level (" in the name.
    private const int NumberStart = 7;

    public Text? LevelText;

    /// <summary>The level of this button, from its name; 0 when the name holds none.</summary>
    public int LevelNum;

    /// <summary>The lock picture, hidden once the level is unlocked.</summary>
    public GameObject? Lock;

    private bool _numbered;

    /// <summary>The level number in <paramref name="name"/>, or null when it holds none.</summary>
    public static int? ParseLevelNumber(string name)
    {
        if (name.Length <= NumberStart)
        {
            return null;
        }
        var digits = name.Substring(NumberStart, Math.Min(2, name.Length - NumberStart));
        var close = digits.IndexOf(')', StringComparison.Ordinal);
        if (close >= 0)
        {
            digits = digits[..close];
        }
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    private bool IsUnlocked => _numbered && Prefs.GetInt(LevelSelection.LevelsUnlockedKey, 0) >= LevelNum;

    protected override void Start()
    {
        if (ParseLevelNumber(GameObject.Name) is not { } number)
        {
            Log.Warning($"Level button '{GameObject.Name}' has no level number; it stays locked.");
            return;
        }
        LevelNum = number;
        _numbered = true;
        if (LevelText is not null)
        {
            LevelText.Value = number.ToString(CultureInfo.InvariantCulture);
        }
        if (IsUnlocked)
        {
            Lock?.SetActive(false);
        }
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData pointer)
    {
        if (!IsUnlocked)
        {
            return;
        }
        Prefs.SetInt(PrefKeys.SelectedLevel, LevelNum);
        MenuManager.instance?.ShowMenu((int)Menu.CarSelection);
    }
}
