/*
 * Checks the two showroom scripts of the menu, VehicleSelection and CarSelection, and the video
 * reward that feeds their balance. OpenShowroom seeds the money, starts the menu with one script
 * or the other and opens the page; the tests then call the click methods directly and compare the
 * preferences with what is on screen. The scripts count differently: VehicleSelection runs from 0
 * to 11 and matches its lists, while CarSelection runs from 1 to 11 and shows the list entry one
 * below its index.
 */
using Offroad.Content.Vehicles;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.Tests.Menu;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Game.Tests.Progression;

public class ShowroomTests
{
    /// <summary>
    /// The balance is seeded as the game starts, so the page already shows it when it opens.
    /// </summary>
    private static GameHarness OpenShowroom(int money = 0, bool carSelection = false) =>
        MenuGame.Start(seed: h => h.Prefs.SetInt(PrefKeys.TotalMoney, money), carSelection: carSelection).Open(MenuIndex.CarSelection);

    private static VehicleSelection Vehicles => VehicleSelection._instance!;

    private static CarSelection Cars => CarSelection.instance!;

    [Fact]
    public void VehicleSelection_ShowsTheTwelveVehiclesInCatalogOrder_AndStopsAtBothEnds()
    {
        using var game = OpenShowroom();
        var showroom = Vehicles;
        Assert.Equal(VehicleCatalog.All.Count, showroom.allCars.Count);
        Assert.Equal(VehicleCatalog.All.Select(v => v.Price), showroom.carsPrice);

        showroom.OnPrevClick();
        Assert.Equal(0, showroom.indx);
        // Twenty clicks are more than the twelve vehicles need, so the index must hold at 11 and
        // neither wrap nor run past the lists.
        for (var i = 0; i < 20; i++)
        {
            showroom.OnNextClick();
        }
        Assert.Equal(11, showroom.indx);
        Assert.Single(showroom.allCars, c => c.ActiveSelf);
        Assert.True(showroom.allCars[11].ActiveSelf);
        Assert.True(showroom.carNames[11].ActiveSelf);
    }

    [Fact]
    public void VehicleSelection_BuyingAtExactlyThePrice_OwnsTheVehicleAndEmptiesTheBalance()
    {
        var price = VehicleCatalog.All[3].Price;
        using var game = OpenShowroom(price);
        var showroom = Vehicles;
        showroom.indx = 3;
        // Setting indx alone refreshes nothing; CheckIndx brings the buttons in line with the new
        // index before the buy is tried.
        showroom.CheckIndx();
        Assert.True(showroom.buyBtn!.ActiveSelf);

        showroom.BuyBtnFun();

        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.TotalMoney));
        Assert.Equal(PrefKeys.True, game.Prefs.GetString(PrefKeys.ZarnUnlocked(3)));
        Assert.True(showroom.selectBtn!.ActiveSelf);
        Assert.False(showroom.buyBtn.ActiveSelf);
        Assert.Equal("0", showroom.totalCash!.Value);
    }

    /// <summary>
    /// One coin short of vehicle 3's price raises the toast. Vehicle 0 is no sale however much
    /// money there is, and it fails silently.
    /// </summary>
    [Theory]
    [InlineData(3, -1, "NOT ENOUGH MONEY!")]
    [InlineData(0, 100000, null)]
    public void VehicleSelection_ABuyThatCannotHappen_ChangesNothing(int vehicle, int moneyOverPrice, string? toast)
    {
        // The balance is kept from going below zero, whatever the catalog's price is.
        var money = Math.Max(0, VehicleCatalog.All[vehicle].Price + moneyOverPrice);
        using var game = OpenShowroom(money);
        var showroom = Vehicles;
        showroom.indx = vehicle;
        showroom.CheckIndx();
        // Ownership is read before the buy, so the comparison holds whether or not the vehicle was
        // already owned.
        var owned = game.Prefs.GetString(PrefKeys.ZarnUnlocked(vehicle));

        showroom.BuyBtnFun();

        Assert.Equal(money, game.Prefs.GetInt(PrefKeys.TotalMoney));
        Assert.Equal(owned, game.Prefs.GetString(PrefKeys.ZarnUnlocked(vehicle)));
        Assert.Equal(toast, MenuGame.Toast);
    }

    [Fact]
    public void VehicleSelection_Go_StoresTheVehicleAndHandsOverToTheLevel()
    {
        using var game = OpenShowroom();
        Vehicles.OnNextClick();
        Vehicles.OnNextClick();

        Vehicles.GotoLevel();
        // The click only asks for the loading scene; the step lets the change take place.
        game.Step();

        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.SelectedVehicle));
        Assert.Equal(Loading.InGameScene, Loading.LevelToLoad);
        Assert.Equal(Loading.SceneName, SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void VehicleSelection_TheHint_ShowsOnTheFirstVisitOnly()
    {
        using var game = OpenShowroom();
        Assert.True(Vehicles.hand!.ActiveSelf);

        // The stored preferences outlive the restart, so the second opening counts as a later
        // visit even though the game starts anew.
        game.Restart().Start(Loading.MenuPageScene).Step().Open(MenuIndex.CarSelection);

        Assert.False(Vehicles.hand!.ActiveSelf);
    }

    [Fact]
    public void VehicleSelection_TheStatBars_GrowFromZeroToTheirShare()
    {
        using var game = OpenShowroom();
        Vehicles.OnNextClick();
        Vehicles.OnNextClick();
        // No time has passed since the clicks, so the bar must stand at zero before it grows;
        // moving to another vehicle starts it from there.
        Assert.Equal(0f, Vehicles.mImg_barSpeed!.FillAmount);

        game.StepSeconds(VehicleSelection.BarDelay + VehicleSelection.BarTime + 0.1f);

        Assert.Equal(0.1f, Vehicles.mImg_barSpeed.FillAmount, 0.001f);
        Assert.Equal(0.15f, Vehicles.mImg_barBrake!.FillAmount, 0.001f);
        Assert.Equal(0.13f, Vehicles.mImg_barHandling!.FillAmount, 0.001f);
    }

    /// <summary>
    /// The script stands alone here, without a menu, buttons or bars. Three cars but only two names
    /// leave 1 as the last index that all the lists hold, so the second click does nothing.
    /// </summary>
    [Fact]
    public void VehicleSelection_OnAPageShownBeforeTheMenu_AndWithShortLists_ReadsWhatIsThere()
    {
        VehicleSelection showroom = null!;
        using var game = TestScene.Start(_ =>
        {
            showroom = new GameObject("Showroom").AddComponent<VehicleSelection>();
            for (var i = 0; i < 3; i++)
            {
                showroom.allCars.Add(new GameObject("Car" + i));
                showroom.carSpecifications.Add(new GameObject("Spec" + i));
                showroom.carsPrice.Add(i * 100);
            }
            showroom.carNames.Add(new GameObject("Name0"));
            showroom.carNames.Add(new GameObject("Name1"));
        });

        showroom.OnNextClick();
        showroom.OnNextClick();

        Assert.Equal(1, showroom.indx);
        Assert.True(showroom.allCars[1].ActiveSelf);
        Assert.False(showroom.allCars[2].ActiveSelf);
    }

    [Fact]
    public void CarSelection_OwnsVehicleOne_AndStaysWithinOneToEleven()
    {
        using var game = OpenShowroom(carSelection: true);
        var showroom = Cars;
        Assert.Equal(PrefKeys.True, game.Prefs.GetString(PrefKeys.ZarnUnlocked(1)));
        Assert.Equal(1, showroom.CurIndex);
        Assert.True(showroom.PlayButton!.ActiveSelf);

        showroom.UpdateIndex(false);
        Assert.Equal(1, showroom.CurIndex);
        for (var i = 0; i < 15; i++)
        {
            showroom.UpdateIndex(true);
        }
        Assert.Equal(11, showroom.CurIndex);
        // Index 11 shows list entry 10, because CarSelection starts counting at 1.
        Assert.True(showroom.AllZarns[10].ActiveSelf);
        Assert.True(showroom.Lock!.ActiveSelf);

        showroom.GotoLevel();
        // What is stored is the index itself, 11, and not the list position 10.
        Assert.Equal(11, game.Prefs.GetInt(PrefKeys.SelectedVehicle));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, -1)]
    [InlineData(1, 100000)]
    public void CarSelection_Buys_OnlyALockedVehicleItCanPayFor(int vehicle, int moneyOverPrice)
    {
        // The price and the ownership key use the index as it is; only the list of models is
        // shifted by one.
        var price = VehicleCatalog.All[vehicle].Price;
        var money = price + moneyOverPrice;
        using var game = OpenShowroom(money, carSelection: true);
        var showroom = Cars;
        // The page opens at 1, so one step up reaches vehicle 2. For vehicle 1 the step goes down
        // and is held at 1.
        showroom.UpdateIndex(vehicle > 1);
        // The buy needs both a locked vehicle and enough money: the exact price for vehicle 2
        // succeeds and leaves 0, while one coin less is refused. This script raises no toast
        // either way.
        var buys = vehicle > 1 && moneyOverPrice >= 0;

        showroom.BuyCar();

        Assert.Equal(buys ? money - price : money, game.Prefs.GetInt(PrefKeys.TotalMoney));
        Assert.Equal(buys || vehicle == 1, game.Prefs.GetString(PrefKeys.ZarnUnlocked(vehicle)) == PrefKeys.True);
        Assert.Equal(buys || vehicle == 1, showroom.PlayButton!.ActiveSelf);
        Assert.Null(MenuGame.Toast);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OpeningTheShowroom_ShowsTheVehicleOnTheTurntable(bool carSelection)
    {
        using var game = OpenShowroom(carSelection: carSelection);

        var shown = carSelection ? Cars.AllZarns[Cars.CurIndex - 1] : Vehicles.allCars[Vehicles.indx];
        // ActiveInHierarchy also requires the parents to be active, so a vehicle switched on below
        // a hidden turntable would fail.
        Assert.True(shown.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoVideos_PayTwelveThousand_AndTheBalanceOnScreenFollows(bool carSelection)
    {
        using var game = OpenShowroom(500, carSelection);
        var video = game.FindComponent<WatchVideoForCoins>();

        video.WatchVideoSuc();
        video.WatchVideoSuc();

        // Each video pays 6000, so 500 + 2 × 6000 = 12500. The text is compared without a step, so
        // it has to follow within the call.
        Assert.Equal(12500, game.Prefs.GetInt(PrefKeys.TotalMoney));
        var shown = carSelection ? Cars.MoneyAvail! : Vehicles.totalCash!;
        Assert.Equal("12500", shown.Value);
    }
}
