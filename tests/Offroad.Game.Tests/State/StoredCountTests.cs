/*
 * Checks that stored counters stop at the ends of the int range instead of wrapping round.
 * StoredCount.Add is tested directly; the other tests reach the same limit through play: coin
 * payments, level completion, the session count and the blueprint count. These seed the
 * preferences before the game starts, trigger the count and read the stored value back, with Pay
 * holding the three coin routes.
 */
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.Progression;
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.Tests.InGame;
using Offroad.Game.Tests.Menu;
using Offroad.Game.Tests.Services;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Hosting;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Game.Tests.State;

public class StoredCountTests
{
    /// <summary>
    /// Ten below the top: adding 10 lands exactly on int.MaxValue, 9 stops one short, and 700 has
    /// to be capped.
    /// </summary>
    private const int NearTheTop = int.MaxValue - 10;

    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(NearTheTop, 700, int.MaxValue)]
    [InlineData(NearTheTop, 10, int.MaxValue)]
    [InlineData(NearTheTop, 9, int.MaxValue - 1)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(int.MinValue, int.MaxValue, -1)]
    [InlineData(-5, 7, 2)]
    public void Add_StopsAtTheEndsOfAnInt(int value, int amount, int sum) => Assert.Equal(sum, StoredCount.Add(value, amount));

    [Theory]
    [InlineData("daily bonus")]
    [InlineData("level reward")]
    [InlineData("video coins")]
    public void EveryPayment_StopsAtTheLargestBalance(string payment)
    {
        using var game = Pay(payment);

        // The balance starts ten short, so this also requires each payment to be at least ten
        // coins.
        Assert.Equal(int.MaxValue, game.Prefs.GetInt(PrefKeys.TotalMoney));
    }

    [Fact]
    public void CompletingTheLargestLevel_KeepsTheUnlockedLevelPositive()
    {
        using var game = TestScene.Start(ResultPageFixture.Build, h =>
        {
            // With both levels at the top, an uncapped step to the next level would wrap to a
            // negative number.
            h.Prefs.SetInt(PrefKeys.SelectedLevel, int.MaxValue);
            h.Prefs.SetInt(PrefKeys.UnlockedLevels, int.MaxValue);
        }).Step(2);

        GameManager._instance!.LevelCompleteCall();

        Assert.Equal(int.MaxValue, game.Prefs.GetInt(PrefKeys.UnlockedLevels));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-3)]
    [InlineData(0)]
    public void AnUnlockedLevelBelowOne_ReadsAsOneInTheMenu(int stored)
    {
        using var game = MenuGame.Start(seed: h => h.Prefs.SetInt(PrefKeys.UnlockedLevels, stored));

        // Reads the store, so the menu must have written the corrected 1 back and not just shown
        // it.
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.UnlockedLevels));
    }

    [Fact]
    public void TheSessionCount_StopsAtTheLargestInt()
    {
        using var f = new ServicesFixture();
        // The fixture is still unstarted here; the seed has to be stored before Start, during
        // which the session is counted.
        f.Game.Prefs.SetInt(PrefKeys.SessionCount, int.MaxValue);

        f.Start();

        Assert.Equal(int.MaxValue, f.Game.Prefs.GetInt(PrefKeys.SessionCount));
    }

    [Fact]
    public void TheBlueprintCount_StopsAtTheLargestInt()
    {
        using var game = TestScene.Start(ResultPageFixture.Build, h => h.Prefs.SetInt(InGameUiManager.BluePrintCountKey, NearTheTop)).Step(2);

        InGameUiManager._instance!.ShowBluePrint();

        Assert.Equal(int.MaxValue, game.Prefs.GetInt(InGameUiManager.BluePrintCountKey));
    }

    private static GameHarness Pay(string payment)
    {
        void Seed(GameHarness h)
        {
            h.Prefs.SetInt(PrefKeys.TotalMoney, NearTheTop);
            h.Prefs.SetInt(PrefKeys.SelectedLevel, 2);
            h.Prefs.SetInt(PrefKeys.UnlockedLevels, 2);
        }

        switch (payment)
        {
            case "daily bonus":
                var bonus = MenuGame.Start(seed: Seed);
                // The scene pays the bonus by itself: loading it and stepping two frames is
                // enough, with no button press.
                bonus.Engine.Scenes.LoadScene(DailyBonusScene.Name);
                bonus.Step(2);
                return bonus;
            case "level reward":
                var level = TestScene.Start(ResultPageFixture.Build, Seed).Step(2);
                GameManager._instance!.LevelCompleteCall();
                level.Step();
                return level;
            // Serves "video coins", and would also take any misspelt payment name. The success
            // callback is called directly, so no video has to play.
            default:
                var showroom = MenuGame.Start(seed: Seed).Open(MenuIndex.CarSelection);
                showroom.FindComponent<WatchVideoForCoins>().WatchVideoSuc();
                return showroom;
        }
    }
}
