/*
 * Builds the level's whole canvas and wires it to one InGameUIHandler. Build creates the handler
 * and the driving-controls panel first, because the other methods store objects in the handler's
 * fields and bind buttons to it. Most buttons only send a name to OnButtonClick, so what a press
 * does is decided there and not here. The vehicle page, level title, coin badge and skip button
 * start visible, while the HUD and the pause, level-end and prompt pages start inactive. Page
 * supplies the common frame of those pages, and LevelEnd and Prompt fill it for pairs of similar
 * ones.
 */
using Offroad.Content.Ui;
using Offroad.Game.Level;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>
/// Flow F's level interface: the vehicle page the level opens on (with the skip that starts play), the HUD with the
/// airtime display, and the pause, level-complete, level-failed, rate and share pages, each button named for
/// <see cref="InGameUIHandler.OnButtonClick"/>.
/// </summary>
internal static class FlowFLevelUi
{
    /// <summary>
    /// Anchors are fractions of the parent with y pointing up, so offsets from a top or right
    /// anchor are negative to move inwards, as in (-20, -16) for the pause button.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = Vector2.One;
    private static readonly Vector2 TopCentre = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>
    /// The chase camera and driver are stored on the handler, while the intro camera goes only to
    /// the skip button. Returns the handler with every page already assigned.
    /// </summary>
    public static InGameUIHandler Build(CameraSmoothFollow chase, GameObject driver, InitialCameraMovement intro)
    {
        var kit = new UiKit();
        var icons = new HudIcons();
        var canvas = Canvas.Create("LevelCanvas");
        // The handler comes alive in the same pass as the vehicle holder, after it (execution order).
        var ui = canvas.AddComponent<InGameUIHandler>();
        ui._camScript = chase;
        ui._Player = driver;
        // Created before the HUD because Hud passes it on to DrivingControls, which receives it
        // together with the HUD's transform.
        var controls = RectTransform.Create("MobileControlsPanel", canvas.Transform).Fill().GameObject.AddComponent<MobileControlsPanel>();
        ui.script_MobileControls = controls;

        Hud(kit, icons, ui, controls, canvas.Transform);
        VehiclePage(kit, ui, canvas.Transform);
        CoinBadge(kit, icons, ui, canvas.Transform);
        Skip(kit, intro, canvas.Transform);
        // Each page comes back inactive and is kept in its own field, which gives the handler a
        // direct reference to open it by.
        ui.obj_Pause = Pause(kit, ui, canvas.Transform);
        ui.obj_LC = LevelComplete(kit, ui, canvas.Transform);
        ui.obj_LF = LevelFailed(kit, ui, canvas.Transform);
        ui.obj_Rate = Prompt(kit, ui, canvas.Transform, "RatePage", "ENJOYING THE RIDE?", "RateNow", "RATE", "RateLater");
        ui.obj_Share = Prompt(kit, ui, canvas.Transform, "SharePage", "TELL YOUR FRIENDS", "ShareNow", "SHARE", "ShareLater");
        return ui;
    }

    /// <summary>
    /// The name is both the object's name, after "Btn_", and the string sent to the handler, while
    /// the label is only display text. Buttons on different pages share names: GARAGE on the pause
    /// page and MENU on the vehicle page both send "Menu", and NEXT on the level-complete page
    /// sends "Play". Renaming one therefore changes what it does, and the handler cannot tell from
    /// the string which page was pressed.
    /// </summary>
    private static Button Named(UiKit kit, InGameUIHandler ui, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string label, Color face, Color edge)
    {
        var button = kit.Button("Btn_" + name, parent, anchor, position, size, label, face, edge);
        button.OnClick.AddPersistentListener(() => ui.OnButtonClick(name));
        button.GameObject.AddComponent<ButtonClickAnimation>();
        return button;
    }

    /// <summary>
    /// Builds everything shown while driving under one root, so a single switch of obj_InGame shows
    /// or hides it all.
    /// </summary>
    private static void Hud(UiKit kit, HudIcons icons, InGameUIHandler ui, MobileControlsPanel controls, Transform canvas)
    {
        var hud = RectTransform.Create("Hud", canvas).Fill();
        ui.obj_InGame = hud.GameObject;
        var size = new Vector2(72f, 72f);
        // The three icon buttons run leftwards from the corner in steps of 84: a width of 72 and a
        // gap of 12. They are wired by hand because Named makes only text buttons.
        var pause = kit.IconButton("Btn_Pause", hud.Transform, TopRight, new Vector2(-20f, -16f), size, icons.Pause, Palette.Accent, Palette.AccentDark);
        pause.OnClick.AddPersistentListener(() => ui.OnButtonClick("Pause"));
        var camera = kit.IconButton("Btn_Camera", hud.Transform, TopRight, new Vector2(-104f, -16f), size, icons.Camera, Palette.Teal, Palette.TealDark);
        camera.OnClick.AddPersistentListener(() => ui.OnButtonClick("Camera"));
        var scheme = kit.IconButton("Btn_Controls", hud.Transform, TopRight, new Vector2(-188f, -16f), size, icons.Wheel, Palette.Teal, Palette.TealDark);
        scheme.OnClick.AddPersistentListener(() => ui.OnButtonClick("Controls"));
        // The shared control code refreshes only the other flow's icon, so the button refreshes its own.
        scheme.OnClick.AddPersistentListener(ui.ChangeImage);
        // Depends on how IconButton nests its objects: the picture must be named "Icon" under the
        // button's first child. If that layout changes, this lookup fails while the level is being
        // built.
        ui.mImg_btnControl = scheme.Transform.GetChild(0).Find("Icon")!.GameObject.GetComponent<Image>();
        // The two pictures the controls button switches between; it is created above with the
        // wheel, so the wheel is the one first shown.
        ui.msprite_Steering = icons.Wheel;
        ui.msprite_Button = icons.Buttons;
        InGameHud.DrivingControls(kit, icons, controls, hud.Transform);

        // Caption and value share this pill, one aligned left and the other right, so a much
        // longer value would run into the caption.
        var airtime = kit.Pill("Airtime_val", hud.Transform, TopCentre, new Vector2(0f, -18f), new Vector2(300f, 64f), Palette.Shade.WithAlpha(0.85f));
        var caption = kit.Label("Caption", airtime.Transform, "AIR", 20f, TextAnchor.MiddleLeft, Palette.Accent, bold: true);
        caption.RectTransform.SizeDelta = new Vector2(-40f, 0f);
        // The starting text goes through the handler's own formatter with zero, so the format is
        // not written out a second time here.
        ui.txt_AirTimeVal = kit.Label("txt_AirTimeVal", airtime.Transform, InGameUIHandler.FormatAirtime(0f, "0.000"), 32f, TextAnchor.MiddleRight, Palette.Cream, bold: true);
        ui.txt_AirTimeVal.RectTransform.SizeDelta = new Vector2(-40f, 0f);
        ui.Airtime_val = airtime.GameObject;
        airtime.GameObject.SetActive(false);

        // The notes are stacked so that both can be open: the first starts 18 below the top and is
        // 118 high, ending at 136, and the second starts at 150.
        ui.mg_TaskObj = Note(kit, ui.Close_TaskObj, hud.Transform, "mg_TaskObj", new Vector2(20f, -18f), "REACH THE FINISH GATE", "Jumps pay for every second in the air.");
        ui.mg_HelpObj = Note(kit, ui.Close_HelpObj, hud.Transform, "mg_HelpObj", new Vector2(20f, -150f), "HOW TO DRIVE", "Arrows or WASD drive, Space brakes hard.");
        ui.mg_HelpObj.SetActive(false);
        // Hiding the root leaves each child's own state alone. When the HUD is first activated the
        // task note appears with it, while the airtime pill and the help note stay hidden until
        // they are activated themselves.
        hud.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds a titled note and returns it active. The close button only calls the given action and
    /// hides nothing itself, so that action has to put the note away.
    /// </summary>
    private static GameObject Note(UiKit kit, Action close, Transform hud, string name, Vector2 position, string title, string body)
    {
        var panel = kit.Panel(name, hud, TopLeft, position, new Vector2(420f, 118f), Palette.Shade.WithAlpha(0.85f));
        var heading = kit.Label("Title", panel.Transform, title, 22f, TextAnchor.UpperLeft, Palette.Accent, bold: true);
        // The title is narrower than the body to stay clear of the close button: it ends at 18 +
        // 330 = 348, and the button starts at 420 - 10 - 44 = 366.
        heading.RectTransform.Place(TopLeft, new Vector2(18f, -14f), new Vector2(330f, 30f));
        var text = kit.Label("Body", panel.Transform, body, 18f, TextAnchor.UpperLeft, Palette.Cream);
        text.RectTransform.Place(TopLeft, new Vector2(18f, -52f), new Vector2(384f, 56f));
        kit.Button("Close", panel.Transform, TopRight, new Vector2(-10f, -10f), new Vector2(44f, 44f), "X", Palette.Coral, Palette.CoralDark)
            .OnClick.AddPersistentListener(close);
        return panel.GameObject;
    }

    // Shown at load at full scale: nothing plays its entry.
    private static void VehiclePage(UiKit kit, InGameUIHandler ui, Transform canvas)
    {
        // Only the button strip belongs to this page. The level title and the ride pill below are
        // children of the canvas, so hiding obj_VS leaves them on screen and the handler needs a
        // separate field for each.
        var page = RectTransform.Create("obj_VS", canvas).Fill();
        ui.obj_VS = page.GameObject;
        var strip = kit.Panel("Strip", page.Transform, Bottom, new Vector2(0f, 24f), new Vector2(760f, 112f), Palette.Shade.WithAlpha(0.8f));
        // Gets the three buttons but no canvas_BG, since this page has no dimmed backdrop to fade.
        var animation = page.GameObject.AddComponent<PopUpAnimationHandler>();
        animation.obj_ScalingButtons.Add(Named(kit, ui, "Menu", strip.Transform, Centre, new Vector2(-250f, 0f), new Vector2(200f, 76f), "MENU", Palette.PanelLight, Palette.Shade).GameObject);
        animation.obj_ScalingButtons.Add(Named(kit, ui, "Play", strip.Transform, Centre, Vector2.Zero, new Vector2(260f, 88f), "PLAY", Palette.Accent, Palette.AccentDark).GameObject);
        animation.obj_ScalingButtons.Add(Named(kit, ui, "MoreGames", strip.Transform, Centre, new Vector2(250f, 0f), new Vector2(200f, 76f), "MORE GAMES", Palette.Teal, Palette.TealDark).GameObject);

        var title = kit.Pill("obj_CC", canvas, TopCentre, new Vector2(0f, -22f), new Vector2(360f, 76f), Palette.Shade.WithAlpha(0.85f));
        // The stored level number is read once, when the interface is built; the text does not
        // follow later changes.
        kit.Label("Title", title.Transform, $"LEVEL {StaticVariables.iCurrentLevel}", 40f, TextAnchor.MiddleCenter, Palette.Accent, bold: true)
            .GameObject.AddComponent<Shadow>();
        ui.obj_CC = title.GameObject;

        var ride = kit.Pill("obj_Free500", canvas, TopLeft, new Vector2(20f, -22f), new Vector2(300f, 56f), Palette.Teal.WithAlpha(0.9f));
        kit.Label("Text", ride.Transform, "KEEP ON ROLLING", 24f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        ui.obj_Free500 = ride.GameObject;
    }

    /// <summary>
    /// A child of the canvas and not of the HUD, so it stays visible whether or not the HUD is. It
    /// starts 104 below the top, clear of the icon buttons, which end at 16 + 72 = 88.
    /// </summary>
    private static void CoinBadge(UiKit kit, HudIcons icons, InGameUIHandler ui, Transform canvas)
    {
        var badge = kit.Pill("CoinBadge", canvas, TopRight, new Vector2(-20f, -104f), new Vector2(220f, 60f), Palette.Shade.WithAlpha(0.85f));
        badge.GameObject.AddComponent<ButtonClickAnimation>();
        // Despite its name, obj_PlusButton holds a plain coin icon with no click listener.
        var coin = kit.Icon("obj_PlusButton", badge.Transform, icons.Coin, new Vector2(46f, 46f), Palette.Accent);
        coin.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(46f, 46f));
        ui.obj_PlusButton = coin.GameObject;
        // The zero is a placeholder; the label is handed to UpdateCoinCount below as the text to
        // write the count in.
        var count = kit.Label("Coins", badge.Transform, "0", 28f, TextAnchor.MiddleRight, Palette.Cream, bold: true);
        count.RectTransform.SizeDelta = new Vector2(-30f, 0f);
        badge.GameObject.AddComponent<UpdateCoinCount>()._CoinText = count;
    }

    /// <summary>
    /// The press does two things: it tells the intro camera to skip, then hides the button. No
    /// handler field refers to this button, so this listener is what removes it here. At 160 above
    /// the bottom it clears the vehicle page's strip, which ends at 24 + 112 = 136.
    /// </summary>
    private static void Skip(UiKit kit, InitialCameraMovement intro, Transform canvas)
    {
        var skip = kit.Button("Btn_Skip", canvas, BottomRight, new Vector2(-28f, 160f), new Vector2(180f, 68f), "SKIP  >>", Palette.Coral, Palette.CoralDark);
        skip.OnClick.AddPersistentListener(intro.OnSkip);
        skip.OnClick.AddPersistentListener(() => skip.GameObject.SetActive(false));
    }

    /// <summary>A page over a dimmed screen that opens through the shared page entry: the backdrop fades in, the buttons unfold.</summary>
    private static (GameObject Page, Image Panel, PopUpAnimationHandler Entry) Page(UiKit kit, Transform canvas, string name, Vector2 size, string title, Color ribbon)
    {
        // Callers add their content to the returned panel and their buttons to the returned entry,
        // in the order they should unfold.
        var page = RectTransform.Create(name, canvas).Fill();
        var backdrop = RectTransform.Create("Backdrop", page.Transform).Fill();
        backdrop.GameObject.AddComponent<Image>().Color = Palette.Shade.WithAlpha(0.62f);
        var panel = kit.Panel("Panel", page.Transform, Centre, new Vector2(0f, -12f), size, Palette.Panel);
        panel.GameObject.AddComponent<Shadow>().Distance = new Vector2(0f, -8f);
        // The ribbon is 40 narrower than the panel but at most 460. The panels here are 520, 560
        // and 640 wide, so all reach the limit; one of 400 would get 360.
        var band = kit.Pill("Ribbon", panel.Transform, TopCentre, new Vector2(0f, 30f), new Vector2(MathF.Min(size.X - 40f, 460f), 64f), ribbon);
        kit.Label("Title", band.Transform, title, 32f, TextAnchor.MiddleCenter, Palette.Cream, bold: true).GameObject.AddComponent<Shadow>();
        var entry = page.GameObject.AddComponent<PopUpAnimationHandler>();
        // The group sits on the backdrop alone, so a fade of it dims the screen without making the
        // panel and its buttons transparent.
        entry.canvas_BG = backdrop.GameObject.AddComponent<CanvasGroup>();
        // Deactivated here, before the callers add their rows and buttons, so a page is never seen
        // half built.
        page.GameObject.SetActive(false);
        return (page.GameObject, panel, entry);
    }

    /// <summary>
    /// Discards the page entry, so these buttons are not in its unfolding list and appear together
    /// with the panel. They step down by 84, which leaves a gap of 14 between buttons 70 high.
    /// </summary>
    private static GameObject Pause(UiKit kit, InGameUIHandler ui, Transform canvas)
    {
        var (page, panel, _) = Page(kit, canvas, "obj_Pause", new Vector2(520f, 420f), "PAUSED", Palette.Accent);
        Named(kit, ui, "Resume", panel.Transform, Centre, new Vector2(0f, 90f), new Vector2(300f, 70f), "RESUME", Palette.Accent, Palette.AccentDark);
        Named(kit, ui, "Retry", panel.Transform, Centre, new Vector2(0f, 6f), new Vector2(300f, 70f), "RETRY", Palette.Teal, Palette.TealDark);
        Named(kit, ui, "Menu", panel.Transform, Centre, new Vector2(0f, -78f), new Vector2(300f, 70f), "GARAGE", Palette.PanelLight, Palette.Shade);
        Named(kit, ui, "MoreGames", panel.Transform, Centre, new Vector2(0f, -162f), new Vector2(300f, 60f), "MORE GAMES", Palette.PanelLight, Palette.Shade);
        return page;
    }

    private static GameObject LevelComplete(UiKit kit, InGameUIHandler ui, Transform canvas)
    {
        // The middle button is captioned NEXT but sends "Play", the same name as the vehicle
        // page's start button. The rows are unpacked by position into fields of one type, so a
        // change of order in LevelEnd would put values beside the wrong captions without a compile
        // error.
        var (page, panel, rows) = LevelEnd(kit, ui, canvas, "obj_LC", "LEVEL COMPLETE", Palette.Teal, ("MENU", "Play", "NEXT"));
        (ui.txt_AirTimeLC, ui.txt_AirTimeRewards, ui.txt_LevelsRewards, ui.txt_DestructionRewards, ui.txt_Rewards) = rows;
        // Starts hidden and is stored on the handler, which can then show it for a new best
        // without searching the page.
        var best = kit.Pill("obj_bestScore", panel.Transform, TopCentre, new Vector2(200f, -326f), new Vector2(160f, 40f), Palette.Coral);
        kit.Label("Text", best.Transform, "NEW BEST!", 20f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        best.GameObject.SetActive(false);
        ui.obj_bestScore = best.GameObject;
        // Nothing pays a doubled reward, so the badge stays hidden and takes no press.
        var doubled = kit.Pill("_2XButton", panel.Transform, TopCentre, new Vector2(-200f, -326f), new Vector2(120f, 44f), Palette.Accent);
        kit.Label("Text", doubled.Transform, "2X", 22f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        doubled.GameObject.SetActive(false);
        ui._2XButton = doubled.GameObject;
        return page;
    }

    /// <summary>
    /// Differs from the completed page in its texts, colour and middle button, and fills the
    /// separate _LF fields, so each page keeps its own set of texts. The panel is not needed
    /// because no badges are added.
    /// </summary>
    private static GameObject LevelFailed(UiKit kit, InGameUIHandler ui, Transform canvas)
    {
        var (page, _, rows) = LevelEnd(kit, ui, canvas, "obj_LF", "LEVEL FAILED", Palette.Coral, ("GARAGE", "Retry", "RETRY"));
        (ui.txt_AirTimeLF, ui.txt_AirTimeRewards_LF, ui.txt_LevelsRewards_LF, ui.txt_DestructionRewards_LF, ui.txt_Rewards_LF) = rows;
        return page;
    }

    /// <summary>A level-end page: the airtime, the three reward parts and the total, then menu, a middle button and more games, unfolding in turn.</summary>
    private static (GameObject Page, Image Panel, (Text Airtime, Text Air, Text Level, Text Destruction, Text Total) Rows) LevelEnd(
        UiKit kit, InGameUIHandler ui, Transform canvas, string name, string title, Color ribbon, (string MenuLabel, string Middle, string MiddleLabel) buttons)
    {
        // In the buttons argument, Middle is the name sent to the handler, while MenuLabel and
        // MiddleLabel are only captions. The outer buttons send "Menu" and "MoreGames" on both
        // pages.
        var (page, panel, entry) = Page(kit, canvas, name, new Vector2(640f, 560f), title, ribbon);
        var rows = (
            kit.StatRow("AirTime", panel.Transform, new Vector2(0f, -66f), 520f, "TIME IN THE AIR", Palette.Cream),
            kit.StatRow("AirReward", panel.Transform, new Vector2(0f, -118f), 520f, "AIRTIME BONUS", Palette.Accent),
            kit.StatRow("LevelReward", panel.Transform, new Vector2(0f, -166f), 520f, "LEVEL REWARD", Palette.Accent),
            kit.StatRow("DriveReward", panel.Transform, new Vector2(0f, -214f), 520f, "DRIVING BONUS", Palette.Accent),
            kit.StatRow("TotalReward", panel.Transform, new Vector2(0f, -280f), 520f, "TOTAL", Palette.Accent, valueSize: 44f));
        // Three buttons unfold one after another, so the page takes a press only after its reward is paid.
        entry.obj_ScalingButtons.Add(Named(kit, ui, "Menu", panel.Transform, Bottom, new Vector2(-200f, 30f), new Vector2(170f, 70f), buttons.MenuLabel, Palette.PanelLight, Palette.Shade).GameObject);
        // Added second so that it unfolds between its neighbours; the list order sets the
        // sequence, not the positions on the panel.
        entry.obj_ScalingButtons.Add(Named(kit, ui, buttons.Middle, panel.Transform, Bottom, new Vector2(0f, 30f), new Vector2(200f, 76f), buttons.MiddleLabel, Palette.Accent, Palette.AccentDark).GameObject);
        entry.obj_ScalingButtons.Add(Named(kit, ui, "MoreGames", panel.Transform, Bottom, new Vector2(200f, 30f), new Vector2(170f, 70f), "MORE", Palette.Teal, Palette.TealDark).GameObject);
        return (page, panel, rows);
    }

    /// <summary>
    /// Builds a question page with two answers. The arguments yes and later are names sent to the
    /// handler, so each page passes its own pair, such as "RateLater" and "ShareLater", to keep the
    /// answers apart although both buttons read LATER.
    /// </summary>
    private static GameObject Prompt(UiKit kit, InGameUIHandler ui, Transform canvas, string name, string title, string yes, string yesLabel, string later)
    {
        var (page, panel, entry) = Page(kit, canvas, name, new Vector2(560f, 300f), title, Palette.Teal);
        // The 200-wide buttons are centred at -120 and 120, which leaves a gap of 40 between them.
        entry.obj_ScalingButtons.Add(Named(kit, ui, yes, panel.Transform, Centre, new Vector2(-120f, -30f), new Vector2(200f, 76f), yesLabel, Palette.Accent, Palette.AccentDark).GameObject);
        entry.obj_ScalingButtons.Add(Named(kit, ui, later, panel.Transform, Centre, new Vector2(120f, -30f), new Vector2(200f, 76f), "LATER", Palette.PanelLight, Palette.Shade).GameObject);
        return page;
    }
}
