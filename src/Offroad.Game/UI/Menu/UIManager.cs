using Offroad.Platform.Core;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// A show-one-of-four page toggle (menu, level, garage and settings pages) with three in-level pages that are only
/// ever shown, for a scene to bind to its buttons. Pages the scene leaves empty are skipped.
/// </summary>
public sealed class UIManager : Component
{
    /// <summary>The value of <see cref="defaultpage"/> that opens the level page when the toggle comes alive.</summary>
    public const string LevelsPage = "levels";

    /// <summary>The live toggle, set when it comes alive.</summary>
    public static UIManager? obj;

    /// <summary>The page to open on coming alive; lives for the process. Cleared by the menu, level and settings switches.</summary>
    public static string defaultpage = string.Empty;

    static UIManager() => ProcessStatics.Register(() => (obj, defaultpage) = (null, string.Empty));

    public GameObject? Menu;
    public GameObject? SelectLevel;
    public GameObject? Upgrade;
    public GameObject? Settings;
    public GameObject? Pause;
    public GameObject? LevelComplete;
    public GameObject? LevelFail;

    protected override void Awake()
    {
        obj = this;
        if (defaultpage == LevelsPage)
        {
            ShowLevels();
        }
    }

    protected override void OnDestroy()
    {
        if (obj == this)
        {
            obj = null;
        }
    }

    public void ShowMenu() => ShowOnly(Menu, clearDefault: true);

    public void ShowLevels() => ShowOnly(SelectLevel, clearDefault: true);

    /// <summary>Shows the garage page; unlike the other switches it keeps <see cref="defaultpage"/>.</summary>
    public void ShowUpgrade() => ShowOnly(Upgrade, clearDefault: false);

    public void ShowSettings() => ShowOnly(Settings, clearDefault: true);

    public void ShowPause() => Pause?.SetActive(true);

    public void ShowComplete() => LevelComplete?.SetActive(true);

    public void ShowFail() => LevelFail?.SetActive(true);

    /// <summary>A back button bound here does nothing.</summary>
    public void ShowBackPage()
    {
    }

    private void ShowOnly(GameObject? shown, bool clearDefault)
    {
        foreach (var page in (ReadOnlySpan<GameObject?>)[Menu, SelectLevel, Upgrade, Settings, Pause, LevelComplete, LevelFail])
        {
            page?.SetActive(page == shown);
        }
        if (clearDefault)
        {
            defaultpage = string.Empty;
        }
    }
}
