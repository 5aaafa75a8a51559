/*
 * Drives UpgradeManager in a small garage built in code, so that the number of vehicles and
 * prices, the coins and the stored choices can be varied. StartGarage writes the preferences,
 * starts the game and runs one frame; a test then passes button names to OnBtnClick and lets
 * SettleStep run out the delay and the slide before it looks at the result. Standing, Ground and
 * Buttons turn the scene into short values to compare. The manager and StaticVariables are static,
 * so they may be read only once StartGarage has run.
 */
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Progression;

public class GarageTests
{
    private const int Vehicles = 36;
    /// <summary>
    /// The two points mirror each other across the showcase at the origin: a vehicle comes in from
    /// X -12 and leaves towards X 12.
    /// </summary>
    private static readonly Vector3 Start = new(-12f, 0f, 4f);
    private static readonly Vector3 End = new(12f, 0f, 4f);

    // Vehicle i costs 100 × i; the stage turns at the origin with the vehicles on it, all hidden at the start point.
    private static GameHarness StartGarage(int? selected = null, int coins = 0, string? unlocked = null, int scene = Vehicles, int prices = Vehicles)
    {
        // The build has a second, empty scene under the loading page's name, because leaving the
        // garage loads that scene and the test needs somewhere to arrive.
        var game = new GameDefinition
        {
            Title = "garage",
            DefaultBuild = "garage",
            ConfigureExecutionOrder = ExecutionOrderTable.Configure,
        }.AddBuild("garage", () => new BuildList().Add("Garage", _ => BuildGarage(scene, prices)).Add(LoadingPage.SceneName, _ => { }));
        var harness = new GameHarness(game);
        // Preferences must be written before Start, since the manager picks its vehicle while
        // opening. A null selection or unlock string leaves the key unwritten, which is how the
        // tests cover a first visit.
        harness.Prefs.SetInt(StaticVariables.str_TotalCoins, coins);
        if (selected is { } index)
        {
            harness.Prefs.SetInt(PrefKeys.SelectedVehicle, index);
        }
        if (unlocked is not null)
        {
            harness.Prefs.SetString(StaticVariables.str_UnlockedVehicles, unlocked);
        }
        return harness.Start().Step();
    }

    private static void BuildGarage(int scene, int prices)
    {
        var garage = new GameObject("Garage").AddComponent<UpgradeManager>();
        var stage = new GameObject("Stage");
        stage.AddComponent<RotateObject>().RoteationSpeed = 10f;
        // Placed while the stage stands as it does for every move.
        stage.Transform.EulerAngles = new Vector3(0f, UpgradeManager.StageYaw, 0f);
        garage.mg_Stage = stage;
        garage.mg_VehicleObj = new GameObject("Vehicles", stage.Transform);
        for (var i = 0; i < scene; i++)
        {
            var vehicle = new GameObject("Vehicle" + i, garage.mg_VehicleObj.Transform);
            // The height of 0.3 differs from the point's height of 0; Ground leaves it out, so the
            // position checks compare X and Z only.
            vehicle.Transform.Position = Start with { Y = 0.3f };
            vehicle.SetActive(false);
            garage.mg_Vehicles.Add(vehicle);
        }
        // The price list has its own length, so it can be shorter or longer than the vehicle list.
        garage.mi_VehicleCost.AddRange(Enumerable.Range(0, prices).Select(i => i * 100));
        garage.mt_StPoint = Point("StPoint", Start);
        garage.mt_EndPoint = Point("EndPoint", End);
        garage.mt_ShowcasePos = Point("Showcase", Vector3.Zero);

        var canvas = Canvas.Create("Canvas");
        garage.mg_Upgrade = Group("Upgrade", canvas.Transform);
        garage.mg_Btns = Group("Btns", canvas.Transform);
        garage.mg_Levelselect = Group("Levelselect", canvas.Transform);
        garage.mg_BtnNext = Widget("Btn_NextUpgrade", garage.mg_Upgrade);
        garage.mg_BtnPrev = Widget("Btn_PrevUpgrade", garage.mg_Upgrade);
        garage.mg_BtnPlay = Widget("Btn_Play", garage.mg_Btns);
        garage.mg_BtnBuy = Widget("Bnt_Buy", garage.mg_Btns);
        garage.mg_BtnFB = Widget("Btn_FBShare", garage.mg_Btns);
        garage.Text_TotalCoins = RectTransform.Create("Text_TotalCoins", garage.mg_Upgrade.Transform).GameObject.AddComponent<Text>();
        garage.Text_VehicleCost = RectTransform.Create("Text_VehicleCost", garage.mg_BtnBuy.Transform).GameObject.AddComponent<Text>();
        garage.mg_Scroll = new GameObject("Scroll");
        garage.mg_Scroll.SetActive(false);
        // The cameras start the opposite way round from what the opening test expects, so that
        // test proves the manager switches them.
        garage.cam1 = new GameObject("cam1");
        garage.cam2 = new GameObject("cam2");
        garage.cam2.SetActive(false);
    }

    /// <summary>
    /// The nested initializer sets Position on the transform the new object already has; it does
    /// not replace the transform.
    /// </summary>
    private static Transform Point(string name, Vector3 at) => new GameObject(name) { Transform = { Position = at } }.Transform;

    private static GameObject Group(string name, Transform canvas)
    {
        var group = RectTransform.Create(name, canvas).GameObject;
        group.AddComponent<PageAnimHandler>();
        return group;
    }

    private static GameObject Widget(string name, GameObject parent)
    {
        var widget = RectTransform.Create(name, parent.Transform).GameObject;
        // The image is needed because the previous button is hidden by disabling its Image, while
        // its object stays active.
        widget.AddComponent<Image>();
        return widget;
    }

    private static UpgradeManager Garage => UpgradeManager._instance!;

    // The vehicles on show, by index.
    private static string Standing() =>
        string.Join(' ', Garage.mg_Vehicles.Select((v, i) => (v, i)).Where(p => p.v.ActiveSelf).Select(p => p.i));

    /// <summary>
    /// Drops the height and packs world X and Z into a Vector2, so the Y of the result is world Z.
    /// AssertAt compares it that way.
    /// </summary>
    private static Vector2 Ground(int vehicle)
    {
        var at = Garage.mg_Vehicles[vehicle].Transform.Position;
        return new Vector2(at.X, at.Z);
    }

    private static void AssertAt(Vector3 point, int vehicle)
    {
        var at = Ground(vehicle);
        Assert.Equal(point.X, at.X, 0.01f);
        Assert.Equal(point.Z, at.Y, 0.01f);
    }

    // The buttons shown of play, buy and share, and the price on the buy button.
    private static string Buttons() =>
        string.Join(' ', new[] { Garage.mg_BtnPlay!, Garage.mg_BtnBuy!, Garage.mg_BtnFB! }.Where(b => b.ActiveSelf).Select(b => b.Name))
        + (Garage.mg_BtnBuy!.ActiveSelf ? " " + Garage.Text_VehicleCost!.Value : string.Empty);

    // A step: 0.25 s until the vehicles move, 0.75 s of moving; one frame more.
    private static void SettleStep(GameHarness game) => game.StepSeconds(UpgradeManager.DetailsDelay + UpgradeManager.MoveSeconds + 0.05f);

    /// <summary>
    /// A stored index is held within 0 to 35: 99 opens vehicle 35 at 35 × 100 = 3500, and -4 opens
    /// vehicle 0. Vehicle 0 shows play because it is owned from the start.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "Btn_Play")]
    [InlineData(5, 5, "Bnt_Buy 500")]
    [InlineData(99, 35, "Bnt_Buy 3500")]
    [InlineData(-4, 0, "Btn_Play")]
    public void Opening_SlidesTheStoredVehicleToTheShowcase_WithTheOnesBeforeItAtTheEndPoint(int? stored, int shown, string buttons)
    {
        using var game = StartGarage(stored);
        Assert.Equal(shown, Garage.mi_VehicleID);
        Assert.Null(GameObject.Find("cam1"));
        Assert.NotNull(GameObject.Find("cam2"));

        // Stops at 0.25 + 0.75 / 2 = 0.625 s, in the middle of the slide.
        game.StepSeconds(UpgradeManager.DetailsDelay + UpgradeManager.MoveSeconds / 2f);
        // Halfway through its slide from the start point, with the stage held still.
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), Standing());
        // The range from -11 to -1 only proves that the vehicle has left the start and not yet
        // arrived, so the test does not depend on the exact course of the slide.
        Assert.InRange(Ground(shown).X, Start.X + 1f, -1f);
        Assert.Equal(UpgradeManager.StageYaw, Garage.mg_Stage!.Transform.EulerAngles.Y, 0.01f);
        Assert.False(Garage.mg_Stage.GetComponent<RotateObject>()!.Enabled);

        // Vehicles with a lower index wait at the end point, as if the player had already stepped
        // past them.
        for (var before = 0; before < shown; before++)
        {
            AssertAt(End, before);
        }

        game.StepSeconds(UpgradeManager.MoveSeconds / 2f + 0.05f);
        AssertAt(Vector3.Zero, shown);
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), Standing());
        Assert.Equal(buttons, Buttons());
        Assert.Equal(shown < Vehicles - 1, Garage.mg_BtnNext!.ActiveSelf);
        Assert.Equal(shown > 0, Garage.mg_BtnPrev!.GetComponent<Image>()!.Enabled);
        // The stage is held still only while a vehicle slides, and turns again once it has
        // arrived.
        Assert.True(Garage.mg_Stage.GetComponent<RotateObject>()!.Enabled);
    }

    /// <summary>
    /// At index 35 next changes nothing, and at index 0 previous changes nothing; there is no
    /// wrapping round. The next button is hidden on the last vehicle, so it is gone both after 34
    /// to 35 and when already at 35.
    /// </summary>
    [Theory]
    [InlineData(34, "Btn_NextUpgrade", 35, false)]
    [InlineData(35, "Btn_NextUpgrade", 35, false)]
    [InlineData(0, "Btn_PrevUpgrade", 0, true)]
    [InlineData(1, "Btn_PrevUpgrade", 0, true)]
    public void NextAndPrevious_StopAtTheEnds(int from, string button, int to, bool nextShown)
    {
        using var game = StartGarage(from);
        SettleStep(game);

        Garage.OnBtnClick(button);
        SettleStep(game);

        Assert.Equal(to, Garage.mi_VehicleID);
        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), Standing());
        AssertAt(Vector3.Zero, to);
        Assert.Equal(nextShown, Garage.mg_BtnNext!.ActiveSelf);
    }

    /// <summary>
    /// The last index comes from the shorter list: with 10 and 36 entries it is 10 - 1 = 9,
    /// whichever list is short. The stored 20 is pulled back to 9 on opening, and next cannot go
    /// beyond it.
    /// </summary>
    [Theory]
    [InlineData(10, 36, 9)]
    [InlineData(36, 10, 9)]
    public void Next_StopsAtTheLastVehicleThatBothListsHold(int scene, int prices, int last)
    {
        using var game = StartGarage(selected: 20, scene: scene, prices: prices);
        SettleStep(game);
        Assert.Equal(last, Garage.mi_VehicleID);

        Garage.OnBtnClick("Btn_NextUpgrade");
        SettleStep(game);

        Assert.Equal(last, Garage.mi_VehicleID);
        Assert.False(Garage.mg_BtnNext!.ActiveSelf);
    }

    /// <summary>
    /// Vehicle 2 costs 200. With exactly 200 coins the buy goes through and leaves 0; with 199 it
    /// is refused and nothing changes. With 400 and two presses only the first one pays, because
    /// the vehicle is then owned, so 200 remain.
    /// </summary>
    [Theory]
    [InlineData(200, 1, 0, "Btn_Play", "1010")]
    [InlineData(199, 1, 199, "Bnt_Buy 200", "1000")]
    [InlineData(400, 2, 200, "Btn_Play", "1010")]
    public void Buying_PaysThePriceOnce_AndShowsPlay(int coins, int presses, int balance, string buttons, string unlockedStart)
    {
        using var game = StartGarage(selected: 2, coins: coins);
        SettleStep(game);

        for (var i = 0; i < presses; i++)
        {
            Garage.OnBtnClick("Bnt_Buy");
        }
        SettleStep(game);

        Assert.Equal(balance, StaticVariables.iTotalCoins);
        Assert.Equal(balance.ToString(System.Globalization.CultureInfo.InvariantCulture), Garage.Text_TotalCoins!.Value);
        Assert.StartsWith(unlockedStart, StaticVariables.strUnlockedVehicles);
        // Owning is one character per vehicle, so a buy flips the character at the vehicle's
        // index, "1000" to "1010", and the string must keep its length.
        Assert.Equal(StaticVariables.DefaultUnlockedVehicles.Length, StaticVariables.strUnlockedVehicles.Length);
        Assert.Equal(buttons, Buttons());
        // The buy replays the last move: vehicle 2 is back on the showcase alone.
        Assert.Equal("2", Standing());
        AssertAt(Vector3.Zero, 2);
    }

    [Fact]
    public void Sharing_GrantsTheSecondVehicleOneSecondLater_WhateverIsShown()
    {
        // Vehicle 1 is the locked one here, and its character alone may change. The 1 at index 4
        // is there to show that other ownership is kept.
        using var game = StartGarage(selected: 1, unlocked: "1000100");
        SettleStep(game);
        Assert.Equal("Btn_FBShare", Buttons());

        Garage.OnBtnClick("Btn_FBShare");
        // The checks stand 0.05 s before and 0.05 s after the grant is due, which pins the delay
        // from both sides.
        game.StepSeconds(UpgradeManager.ShareSeconds - 0.05f);
        Assert.Equal("1000100", StaticVariables.strUnlockedVehicles[..7]);
        game.StepSeconds(0.1f);

        Assert.Equal("1100100", StaticVariables.strUnlockedVehicles[..7]);
        SettleStep(game);
        Assert.Equal("Btn_Play", Buttons());
    }

    [Theory]
    [InlineData("Btn_NextUpgrade", 0, 2)]
    [InlineData("Btn_PrevUpgrade", 5, 3)]
    public void TwoQuickSteps_LeaveOneVehicleStanding(string button, int from, int to)
    {
        using var game = StartGarage(from);
        SettleStep(game);

        Garage.OnBtnClick(button);
        // The second press comes 0.1 s after the first, within the 0.25 s before vehicles move, so
        // the first step is overtaken before its slide begins. The index still counts both
        // presses: 0 to 2, or 5 to 3.
        game.StepSeconds(0.1f);
        Garage.OnBtnClick(button);
        game.StepSeconds(0.5f);
        // The index is already final while the second slide is still under way; only the vehicles
        // need the settling that follows.
        Assert.Equal(to, Garage.mi_VehicleID);
        SettleStep(game);

        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), Standing());
        AssertAt(Vector3.Zero, to);
        Assert.True(Garage.mg_Stage!.GetComponent<RotateObject>()!.Enabled);
    }

    /// <summary>
    /// Ownership is read at the shown index: "1001" has a 1 at index 3, so vehicle 3 is stored,
    /// while "1000" has a 0 there and the preference stays missing. The level page opens in all
    /// three cases.
    /// </summary>
    [Theory]
    [InlineData(0, "10", 0)]
    [InlineData(3, "1001", 3)]
    [InlineData(3, "1000", null)]
    public void Play_OpensTheLevelPage_AndOnAnOwnedVehicleMakesItTheOneTheLevelDrives(int shown, string unlocked, int? stored)
    {
        using var game = StartGarage(shown, unlocked: unlocked);
        SettleStep(game);
        // StartGarage wrote this key itself, so it is deleted first; a value found later can then
        // come only from Play. The camera flag is cleared for the same reason.
        game.Prefs.DeleteKey(PrefKeys.SelectedVehicle);
        StaticVariables.IsShowCameraInStart = false;

        Garage.OnBtnClick("Btn_Play");
        game.Step();

        Assert.Equal(UpgradeManager.e_PageState.LevelSelection, Garage.m_PageState);
        Assert.NotNull(GameObject.Find("Scroll"));
        Assert.Null(GameObject.Find("Vehicles"));
        Assert.True(StaticVariables.IsShowCameraInStart);
        // The current car follows what is shown, owned or not; only the stored selection depends
        // on ownership.
        Assert.Equal(shown, StaticVariables.sv_icurrentCar);
        Assert.Equal(stored, game.Prefs.HasKey(PrefKeys.SelectedVehicle) ? game.Prefs.GetInt(PrefKeys.SelectedVehicle, -1) : null);

        Garage.OnBtnClick("Btn_LSBack");
        SettleStep(game);
        Assert.Null(GameObject.Find("Scroll"));
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), Standing());
    }

    [Fact]
    public void Back_HandsOverToTheMenuThroughTheLoadingScene()
    {
        using var game = StartGarage();

        // The vehicles and the scene to load change within the click itself, but the active scene
        // changes only with the next step.
        Garage.OnBtnClick("Btn_UpBack");

        Assert.Null(GameObject.Find("Vehicles"));
        Assert.Equal(LoadingPage.MenuScene, StaticVariables.str_SceneToLoad);
        game.Step();
        Assert.Equal(LoadingPage.SceneName, SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void TheStage_TurnsAboutItsUpAxisAtItsSpeed()
    {
        using var game = StartGarage();
        SettleStep(game);
        var before = Garage.mg_Stage!.Transform.EulerAngles.Y;

        game.Step(60);

        // Sixty frames make one second, so a speed of 10 adds 10 degrees. The remainder by 360
        // covers a turn that passes the full circle.
        Assert.Equal((before + 10f) % 360f, Garage.mg_Stage.Transform.EulerAngles.Y, 0.05f);
    }
}
