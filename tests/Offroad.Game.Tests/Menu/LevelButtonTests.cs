/*
 * Checks how a level button takes its number from its object name and uses it to decide between
 * locked and playable. The parser is tested directly; the click tests build a one-button scene and
 * seed the counter before it starts, then read the lock object and the stored selection.
 */
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Menu;

public class LevelButtonTests
{
    /// <summary>
    /// Digits after the opening bracket are enough, so "Level (1" without its closing bracket still
    /// gives 1; no digits there gives null.
    /// </summary>
    [Theory]
    [InlineData("Level (7)", 7)]
    [InlineData("Level (12)", 12)]
    [InlineData("Level (99)", 99)]
    [InlineData("Level (1", 1)]
    [InlineData("Level ()", null)]
    [InlineData("Level (x)", null)]
    [InlineData("Level", null)]
    [InlineData("", null)]
    public void TheNumber_FollowsTheWordLevel(string name, int? number) => Assert.Equal(number, LevelButton.ParseLevelNumber(name));

    /// <summary>
    /// Level 2 stays locked with a counter of 1 and opens at 2. A name without a number stays
    /// locked even at 9, and a locked click leaves the selection at 0.
    /// </summary>
    [Theory]
    [InlineData("Level (2)", 1, true, 0)]
    [InlineData("Level (2)", 2, false, 2)]
    [InlineData("Level two", 9, true, 0)]
    public void AButton_IsPlayableOnlyWithANumberWithinTheTemplatesCounter(string name, int levelsUnlocked, bool locked, int selected)
    {
        LevelButton button = null!;
        using var game = TestScene.Start(_ =>
        {
            button = RectTransform.Create(name, Canvas.Create("Canvas").Transform).AddComponent<LevelButton>();
            button.Lock = new GameObject("Lock", button.Transform);
        }, h => h.Prefs.SetInt(LevelSelection.LevelsUnlockedKey, levelsUnlocked));
        game.Step();

        button.OnPointerClick(new PointerEventData());

        Assert.Equal(locked, button.Lock!.ActiveSelf);
        Assert.Equal(selected, game.Prefs.GetInt(PrefKeys.SelectedLevel));
    }

    [Fact]
    public void TheTemplateStrip_CreatesItsCounterAtOne()
    {
        using var game = TestScene.Start(_ => new GameObject("Strip").AddComponent<LevelSelection>());

        Assert.Equal(1, game.Prefs.GetInt(LevelSelection.LevelsUnlockedKey));
    }
}
