/*
 * Assembles the canvas seen during a level and connects it to the game. Build makes one UiKit and
 * one HudIcons, puts the InGameUiManager on the canvas and hands them to the builder methods,
 * which store the widgets that change during play in fields of the manager, the controls panel or
 * the GameManager. The gauges, buttons and driving controls sit under one Hud rect and can be
 * hidden together. The side warning, the control choice and the pages are siblings of that rect,
 * added after it so that they draw over it.
 */
using Offroad.Content.Ui;
using Offroad.Game.Level;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Offroad.Platform.Vehicles;

namespace Offroad.Content.Scenes;

/// <summary>
/// The level's HUD: health, blueprints, the clock, the parking bar, the pause, camera, control-scheme and reset buttons,
/// the on-screen driving controls, the side-hit warning and the control choice page; the eight pages come from
/// <see cref="InGamePages"/>.
/// </summary>
internal static class InGameHud
{
    /// <summary>
    /// Anchors are fractions of the parent with y pointing up. Place measures from the same point
    /// on the widget, so offsets run inward from a corner: (-20, -16) from the top right means 20
    /// left and 16 down.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = Vector2.One;
    private static readonly Vector2 TopCentre = new(0.5f, 1f);
    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>
    /// Besides returning the manager, this writes the warning banner into the game, so both
    /// arguments must exist before the HUD is built.
    /// </summary>
    public static InGameUiManager Build(GameManager game, CameraSmoothFollow chase)
    {
        var kit = new UiKit();
        var icons = new HudIcons();
        var canvas = Canvas.Create("InGameCanvas");
        var ui = canvas.AddComponent<InGameUiManager>();
        ui._camScript = chase;
        // The panel itself stays shown (its first frame applies the stored scheme); its widgets live on the HUD.
        var controls = RectTransform.Create("MobileControlsPanel", canvas.Transform).Fill().GameObject.AddComponent<MobileControlsPanel>();
        ui.script_MobileControls = controls;

        var hud = RectTransform.Create("Hud", canvas.Transform).Fill();
        // Switching this one object off hides the gauges, buttons and driving controls, since they
        // are all built under it.
        ui.Hud = hud.GameObject;
        Status(kit, icons, ui, hud.Transform);
        Clock(kit, hud.Transform);
        Parking(kit, ui, hud.Transform);
        Buttons(kit, icons, ui, game, hud.Transform);
        DrivingControls(kit, icons, controls, hud.Transform);

        // Parented to the canvas instead of the HUD, so hiding the HUD leaves the banner and the
        // choice page unaffected.
        game.sideColliderWarningObj = SideWarning(kit, canvas.Transform);
        ui.ControlSelPage = ControlChoice(kit, icons, ui, controls, canvas.Transform);
        // Added last so that the pages cover the HUD, the warning and the control choice.
        InGamePages.Build(kit, icons, ui, game, canvas.Transform);
        return ui;
    }

    private static void Status(UiKit kit, HudIcons icons, InGameUiManager ui, Transform hud)
    {
        var health = kit.Pill("Health", hud, TopLeft, new Vector2(20f, -18f), new Vector2(280f, 48f), Palette.Shade.WithAlpha(0.8f));
        var heart = kit.Icon("Heart", health.Transform, icons.Heart, new Vector2(38f, 38f), Palette.Coral);
        // The kit's icon is placed afresh against the pill's left edge; the same is done with the
        // blueprint icon below.
        heart.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(38f, 38f));
        // Anchored at the right: in the 280-wide pill the bar runs from 280 - 12 - 214 = 54 to
        // 268, clear of the heart, which ends at 46.
        ui.healthBar = kit.Bar("HealthBar", health.Transform, new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(214f, 24f), Palette.Coral, FillMethod.Horizontal);

        // The health pill ends at -18 - 48 = -66, so starting at -74 leaves 8 between the two.
        var prints = kit.Pill("BluePrints", hud, TopLeft, new Vector2(20f, -74f), new Vector2(180f, 44f), Palette.Shade.WithAlpha(0.8f));
        var printIcon = kit.Icon("Icon", prints.Transform, icons.BluePrint, new Vector2(34f, 34f), Palette.SkyHigh);
        printIcon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(34f, 34f));
        ui.bluePrintTxt = kit.Label("Count", prints.Transform, "0", 24f, TextAnchor.MiddleRight, Palette.Cream, bold: true);
        // Stretched label: 180 - 36 gives 144 of width, and the shift of -4 makes the right inset
        // 22 and the left one 14.
        ui.bluePrintTxt.RectTransform.SizeDelta = new Vector2(-36f, 0f);
        ui.bluePrintTxt.RectTransform.AnchoredPosition = new Vector2(-4f, 0f);
    }

    private static void Clock(UiKit kit, Transform hud)
    {
        var pill = kit.Pill("Clock", hud, TopCentre, new Vector2(0f, -16f), new Vector2(170f, 60f), Palette.Shade.WithAlpha(0.85f));
        var time = kit.Label("Time", pill.Transform, "-:--", 36f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        time.GameObject.AddComponent<Shadow>();
        // The timer sits on the text object itself, under the HUD, so deactivating the HUD
        // deactivates the clock too. The dashes stay until the timer writes a time.
        time.GameObject.AddComponent<LevelTimer>().timerTxt = time;
    }

    private static void Parking(UiKit kit, InGameUiManager ui, Transform hud)
    {
        // Bar returns the moving fill, not its container, so FillAmount can be set on it directly.
        ui.parkingBar = kit.Bar("ParkingBarContainer", hud, TopCentre, new Vector2(0f, -96f), new Vector2(360f, 34f), Palette.Teal, FillMethod.Horizontal);
        ui.parkingBar.FillAmount = 0f;
        // The caption hangs on the container, beside the fill and after it, so it is drawn over
        // the fill and is not part of it.
        var caption = kit.Label("Caption", ui.parkingBar.Transform.Parent!, "PARKING", 18f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        caption.GameObject.AddComponent<Shadow>();
    }

    private static void Buttons(UiKit kit, HudIcons icons, InGameUiManager ui, GameManager game, Transform hud)
    {
        // The four buttons step left by 84 (-20, -104, -188, -272), which leaves 12 between
        // 72-wide squares. A change of size needs new offsets.
        var size = new Vector2(72f, 72f);
        kit.IconButton("PauseButton", hud, TopRight, new Vector2(-20f, -16f), size, icons.Pause, Palette.Accent, Palette.AccentDark)
            .OnClick.AddPersistentListener(ui.PauseGame);
        kit.IconButton("CameraButton", hud, TopRight, new Vector2(-104f, -16f), size, icons.Camera, Palette.Teal, Palette.TealDark)
            .OnClick.AddPersistentListener(game.ChangeCamera);
        var scheme = kit.IconButton("ControlsButton", hud, TopRight, new Vector2(-188f, -16f), size, icons.Wheel, Palette.Teal, Palette.TealDark);
        scheme.OnClick.AddPersistentListener(ui.ChangeControls);
        // The manager keeps this picture along with the two sprites below, so it can change the
        // button's icon when the control scheme changes.
        ui.mImg_btnControl = scheme.Transform.GetChild(0).Find("Icon")!.GameObject.GetComponent<Image>();
        ui.msprite_Steering = icons.Wheel;
        ui.msprite_Button = icons.Buttons;
        // The car is looked up at the moment of the press, not while the HUD is being built. With
        // no car handler present the press does nothing.
        kit.IconButton("ResetCarButton", hud, TopRight, new Vector2(-272f, -16f), size, icons.Reset, Palette.PanelLight, Palette.Shade)
            .OnClick.AddPersistentListener(() => InGameCarHandler.instance?.ResetCar());
    }

    /// <summary>The pedals, arrow buttons and steering wheel of <paramref name="controls"/> on <paramref name="hud"/>.</summary>
    internal static void DrivingControls(UiKit kit, HudIcons icons, MobileControlsPanel controls, Transform hud)
    {
        // Pedals go to the right corner and arrows to the left, with gaps of 20: gas reaches from
        // -28 to -152 and brake starts at -172; the left arrow ends at 164 and the right one
        // starts at 184.
        controls.GasButton = Pedal(kit, icons.Gas, controls, OnScreenButton.Gas, hud, BottomRight, new Vector2(-28f, 28f), new Vector2(124f, 176f), Palette.Leaf, Palette.LeafDark);
        controls.BrakeButton = Pedal(kit, icons.Brake, controls, OnScreenButton.Brake, hud, BottomRight, new Vector2(-172f, 28f), new Vector2(140f, 120f), Palette.Coral, Palette.CoralDark);
        controls.LeftButton = Pedal(kit, icons.ArrowLeft, controls, OnScreenButton.Left, hud, BottomLeft, new Vector2(28f, 28f), new Vector2(136f, 136f), Palette.Panel, Palette.Shade);
        controls.RightButton = Pedal(kit, icons.ArrowRight, controls, OnScreenButton.Right, hud, BottomLeft, new Vector2(184f, 28f), new Vector2(136f, 136f), Palette.Panel, Palette.Shade);

        // Pivot in the middle: the control set turns the wheel about it.
        var wheel = RectTransform.Create("SteeringWheel", hud);
        // Set by hand because the anchor is the corner while the pivot is the middle, and Place
        // uses one point for both. With its centre at x 154 and a width of 236 the wheel spans 36
        // to 272, over the same corner as the arrow buttons.
        wheel.AnchorMin = wheel.AnchorMax = BottomLeft;
        wheel.Pivot = Centre;
        wheel.SizeDelta = new Vector2(236f, 236f);
        wheel.AnchoredPosition = new Vector2(154f, 146f);
        var disc = wheel.GameObject.AddComponent<Image>();
        disc.Sprite = kit.Circle;
        disc.Color = Palette.Shade.WithAlpha(0.45f);
        var rim = kit.Icon("Rim", wheel.Transform, icons.Wheel, new Vector2(224f, 224f), Palette.Cream);
        rim.GameObject.AddComponent<Shadow>().Distance = new Vector2(0f, -4f);
        var marker = kit.Icon("TopMark", wheel.Transform, kit.Circle, new Vector2(20f, 20f), Palette.Accent);
        // A child of the wheel, so it turns along and shows the steering angle. At 98 from the
        // centre with a radius of 10 it stays within the rim's radius of 112.
        marker.RectTransform.AnchoredPosition = new Vector2(0f, 98f);
        wheel.GameObject.AddComponent<SteeringWheelGrip>().Controls = controls;
        controls.SteeringWheel = wheel.GameObject;
    }

    private static GameObject Pedal(UiKit kit, Sprite icon, OnScreenControlSet controls, OnScreenButton which, Transform hud, Vector2 anchor, Vector2 position, Vector2 size, Color face, Color edge)
    {
        // The enum value gives the name, for example "GasButton". This root is the darker edge;
        // the face on top is 8 shorter and 4 higher, so the edge shows as a strip of 8 along the
        // bottom.
        var root = kit.Panel(which + "Button", hud, anchor, position, size, edge.WithAlpha(0.85f));
        var top = kit.Panel("Face", root.Transform, Centre, new Vector2(0f, 4f), size - new Vector2(0f, 8f), face.WithAlpha(0.9f));
        // Presses have to reach the root, where HoldButton sits, and not stop at the face.
        top.RaycastTarget = false;
        // Sized by the shorter side so that it fits both tall and wide pedals: gas at 124 by 176
        // gets 124 * 0.62, about 77.
        kit.Icon("Icon", top.Transform, icon, new Vector2(MathF.Min(size.X, size.Y) * 0.62f), Palette.Cream);
        var hold = root.GameObject.AddComponent<HoldButton>();
        hold.Controls = controls;
        hold.Which = which;
        hold.Face = top;
        // Read after the face has its translucent colour, so releasing the pedal brings back
        // exactly that colour. The held colour lies 35 percent of the way to cream.
        hold.RestColor = top.Color;
        hold.HeldColor = Color.Lerp(top.Color, Palette.Cream, 0.35f);
        return root.GameObject;
    }

    private static GameObject SideWarning(UiKit kit, Transform canvas)
    {
        var banner = kit.Pill("SideWarning", canvas, Centre, new Vector2(0f, 170f), new Vector2(460f, 64f), Palette.CoralDark);
        var face = kit.Pill("Face", banner.Transform, Centre, new Vector2(0f, 3f), new Vector2(460f, 58f), Palette.Coral);
        face.RaycastTarget = false;
        // The banner and its face both ignore raycasts, so a warning that appears while driving
        // does not block presses.
        banner.RaycastTarget = false;
        kit.Label("Text", face.Transform, "WATCH THE SIDES!", 30f, TextAnchor.MiddleCenter, Palette.Cream, bold: true).GameObject.AddComponent<Shadow>();
        // One group lets the banner, its face and its text fade as a single thing.
        banner.GameObject.AddComponent<CanvasGroup>();
        banner.GameObject.AddComponent<PopIn>().Panel = banner.GameObject;
        // Starts hidden; the game shows it through sideColliderWarningObj.
        banner.GameObject.SetActive(false);
        return banner.GameObject;
    }

    private static GameObject ControlChoice(UiKit kit, HudIcons icons, InGameUiManager ui, MobileControlsPanel controls, Transform canvas)
    {
        var panel = kit.Dialog("ControlSelPage", canvas, new Vector2(760f, 420f), "CHOOSE CONTROLS", Palette.Teal, Palette.TealDark);
        var row = RectTransform.Create("Choices", panel.Transform).Place(Centre, new Vector2(0f, 24f), new Vector2(700f, 220f));
        // The mark sits behind the choices, so it reads as a frame round the chosen one.
        controls.SelIcon = kit.Panel("SelIcon", row.Transform, Centre, new Vector2(-226f, 0f), new Vector2(212f, 212f), Palette.Accent).GameObject;
        var check = kit.Icon("Check", controls.SelIcon.Transform, icons.Check, new Vector2(40f, 40f), Palette.Ink);
        check.RectTransform.Place(TopRight, new Vector2(-6f, -6f), new Vector2(40f, 40f));
        // The choices sit 226 apart and are 190 wide, which leaves 36 between them. Each one calls
        // the matching method of the controls panel when pressed.
        controls.Tilt = Choice(kit, row.Transform, -226f, icons.Tilt, "TILT", controls.TiltControls);
        controls.Steer = Choice(kit, row.Transform, 0f, icons.Wheel, "WHEEL", controls.SteeringControls);
        controls.Button = Choice(kit, row.Transform, 226f, icons.Buttons, "BUTTONS", controls.ButtonControls);
        kit.Button("DoneButton", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(240f, 68f), "DONE", Palette.Accent, Palette.AccentDark)
            .OnClick.AddPersistentListener(ui.CloseControlSelectionPage);
        // Dialog returns the inner panel; its parent is the whole page, and that is what must be
        // hidden and handed on.
        var page = panel.Transform.Parent!.GameObject;
        page.SetActive(false);
        return page;
    }

    private static GameObject Choice(UiKit kit, Transform row, float x, Sprite icon, string label, Action choose)
    {
        var button = kit.Button(label + "Choice", row, Centre, new Vector2(x, 0f), new Vector2(190f, 190f), label, Palette.PanelLight, Palette.Shade);
        button.OnClick.AddPersistentListener(choose);
        var face = button.Transform.GetChild(0);
        var text = face.Find("Label")!.GameObject.GetComponent<Text>()!;
        // The kit's label is moved to a strip along the bottom to make room for the icon, which is
        // raised by 20.
        text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(170f, 32f));
        kit.Icon("Icon", face, icon, new Vector2(104f, 104f), Palette.Cream).RectTransform.AnchoredPosition = new Vector2(0f, 20f);
        return button.GameObject;
    }
}
