/*
 * Checks two page switchers, UIManager and Menupage, by giving them bare named objects as pages
 * and comparing which ones are active after an operation. Operations are called by name through
 * reflection, so one table row describes one method. Running each row from all pages hidden and
 * again from all pages shown separates what an operation turns on from what it turns off.
 */
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.Menu;

public class PageToggleTests
{
    private static readonly string[] ManagerPages = ["Menu", "SelectLevel", "Upgrade", "Settings", "Pause", "LevelComplete", "LevelFail"];
    private static readonly string[] MenupagePages = ["menu", "settings", "ls", "bikeselection", "menuset", "bgcanvas", "bikeset3d"];

    /// <summary>
    /// The static default page is set before the component exists because the manager acts on it
    /// when coming alive. The page fields are filled after AddComponent but before Step, so they
    /// are in place for that frame.
    /// </summary>
    private static GameHarness StartManager(bool pagesShown, string defaultPage) => TestScene.Start(_ =>
    {
        UIManager.defaultpage = defaultPage;
        var manager = new GameObject("UIManager").AddComponent<UIManager>();
        var pages = ManagerPages.Select(name => Page(name, pagesShown)).ToArray();
        (manager.Menu, manager.SelectLevel, manager.Upgrade, manager.Settings) = (pages[0], pages[1], pages[2], pages[3]);
        (manager.Pause, manager.LevelComplete, manager.LevelFail) = (pages[4], pages[5], pages[6]);
    }).Step();

    private static GameObject Page(string name, bool shown)
    {
        var page = new GameObject(name);
        page.SetActive(shown);
        return page;
    }

    // The names of the pages shown, in table order.
    private static string Shown(string[] names) => string.Join(' ', names.Where(name => GameObject.Find(name) is not null));

    [Theory]
    [InlineData("ShowMenu", "Menu", "Menu", true)]
    [InlineData("ShowLevels", "SelectLevel", "SelectLevel", true)]
    [InlineData("ShowUpgrade", "Upgrade", "Upgrade", false)]
    [InlineData("ShowSettings", "Settings", "Settings", true)]
    [InlineData("ShowPause", "Pause", "Menu SelectLevel Upgrade Settings Pause LevelComplete LevelFail", false)]
    [InlineData("ShowComplete", "LevelComplete", "Menu SelectLevel Upgrade Settings Pause LevelComplete LevelFail", false)]
    [InlineData("ShowFail", "LevelFail", "Menu SelectLevel Upgrade Settings Pause LevelComplete LevelFail", false)]
    [InlineData("ShowBackPage", "", "Menu SelectLevel Upgrade Settings Pause LevelComplete LevelFail", false)]
    public void UIManager_ShowsItsPage_HidesTheOthersOrNone_AndClearsTheDefaultPageOrKeepsIt(string operation, string fromHidden, string fromShown, bool clears)
    {
        // From hidden pages the result lists only what the operation shows; from shown pages it
        // lists what the operation does not hide. ShowPause gives "Pause" in the first case and
        // all seven names in the second, so it hides nothing.
        foreach (var pagesShown in (ReadOnlySpan<bool>)[false, true])
        {
            using var game = StartManager(pagesShown, "garage");
            // The row's text must match a public method name exactly: a rename compiles but makes
            // GetMethod return null and the test fail here.
            typeof(UIManager).GetMethod(operation)!.Invoke(UIManager.obj, null);

            Assert.Equal(pagesShown ? fromShown : fromHidden, Shown(ManagerPages));
            // "garage" is not the levels value, so start-up leaves it alone and an empty string
            // here can only come from the operation.
            Assert.Equal(clears ? string.Empty : "garage", UIManager.defaultpage);
        }
    }

    [Theory]
    [InlineData(UIManager.LevelsPage, "SelectLevel", "")]
    [InlineData("menu", "Menu SelectLevel Upgrade Settings Pause LevelComplete LevelFail", "menu")]
    public void UIManager_OpensTheLevelPageOnComingAlive_OnlyWhenTheDefaultPageSaysLevels(string defaultPage, string shown, string defaultAfter)
    {
        // Starting with the pages shown makes the hiding visible: the levels value leaves
        // SelectLevel alone and is then used up, while "menu" leaves the seven pages and itself
        // untouched.
        using var game = StartManager(pagesShown: true, defaultPage);

        Assert.Same(game.FindComponent<UIManager>(), UIManager.obj);
        Assert.Equal(shown, Shown(ManagerPages));
        Assert.Equal(defaultAfter, UIManager.defaultpage);
    }

    /// <summary>
    /// Rows give the operation, then the pages visible afterwards when starting from hidden and
    /// from shown. For "play" the second list lacks menu, menuset and bgcanvas, which are the pages
    /// it hides.
    /// </summary>
    [Theory]
    [InlineData("opensettings", "settings", "menu ls bikeselection menuset bgcanvas bikeset3d settings")]
    [InlineData("settingsclose", "menu", "ls bikeselection menuset bgcanvas bikeset3d menu")]
    [InlineData("play", "bikeselection bikeset3d", "ls settings bikeselection bikeset3d")]
    [InlineData("bikeselectplay", "ls", "menu settings ls menuset bgcanvas")]
    [InlineData("backtomenu", "menu bgcanvas menuset", "settings ls menu bgcanvas menuset")]
    [InlineData("backtobikeselection", "bikeselection bikeset3d", "menu settings menuset bgcanvas bikeselection bikeset3d")]
    [InlineData("moregames", "", "menu settings ls bikeselection menuset bgcanvas bikeset3d")]
    public void Menupage_ShowsAndHidesItsPages(string operation, string fromHidden, string fromShown)
    {
        foreach (var pagesShown in (ReadOnlySpan<bool>)[false, true])
        {
            using var game = TestScene.Start(_ =>
            {
                var toggle = new GameObject("Menupage").AddComponent<Menupage>();
                var pages = MenupagePages.Select(name => Page(name, pagesShown)).ToArray();
                (toggle.menu, toggle.settings, toggle.ls, toggle.bikeselection) = (pages[0], pages[1], pages[2], pages[3]);
                (toggle.menuset, toggle.bgcanvas, toggle.bikeset3d) = (pages[4], pages[5], pages[6]);
            }).Step();
            typeof(Menupage).GetMethod(operation)!.Invoke(game.FindComponent<Menupage>(), null);

            // Rows may name pages in any order, so the names are put into table order before
            // comparing. Dropping empty entries turns "" into no pages instead of one page with an
            // empty name.
            var expected = (pagesShown ? fromShown : fromHidden).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(string.Join(' ', MenupagePages.Where(expected.Contains)), Shown(MenupagePages));
        }
    }

    [Fact]
    public void Menupage_TheVehicleChoiceStoresVehicleOne_AndMoreGamesOpensTheDevelopersPage()
    {
        // No pages are assigned here, so both operations must also get through with their page
        // fields unset.
        using var game = TestScene.Start(_ => new GameObject("Menupage").AddComponent<Menupage>()).Step();
        var toggle = game.FindComponent<Menupage>();

        toggle.bikeselectplay();
        toggle.moregames();

        // The fallback of 0 differs from the expected 1, so a key that was never written fails the
        // test.
        Assert.Equal(1, game.Prefs.GetInt(Menupage.SelectedCarKey, 0));
        Assert.True(game.LogLines.Contains("market://developer?id="));
    }
}
