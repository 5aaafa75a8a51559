/*
 * Tests the level page of the menu scene: its locks, its scroll position and what pressing a level
 * does. OpenStrip seeds the unlock count before the menu starts and then opens the page, so the
 * strip is built from the stored value.
 */
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Hosting;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Game.Tests.Menu;

public class LevelStripTests
{
    private static GameHarness OpenStrip(int unlocked) =>
        MenuGame.Start(seed: h => h.Prefs.SetInt(PrefKeys.UnlockedLevels, unlocked)).Open(MenuIndex.LevelSelection);

    /// <summary>
    /// Gathers the level buttons from the page's whole hierarchy; tests pick one by levelNum and
    /// don't rely on the order.
    /// </summary>
    private static List<LoadCurrentLevel> Buttons()
    {
        var found = new List<LoadCurrentLevel>();
        MenuGame.Page(MenuIndex.LevelSelection).GetComponentsInChildren(found);
        return found;
    }

    [Fact]
    public void FourUnlocked_HidesTheFirstFourLocks_AndScrollsToLevelFour()
    {
        using var game = OpenStrip(4);

        var buttons = Buttons();
        Assert.Equal(20, buttons.Count);
        foreach (var button in buttons)
        {
            // With four levels unlocked, lock images stay on for levels 5 to 20 only.
            Assert.Equal(button.levelNum > 4, button.lockImg!.Enabled);
        }
        Assert.Equal(-1789f, game.FindComponent<LsContentPosition>().Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(20, 20)]
    [InlineData(21, 20)]
    [InlineData(99, 20)]
    public void StoredLevelsPastTheStrip_StopAtItsEnds(int unlocked, int shownLevel)
    {
        using var game = OpenStrip(unlocked);

        // The shown level is held between 1 and 20, so 0 sits where level 1 does and 99 where
        // level 20 does.
        Assert.Equal(LsContentPosition.ContentX(shownLevel), game.FindComponent<LsContentPosition>().Transform.LocalPosition.X);
    }

    [Fact]
    public void AnUnlockedLevel_IsChosenAndOpensTheShowroom_ALockedOneDoesNothing()
    {
        using var game = OpenStrip(3);
        var buttons = Buttons();

        // Calls the button's handler directly, so the refusal tested is the one inside LoadLevel.
        buttons.Single(b => b.levelNum == 5).LoadLevel();
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.SelectedLevel));
        Assert.True(MenuGame.Page(MenuIndex.LevelSelection).ActiveSelf);

        game.PressButton("Level 3");
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.SelectedLevel));
        Assert.True(MenuGame.Page(MenuIndex.CarSelection).ActiveSelf);
    }
}
