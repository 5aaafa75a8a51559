/*
 * Extends the small level built by LevelFixture with the components and labels that the
 * result-page tests read. Build is handed to TestScene.Start as the scene's builder.
 */
using Offroad.Game.Tests.Level;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.InGame;

/// <summary>The small level with its result pages' components: labelled level complete, level failed and a continue count of 5.</summary>
internal static class ResultPageFixture
{
    public const float CountdownStart = 5f;

    public static void Build(Scene scene)
    {
        // The base level must come first, since the manager looked up next and its page objects
        // are made there.
        LevelFixture.Build(scene);
        var ui = GameObject.FindObjectOfType<InGameUiManager>()!;
        var complete = ui.allPages[InGameUiManager.LevelCompletePage].AddComponent<LevelComplete>();
        complete.levelScore = Label(complete, "Score");
        complete.levelBonus = Label(complete, "Bonus");
        complete.totalScore = Label(complete, "Total");
        complete.totalCash = Label(complete, "Cash");
        complete.gameWinPopUp = new GameObject("GameWon", complete.Transform);
        ui.allPages[InGameUiManager.LevelFailedPage].AddComponent<LevelFailed>();
        var popUp = ui.allPages[InGameUiManager.ContinuePage].AddComponent<SavePointPopUp>();
        // Both times start equal, so the countdown begins full; at 5 it lasts 100 frames, or 0.05
        // a frame.
        popUp.totalTime = CountdownStart;
        popUp.saveTime = CountdownStart;
        popUp.circle = new GameObject("Circle", popUp.Transform).AddComponent<Image>();
    }

    /// <summary>
    /// Each label is parented to its page, so it belongs to that page's hierarchy.
    /// </summary>
    private static Text Label(Component page, string name) => new GameObject(name, page.Transform).AddComponent<Text>();
}
