/*
 * Builds the garage page for one of two selection components, which take over once the page is
 * shown. Both builders start with Frame for the hidden page, its top bar and the balance text,
 * then add their component and fill its lists in vehicle order, so that one list position reaches
 * a vehicle's model, name plate, figures and price. Shared helpers then make the arrows, price
 * patch and buttons, whose clicks go to the component and whose objects it keeps in its fields.
 * The page is returned inactive, with the name plates and figures hidden one by one inside it.
 */
using System.Globalization;
using Offroad.Content.Vehicles;
using Offroad.Game.Progression;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Content.Menu;

/// <summary>
/// The vehicle showroom page, in the two forms a build may carry: <see cref="VehicleSelection"/> over all twelve
/// vehicles, or <see cref="CarSelection"/> over vehicles 1 to 11. Both show the vehicle on the turntable, its name and
/// figures, its price or its drive button, and a video button that pays coins.
/// </summary>
internal static class ShowroomPage
{
    /// <summary>
    /// Bottom-centre anchor; offsets from it count upwards from the parent's lower edge.
    /// </summary>
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>The page with <see cref="VehicleSelection"/>; the vehicles are those of <paramref name="vehicles"/>, catalog entries 0 on.</summary>
    public static GameObject BuildVehicleSelection(MenuWidgets ui, Transform canvas, MenuManager menu, List<GameObject> vehicles)
    {
        var page = Frame(ui, canvas, menu, out var balance);
        var showroom = page.GameObject.AddComponent<VehicleSelection>();
        showroom.allCars = vehicles;
        showroom.totalCash = balance;
        // List position and catalog index are the same here, so the vehicles must start at catalog
        // entry 0. The number on the plate is one higher: with twelve vehicles, entry 0 reads
        // "VEHICLE 1 OF 12".
        for (var i = 0; i < vehicles.Count; i++)
        {
            showroom.carNames.Add(NamePlate(ui, page, i, i + 1, vehicles.Count));
            showroom.carSpecifications.Add(Figures(ui, page, i));
            showroom.carsPrice.Add(VehicleCatalog.All[i].Price);
        }
        var bars = Bars(ui, page);
        // The indexes follow the order in which Bars lists its captions; reordering one side alone
        // would put values under the wrong caption.
        showroom.mImg_barSpeed = bars[0];
        showroom.mImg_barBrake = bars[1];
        showroom.mImg_barHandling = bars[2];
        Arrows(ui, page, showroom.OnPrevClick, showroom.OnNextClick);
        (showroom.pricePatch, showroom.priceText) = PricePatch(ui, page);
        var buy = BuyButton(ui, page);
        buy.OnClick.AddPersistentListener(showroom.BuyBtnFun);
        showroom.buyBtn = buy.GameObject;
        var drive = DriveButton(ui, page);
        drive.OnClick.AddPersistentListener(showroom.GotoLevel);
        showroom.selectBtn = drive.GameObject;
        showroom.hand = Hint(ui, page, showroom);
        return page.GameObject;
    }

    /// <summary>The page with <see cref="CarSelection"/>; vehicle n of it is catalog entry n, shown by <paramref name="vehicles"/>[n - 1].</summary>
    public static GameObject BuildCarSelection(MenuWidgets ui, Transform canvas, MenuManager menu, List<GameObject> vehicles)
    {
        var page = Frame(ui, canvas, menu, out var balance);
        var showroom = page.GameObject.AddComponent<CarSelection>();
        showroom.AllZarns = vehicles;
        showroom.MoneyAvail = balance;
        // Numbers start at 1, so the bound is inclusive and the entry for vehicle n lands at list
        // position n - 1, beside its model. With eleven vehicles the last pass reads catalog entry
        // 11, so the catalog must hold one entry more than the list of vehicles.
        for (var n = CarSelection.FirstVehicle; n <= vehicles.Count; n++)
        {
            showroom.Carnames.Add(NamePlate(ui, page, n, n, vehicles.Count));
            showroom.AllSpecs.Add(Figures(ui, page, n));
            showroom.carPrices.Add(VehicleCatalog.All[n].Price);
        }
        // The flag is the direction: false steps back, true steps forward.
        Arrows(ui, page, () => showroom.UpdateIndex(false), () => showroom.UpdateIndex(true));
        (showroom.PricePatch, showroom.PriceText) = PricePatch(ui, page);
        showroom.Lock = LockBadge(ui, page);
        var buy = BuyButton(ui, page);
        buy.OnClick.AddPersistentListener(showroom.BuyCar);
        showroom.BuyButton = buy.GameObject;
        var drive = DriveButton(ui, page);
        drive.OnClick.AddPersistentListener(showroom.GotoLevel);
        showroom.PlayButton = drive.GameObject;
        return page.GameObject;
    }

    // The page, its top bar with back, balance and the video button.
    private static Transform Frame(MenuWidgets ui, Transform canvas, MenuManager menu, out Text balance)
    {
        var page = ui.Page("CarSelection", canvas);
        var bar = ui.TopBar(page, "GARAGE");
        var back = ui.Back(bar);
        // One click carries two listeners, this one and the switch to the main page.
        back.OnClick.AddPersistentListener(menu.backcardesable);
        back.OnClick.AddPersistentListener(menu.ShowMenu, (int)MenuIndex.MainMenu);
        balance = ui.CoinPill("Coins", bar, new Vector2(1f, 0.5f), new Vector2(-16f, 0f));
        // The counter takes 16 of margin and 200 of width, so an offset of -232 leaves a gap of 16
        // between it and this button.
        var video = ui.Kit.Button("WatchVideo", bar, new Vector2(1f, 0.5f), new Vector2(-232f, 0f), new Vector2(200f, 56f), "VIDEO  +" + WatchVideoForCoins.Reward.ToString(CultureInfo.InvariantCulture), Palette.Teal, Palette.TealDark);
        var coins = video.GameObject.AddComponent<WatchVideoForCoins>();
        // The reward component gets the same counter as the selection component, but as an object
        // instead of its text.
        coins.gold_label = balance.GameObject;
        video.OnClick.AddPersistentListener(coins.WatchVideoBtnClicked);
        return page;
    }

    /// <summary>
    /// The catalog index picks the name, while the number is only printed, because the two forms
    /// count differently: number 1 is catalog entry 0 in one and entry 1 in the other. The plate
    /// starts hidden, since all plates lie on the same spot.
    /// </summary>
    private static GameObject NamePlate(MenuWidgets ui, Transform page, int catalogIndex, int number, int count)
    {
        var plate = ui.Kit.Pill("Name " + catalogIndex, page, new Vector2(0.5f, 1f), new Vector2(0f, -92f), new Vector2(480f, 84f), Palette.Shade.WithAlpha(0.85f));
        ui.Caption("Name", plate.Transform, VehicleCatalog.All[catalogIndex].Name.ToUpperInvariant(), new Vector2(0f, 12f), new Vector2(440f, 44f), 38f, Palette.Accent)
            .GameObject.AddComponent<Shadow>();
        ui.Caption("Number", plate.Transform, $"VEHICLE {number} OF {count}", new Vector2(0f, -24f), new Vector2(440f, 24f), 16f, Palette.Muted);
        plate.GameObject.SetActive(false);
        return plate.GameObject;
    }

    // The vehicle's own figures, in the panel's upper half.
    private static GameObject Figures(MenuWidgets ui, Transform page, int catalogIndex)
    {
        var spec = VehicleCatalog.All[catalogIndex];
        // Centred 90 above the page's middle and 150 high, the block spans 15 to 165 and so clears
        // the stats panel, whose top is at 2.
        var block = RectTransform.Create("Figures " + catalogIndex, page).Place(new Vector2(0f, 0.5f), new Vector2(24f, 90f), new Vector2(300f, 150f));
        ui.Kit.Panel("Back", block.Transform, MenuWidgets.Middle, Vector2.Zero, new Vector2(300f, 150f), Palette.Panel.WithAlpha(0.9f));
        Row(ui, block.Transform, 0, "TOP SPEED", $"{spec.MaxSpeedKmh:0} KM/H");
        Row(ui, block.Transform, 1, "POWER", $"{spec.EngineTorque:0} NM");
        Row(ui, block.Transform, 2, "WEIGHT", $"{spec.MassKg:0} KG");
        block.GameObject.SetActive(false);
        return block.GameObject;
    }

    /// <summary>
    /// Rows 0, 1 and 2 sit at 44, 0 and -44 from the block's centre. Caption and value share one
    /// rectangle and stay apart only by their left and right alignment, so a long value can run
    /// into its caption.
    /// </summary>
    private static void Row(MenuWidgets ui, Transform block, int row, string caption, string value)
    {
        var y = 44f - row * 44f;
        ui.Caption("Caption", block, caption, new Vector2(0f, y), new Vector2(260f, 32f), 18f, Palette.Muted, alignment: TextAnchor.MiddleLeft);
        ui.Caption("Value", block, value, new Vector2(0f, y), new Vector2(260f, 32f), 22f, Palette.Cream, alignment: TextAnchor.MiddleRight);
    }

    // The three stat bars under the figures.
    private static Image[] Bars(MenuWidgets ui, Transform page)
    {
        var panel = ui.Kit.Panel("Stats", page, new Vector2(0f, 0.5f), new Vector2(24f, -96f), new Vector2(300f, 196f), Palette.Panel.WithAlpha(0.9f));
        ReadOnlySpan<(string Name, Color Color)> bars = [("SPEED", Palette.Accent), ("BRAKES", Palette.Coral), ("HANDLING", Palette.Teal)];
        var images = new Image[bars.Length];
        for (var i = 0; i < bars.Length; i++)
        {
            // Captions start at -18, -76 and -134, each with its bar 24 lower. The last bar ends
            // at -180, inside the panel's height of 196.
            var y = -18f - i * 58f;
            var caption = RectTransform.Create("Caption " + bars[i].Name, panel.Transform).Place(MenuWidgets.TopLeft, new Vector2(20f, y), new Vector2(260f, 22f));
            ui.Kit.Label("Text", caption.Transform, bars[i].Name, 16f, TextAnchor.MiddleLeft, Palette.Muted, bold: true);
            images[i] = ui.Kit.Bar("Bar " + bars[i].Name, panel.Transform, MenuWidgets.TopLeft, new Vector2(20f, y - 24f), new Vector2(260f, 22f), bars[i].Color, FillMethod.Horizontal);
            // Empty until the selection component sets a value.
            images[i].FillAmount = 0f;
        }
        return images;
    }

    /// <summary>
    /// The callers pass the steps in, as the two components expose them differently. The hint
    /// bubble is placed by the next arrow's position, so moving that arrow means moving the bubble
    /// too.
    /// </summary>
    private static void Arrows(MenuWidgets ui, Transform page, Action previous, Action next)
    {
        var left = ui.ArrowButton("Previous", page, MenuWidgets.Middle, new Vector2(-250f, -10f), 84f, ui.Left, Palette.PanelLight, Palette.Shade);
        left.OnClick.AddPersistentListener(previous);
        var right = ui.ArrowButton("Next", page, MenuWidgets.Middle, new Vector2(330f, -10f), 84f, ui.Right, Palette.PanelLight, Palette.Shade);
        right.OnClick.AddPersistentListener(next);
    }

    /// <summary>
    /// Stands from 122 to 182 above the page's edge, just over the drive button, which ends at 28 +
    /// 92 = 120. The price is shifted right by 24 to make room for the coin.
    /// </summary>
    private static (GameObject Patch, Text Price) PricePatch(MenuWidgets ui, Transform page)
    {
        var patch = ui.Kit.Pill("PricePatch", page, Bottom, new Vector2(0f, 122f), new Vector2(260f, 60f), Palette.Shade.WithAlpha(0.9f));
        ui.Picture("Coin", patch.Transform, ui.Coin, new Vector2(48f), Color.White).RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(48f));
        var price = ui.Kit.Label("Price", patch.Transform, "0", 32f, TextAnchor.MiddleCenter, Palette.Accent, bold: true);
        price.RectTransform.AnchoredPosition = new Vector2(24f, 0f);
        return (patch.GameObject, price);
    }

    /// <summary>
    /// Starts at 196, above the price patch that ends at 182. It is returned active, so whether it
    /// shows is up to the component that receives it.
    /// </summary>
    private static GameObject LockBadge(MenuWidgets ui, Transform page)
    {
        var badge = ui.Kit.Pill("Lock", page, Bottom, new Vector2(0f, 196f), new Vector2(200f, 48f), Palette.Coral);
        ui.Picture("Padlock", badge.Transform, MenuIcons.Lock(), new Vector2(32f), Palette.Cream).RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(32f));
        ui.Caption("Text", badge.Transform, "LOCKED", new Vector2(18f, 0f), new Vector2(140f, 40f), 22f, Palette.Cream);
        return badge.GameObject;
    }

    /// <summary>
    /// Has the same anchor and offset as the drive button, so the two overlap when both are active;
    /// the selection component holds both objects.
    /// </summary>
    private static Button BuyButton(MenuWidgets ui, Transform page) =>
        ui.Kit.Button("Buy", page, Bottom, new Vector2(0f, 28f), new Vector2(260f, 80f), "BUY", Palette.Accent, Palette.AccentDark);

    private static Button DriveButton(MenuWidgets ui, Transform page)
    {
        var drive = ui.Kit.Button("Select", page, Bottom, new Vector2(0f, 28f), new Vector2(320f, 92f), "DRIVE", Palette.Teal, Palette.TealDark);
        // The page is still inactive, so the search has to include inactive objects to reach the
        // label.
        drive.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = 34f;
        return drive;
    }

    // The first visit's pointer at the next arrow, with its thumbs-up.
    private static GameObject Hint(MenuWidgets ui, Transform page, VehicleSelection showroom)
    {
        // Shares the next arrow's x of 330. Its lower edge is at 120 - 59 = 61 and the arrow's top
        // at -10 + 42 = 32, so it floats above the arrow without covering it.
        var bubble = ui.Kit.Panel("Hand", page, MenuWidgets.Middle, new Vector2(330f, 120f), new Vector2(300f, 118f), Palette.Cream);
        ui.Caption("Text", bubble.Transform, "TAP  →  TO SEE MORE VEHICLES", new Vector2(0f, 26f), new Vector2(280f, 50f), 18f, Palette.Ink);
        var ok = ui.Kit.Button("Agree", bubble.Transform, Bottom, new Vector2(0f, 12f), new Vector2(120f, 48f), "OK", Palette.Accent, Palette.AccentDark);
        ok.OnClick.AddPersistentListener(showroom.UserAgrees);
        // Hidden at first; the showroom gets the bubble as its hand and hears the OK click through
        // UserAgrees.
        bubble.GameObject.SetActive(false);
        return bubble.GameObject;
    }
}
