/*
 * Tests the level grid of the garage scene: which locks it hides, how far it scrolls to the newest
 * levels, and which levels it lets the player start. StartGrid makes a two-scene build, the garage
 * and an empty loading scene, and seeds the unlock count before the first frame, since the grid
 * lays itself out from it. Tests then reach the handler through its static instance.
 */
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Menu;

public class LevelGridTests
{
    private const float ButtonWidth = 100f;

    // A scroll view with fifteen buttons in a row, 120 apart; child 2 of each is its lock.
    private static GameHarness StartGrid(int unlocked)
    {
        var game = new GameDefinition
        {
            Title = "grid",
            DefaultBuild = "grid",
            ConfigureExecutionOrder = ExecutionOrderTable.Configure,
        }.AddBuild("grid", () => new BuildList()
            .Add("Garage", Build)
            .Add(LevelSelectionHandler.LoadingSceneName, _ => { }));
        var harness = new GameHarness(game);
        harness.Prefs.SetInt(StaticVariables.str_UnlockedLevels, unlocked);
        return harness.Start().Step();
    }

    /// <summary>
    /// Builds only what the handler works on: the scroll view, its content and the level buttons.
    /// The handler's references and list are filled while the scene is built, ahead of its startup.
    /// Buttons are added in level order, so mg_Levels[n - 1] is level n.
    /// </summary>
    private static void Build(Scene scene)
    {
        var canvas = Canvas.Create("Canvas");
        var view = RectTransform.Create("View", canvas.Transform).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 200f));
        var content = RectTransform.Create("Content", view.Transform).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(1800f, 160f));
        var grid = view.GameObject.AddComponent<LevelSelectionHandler>();
        grid._scrRect = view.GameObject.AddComponent<ScrollRect>();
        grid._scrRect.Content = content;
        grid._contentRect = content;
        for (var level = 1; level <= 15; level++)
        {
            var button = RectTransform.Create("Level" + level, content.Transform).Place(new Vector2(0f, 0.5f), new Vector2((level - 1) * 120f, 0f), new Vector2(ButtonWidth, 100f));
            new GameObject("Frame", button.Transform);
            new GameObject("Number", button.Transform);
            new GameObject("Lock", button.Transform);
            grid.mg_Levels.Add(button.GameObject);
        }
    }

    /// <summary>
    /// An unlock of 16 exceeds the fifteen buttons, so only 15 locks can be hidden, yet the scroll
    /// target still follows the stored number. Unlocks 1 and 2 have no level two below them, and
    /// the content keeps its position of zero.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(15, 15, true)]
    [InlineData(16, 15, true)]
    public void TheGrid_HidesUnlockedLocks_AndFromThreeOnScrollsToTheLevelTwoBelow(int unlocked, int open, bool scrolled)
    {
        using var game = StartGrid(unlocked);
        var grid = LevelSelectionHandler._instance!;

        Assert.Equal(open, grid.mg_LevelLock.Count(l => !l.ActiveSelf));
        var content = grid._contentRect!.AnchoredPosition;
        if (!scrolled)
        {
            Assert.Equal(Vector2.Zero, content);
            return;
        }
        // The button of the level two below the highest comes to the view's origin, less half a button and half the content.
        var target = grid.mg_Levels[Math.Min(unlocked - 3, 14)].Transform;
        var local = grid._scrRect!.Transform.InverseTransformPoint(target.Position);
        // Measured in the view's own space, half a button is 100 / 2 = 50 and half the content
        // height is 160 / 2 = 80.
        Assert.Equal(-ButtonWidth / 2f, local.X, 0.01f);
        Assert.Equal(-80f, local.Y, 0.01f);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void SelectLevel_PlaysOnlyAnUnlockedLevel(int level, bool plays)
    {
        using var game = StartGrid(4);

        // With four levels unlocked, 4 is the last that may start and 5 the first that may not.
        // The frame that follows lets a requested scene load take place.
        LevelSelectionHandler._instance!.SelectLevel(level);
        game.Step();

        // A refused level has to leave the current level, the scene to load and the active scene
        // as they were.
        Assert.Equal(plays ? level : 1, StaticVariables.iCurrentLevel);
        Assert.Equal(plays ? LevelSelectionHandler.LevelSceneName : "MenuScene", StaticVariables.str_SceneToLoad);
        Assert.Equal(plays ? LevelSelectionHandler.LoadingSceneName : "Garage", SceneManager.GetActiveScene().Name);
    }
}
