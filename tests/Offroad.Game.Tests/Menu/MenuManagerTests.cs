/*
 * Boots the menu through MenuGame.Start and checks the state it settles into: stored preferences,
 * the page shown, the vehicle on display and the active scene. A seed callback writes preferences
 * or static flags that the manager must find when it starts. The tests then drive the menu by
 * button path or by direct call and read the outcome through MenuManager.instance and
 * MenuGame.Page.
 */
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Game.Tests.Menu;

public class MenuManagerTests
{
    [Fact]
    public void FirstStart_TurnsSoundAndMusicOnBeforeTheMusicStarts_AndPreparesFlowMsKeys()
    {
        using var game = MenuGame.Start();

        Assert.Equal(PrefKeys.True, game.Prefs.GetString(PrefKeys.SoundKey));
        Assert.Equal(PrefKeys.True, game.Prefs.GetString(PrefKeys.MusicKey));
        // The log line stands as evidence that the music began, which needs MusicKey to be on
        // already when the manager looks at it.
        Assert.True(game.LogLines.Contains("playing bg sound"));
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.UnlockedLevels));
        Assert.Equal(PrefKeys.True, game.Prefs.GetString(PrefKeys.ZarnUnlocked(0)));
        Assert.True(Screen.NeverSleep);
        Assert.True(MenuGame.Page(MenuIndex.MainMenu).ActiveSelf);
        Assert.False(MenuManager.instance!.privacyPolicyPopUp!.ActiveSelf);
    }

    [Fact]
    public void MusicSwitchedOff_StaysOffAcrossStarts()
    {
        // A stored False must be told apart from a missing key, which the first start turns into
        // True.
        using var game = MenuGame.Start(seed: h => h.Prefs.SetString(PrefKeys.MusicKey, PrefKeys.False));

        Assert.Equal(PrefKeys.False, game.Prefs.GetString(PrefKeys.MusicKey));
        Assert.False(game.LogLines.Contains("playing bg sound"));
    }

    [Theory]
    [InlineData(true, MenuIndex.LevelSelection, false)]
    [InlineData(false, MenuIndex.MainMenu, true)]
    public void AfterALevel_TheMenuOpensOnTheStripOnlyAfterTheNextButton(bool fromLevelComplete, MenuIndex page, bool vehicleShown)
    {
        // The flag is static and outlives a scene, so the start has to clear it once used;
        // otherwise a later return to the menu would open on the strip again.
        using var game = MenuGame.Start(seed: _ => MenuManager.fromLevelComplete = fromLevelComplete);

        for (var i = 0; i < MenuManager.instance!.AllMenus.Count; i++)
        {
            // Exactly one page may be active. An empty slot in AllMenus counts as hidden, so the
            // expected page must really exist.
            Assert.Equal(i == (int)page, MenuManager.instance.AllMenus[i]?.ActiveSelf ?? false);
        }
        Assert.Equal(vehicleShown, MenuManager.instance.menucar!.ActiveSelf);
        Assert.False(MenuManager.fromLevelComplete);
    }

    [Theory]
    [InlineData(MenuIndex.Settings, true)]
    [InlineData(MenuIndex.LevelSelection, false)]
    [InlineData(MenuIndex.CarSelection, false)]
    public void OnlyTheSettingsPage_ArmsAnInterstitial(MenuIndex page, bool armed)
    {
        using var game = MenuGame.Start();
        var ads = new GameObject("AdmobScript").AddComponent<AdmobScript>();
        game.Step();

        game.Open(page);

        Assert.Equal(armed, ads.bShowInterstitial);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(-1)]
    public void AnIndexWithoutAPage_ChangesNothing(int index)
    {
        using var game = MenuGame.Start();

        MenuManager.instance!.ShowMenu(index);

        Assert.True(MenuGame.Page(MenuIndex.MainMenu).ActiveSelf);
    }

    [Fact]
    public void ShowroomBack_SwapsTheShowroomVehiclesForTheMainPagesVehicle()
    {
        using var game = MenuGame.Start();
        var menu = MenuManager.instance!;
        // Both vehicle states are checked before Back is pressed, so the asserts after it prove a
        // real swap.
        menu.menuplay();
        game.Open(MenuIndex.CarSelection);
        Assert.True(menu.allVsCars!.ActiveSelf);
        Assert.False(menu.menucar!.ActiveSelf);

        game.PressButton("MenuCanvas/CarSelection/TopBar/Back");

        Assert.False(menu.allVsCars.ActiveSelf);
        Assert.True(menu.menucar.ActiveSelf);
        Assert.True(MenuGame.Page(MenuIndex.MainMenu).ActiveSelf);
    }

    [Fact]
    public void PlayButton_OpensTheStrip_AndDailyBonusLoadsItsScene()
    {
        using var game = MenuGame.Start();

        game.PressButton("MenuCanvas/MainMenu/Actions/Play");
        Assert.True(MenuGame.Page(MenuIndex.LevelSelection).ActiveSelf);
        Assert.False(MenuManager.instance!.menucar!.ActiveSelf);

        MenuManager.instance.LoadDailyBonus();
        // The load gets one frame to take effect before the active scene is read.
        game.Step();
        Assert.Equal(MenuManager.DailyBonusScene, SceneManager.GetActiveScene().Name);
    }
}
