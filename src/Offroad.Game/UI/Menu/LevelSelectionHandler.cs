using Offroad.Game.State;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// Flow F's level grid: on its first frame it hides the locks of unlocked levels and scrolls to the highest one; a
/// tap on an unlocked level plays it through the loading scene.
/// </summary>
public sealed class LevelSelectionHandler : Component
{
    /// <summary>Flow F's loading scene.</summary>
    public const string LoadingSceneName = "LoadingScene";

    /// <summary>Flow F's level scene that the grid hands over to.</summary>
    public const string LevelSceneName = "F_Game_New";

    // Child 2 of each level button is its lock picture.
    private const int LockChild = 2;

    /// <summary>The live grid, set when it comes alive.</summary>
    public static LevelSelectionHandler? _instance;

    static LevelSelectionHandler() => ProcessStatics.Register(() => _instance = null);

    public ScrollRect? _scrRect;
    public RectTransform? _contentRect;

    /// <summary>The level buttons; level N at entry N-1.</summary>
    public List<GameObject> mg_Levels = [];

    /// <summary>The lock pictures, filled on the first frame in the order of <see cref="mg_Levels"/>.</summary>
    public List<GameObject> mg_LevelLock = [];

    /// <summary>The highest unlocked level as of the first frame.</summary>
    public int unlockedLvls;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    protected override void Start()
    {
        Log.Info("---- Unlockd Levels:::: " + unlockedLvls);
        Check_LevelLock();
        Set_ScrollOnPosition();
    }

    /// <summary>Collects the lock pictures and hides those of the unlocked levels; buttons past the list are ignored.</summary>
    public void Check_LevelLock()
    {
        unlockedLvls = StaticVariables.iUnlockLevels;
        foreach (var level in mg_Levels)
        {
            if (level.Transform.ChildCount > LockChild)
            {
                mg_LevelLock.Add(level.Transform.GetChild(LockChild).GameObject);
            }
        }
        for (var i = 0; i < Math.Min(unlockedLvls, mg_LevelLock.Count); i++)
        {
            mg_LevelLock[i].SetActive(false);
        }
    }

    /// <summary>From three unlocked levels on, brings the button two below the highest to the scroll view's origin.</summary>
    public void Set_ScrollOnPosition()
    {
        unlockedLvls = StaticVariables.iUnlockLevels;
        if (unlockedLvls < 3 || _scrRect is null || _contentRect is null || mg_Levels.Count < 2)
        {
            return;
        }
        Canvas.ForceUpdateCanvases();
        Log.Info("1111111");
        var target = mg_Levels[Math.Min(unlockedLvls - 3, mg_Levels.Count - 1)];
        var view = _scrRect.Transform;
        var content = LocalXY(view, _contentRect.Transform.Position);
        var button = LocalXY(view, target.Transform.Position);
        var width = RectTransform.Of(mg_Levels[1]).Rect.Width;
        var height = _contentRect.Rect.Height;
        _contentRect.AnchoredPosition = content - button - new Vector2(width / 2f, height / 2f);
    }

    /// <summary>Plays level <paramref name="val"/> when it is unlocked.</summary>
    public void SelectLevel(int val)
    {
        SoundsHandler.Instance?.OnPlayEffect(eEffectSoundSource.Button);
        if (StaticVariables.iUnlockLevels < val)
        {
            Log.Info("---- This is Locked Level ");
            return;
        }
        StaticVariables.iCurrentLevel = val;
        StaticVariables.str_SceneToLoad = LevelSceneName;
        SceneManager.LoadScene(LoadingSceneName);
    }

    private static Vector2 LocalXY(Transform space, Vector3 world)
    {
        var local = space.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }
}
