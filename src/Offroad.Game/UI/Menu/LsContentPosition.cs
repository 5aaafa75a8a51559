using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;

namespace Offroad.Game.UI.Menu;

/// <summary>Scrolls flow M's level strip on its first frame so the highest unlocked level's button stands in view.</summary>
public sealed class LsContentPosition : Component
{
    /// <summary>Distance between two level buttons, reference pixels.</summary>
    public const int ButtonSpacing = 403;

    /// <summary>The content's offset that puts level 0's place in view, reference pixels.</summary>
    public const int Offset = 177;

    private readonly List<LoadCurrentLevel> _buttons = [];

    /// <summary>The content's local x that brings level <paramref name="level"/> into view.</summary>
    public static float ContentX(int level) => level * -ButtonSpacing - Offset;

    protected override void Start()
    {
        // A number past the strip (after its last level) stops at its last button.
        var level = Math.Clamp(Prefs.GetInt(PrefKeys.UnlockedLevels, 0), 1, Math.Max(1, HighestButton()));
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { X = ContentX(level) };
    }

    private int HighestButton()
    {
        _buttons.Clear();
        GameObject.GetComponentsInChildren(_buttons, includeInactive: true);
        var highest = 0;
        foreach (var button in _buttons)
        {
            highest = Math.Max(highest, button.levelNum);
        }
        return highest;
    }
}
