using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>
/// The web-view facade: its store link and its quit are live, its two flags steer the exit confirmation's back key,
/// and the web view, its toast and its more-games page do nothing (there is no web view here).
/// </summary>
public sealed class WebViewController : PublishedComponent<WebViewController>
{
    /// <summary>Scene setting: a web view would take the back key (with a non-empty exit link).</summary>
    public bool showWebView;

    /// <summary>Scene setting: an exit view would take the back key (with a non-empty exit link).</summary>
    public bool showExitView;

    /// <summary>Opens the game's store page; <paramref name="str"/> is not used.</summary>
    public void OpenLink(string str) => HvGlobals.RateGame();

    /// <summary>Quits the game; <paramref name="str"/> is not used.</summary>
    public void ExitApp(string str) => Application.Quit();

    /// <summary>The back key handed to the web view; there is none, so nothing happens.</summary>
    public void BackPressedAction()
    {
    }

    /// <summary>The web view's toast; there is none, so the message shows nowhere.</summary>
    public void ShowToastMsg(string msg)
    {
    }

    public void SetToastObj()
    {
    }

    public void LoadDummyUrls()
    {
    }

    public void ShowMoreGames()
    {
    }

    public static void enghideWebView(string str)
    {
    }
}
