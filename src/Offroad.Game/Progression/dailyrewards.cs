using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;

namespace Offroad.Game.Progression;

#pragma warning disable CS8981 // The scene binds this lower-case name.

/// <summary>The daily-bonus scene's pop-ups and its way back to the menu.</summary>
public sealed class dailyrewards : Component
{
    /// <summary>The live component, set on its first frame.</summary>
    public static dailyrewards? instance;

    static dailyrewards() => ProcessStatics.Register(() => instance = null);

    public List<GameObject?> AllPopups = [];

    /// <summary>Hands over to the menu through the loading scene.</summary>
    public static void BackToMenu()
    {
        SceneManager.LoadScene(Loading.SceneName);
        Loading.LevelToLoad = Loading.MenuPageScene;
    }

    protected override void Start()
    {
        Time.TimeScale = 1f;
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Shows pop-up <paramref name="menu"/> alone; an index without a pop-up changes nothing.</summary>
    public void ShowMenu(int menu)
    {
        if (menu < 0 || menu >= AllPopups.Count || AllPopups[menu] is not { } popup)
        {
            return;
        }
        foreach (var other in AllPopups)
        {
            other?.SetActive(false);
        }
        popup.SetActive(true);
    }

    public void loadscene() => BackToMenu();
}
