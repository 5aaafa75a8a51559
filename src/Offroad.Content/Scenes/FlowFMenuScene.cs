/*
 * Builds flow F's menu in one pass: first the stage, then a canvas and a UIHandler whose fields
 * are filled with the pages as the builder methods return them. The page builders share one
 * FlowFPages, made around that handler, and hang their subtree on the canvas. Siblings created
 * later draw over earlier ones, so the order of calls in Build settles what covers what: pages,
 * then the coin badge, then the fade overlay. The badge is made before the main page because that
 * page's entrance tween holds a reference to it.
 */
using Offroad.Content.Menu;
using Offroad.Content.Ui;
using Offroad.Game.Progression;
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>
/// Flow F's menu scene "F_Menu": the turntable stage behind the page machine <see cref="UIHandler"/> and its seven
/// pages (main, level cards, settings, two rating pop-ups, the calendar bonus, modes), the coin badge, the calendar
/// bonus check and the fade overlay above everything.
/// </summary>
public static class FlowFMenuScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = LoadingPage.MenuScene;

    /// <summary>
    /// Shared by both rating pop-ups; the button offsets in YesNoPopUp are worked out for this
    /// width.
    /// </summary>
    private static readonly Vector2 PopUpSize = new(620f, 340f);
    /// <summary>
    /// Face and darker edge for the agreeing button of the rating pop-ups and for FREE ROAM; the
    /// other buttons take their colours from Palette.
    /// </summary>
    private static readonly Color Green = Color.FromHex(0x4CAF50);
    private static readonly Color GreenDark = Color.FromHex(0x2E7D32);

    public static void Build(Scene scene)
    {
        // The vehicle sits a little higher than on flow M's menu, clear of the buttons along the bottom.
        var table = MenuStage.Build(new Vector3(0f, 3.2f, -14.5f), new Vector3(0f, 0.2f, 0f));
        // Needs the turntable that MenuStage.Build has just returned, so the stage has to come
        // first.
        MenuStage.MainPageVehicle(table);

        // The bonus check sits on an object of its own rather than on the bonus page, so hiding
        // that page does not switch it off.
        new GameObject(nameof(DailyBonusScript)).AddComponent<DailyBonusScript>();
        var canvas = Canvas.Create("MenuCanvas").Transform;
        // The handler has to exist before the pages: FlowFPages takes it, and several builders
        // write their widgets straight into its fields.
        var menu = new GameObject(nameof(UIHandler)).AddComponent<UIHandler>();
        var pages = new FlowFPages(new UiKit(), menu);

        // Built ahead of the main page because MainPage puts it in its fly-in list. That makes it
        // the first of these siblings, which the reordering further down corrects.
        var badge = CoinBadge(pages, canvas, menu);
        menu.obj_Menu = MainPage(pages, canvas, badge);
        menu.obj_LevelSelect = LevelPage(pages, canvas, menu);
        menu.obj_Settings = SettingsPage(pages, canvas, menu);
        (menu.obj_Rate1, _) = YesNoPopUp(pages, canvas, "obj_Rate1", "ENJOYING IT?", "Are you having fun on the trails?", ("RateYes", "YES"), ("RateNo", "NO"));
        (menu.obj_Rate2, var rateNow) = YesNoPopUp(pages, canvas, "obj_Rate2", "RATE US", "A five-star rating keeps new trails coming!", ("RateNow", "RATE NOW"), ("RateLater", "LATER"));
        // RATE NOW gets this listener on top of whatever pages.Button attaches. The first pop-up
        // needs no such extra, so its returned button is discarded.
        rateNow.OnClick.AddPersistentListener(HvGlobals.RateGame);
        menu.obj_DailyBonus = FlowFBonusPage.Build(pages, canvas);
        menu.obj_Modes = ModesPage(pages, canvas);
        // The badge was created before the pages and would be drawn beneath them. Moving it to the
        // end here, after the last page, lifts it over all seven; moving it any earlier would let
        // later pages cover it.
        badge.Transform.SetAsLastSibling();
        SignInMarks(canvas, menu);
        // Has to stay the last child added to the canvas, otherwise the badge or a page would show
        // through the fade.
        menu._img = Overlay(canvas);
    }

    // The coin badge above the pages; its coin is the plus button, its squash the plus button's parent's.
    private static GameObject CoinBadge(FlowFPages pages, Transform canvas, UIHandler menu)
    {
        var kit = pages.Kit;
        // Vector2.One anchors the pill to the top right corner, so the negative offsets bring it
        // inward: 24 from the right edge and 22 down.
        var badge = kit.Pill("CoinBadge", canvas, Vector2.One, new Vector2(-24f, -22f), new Vector2(230f, 58f), Palette.Shade.WithAlpha(0.92f));
        badge.GameObject.AddComponent<ButtonClickAnimation>();
        var coin = RectTransform.Create("obj_PlusButton", badge.Transform).Place(new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(50f)).GameObject.AddComponent<Image>();
        coin.Sprite = MenuIcons.Coin();
        // The coin is just a picture; with raycasts off, a press on it goes through to what lies
        // behind.
        coin.RaycastTarget = false;
        menu.obj_PlusButton = coin.GameObject;
        var value = kit.Label("Coins", badge.Transform, "0", 30f, TextAnchor.MiddleRight, Palette.Cream, bold: true);
        // The label stretches with the pill, so SizeDelta is a difference from the pill's size:
        // 230 - 28 gives a width of 202. The shift of -10 then turns the even insets of 14 into 4
        // on the left and 24 on the right.
        value.RectTransform.SizeDelta = new Vector2(-28f, 0f);
        value.RectTransform.AnchoredPosition = new Vector2(-10f, 0f);
        badge.GameObject.AddComponent<UpdateCoinCount>()._CoinText = value;
        return badge.GameObject;
    }

    private static GameObject MainPage(FlowFPages pages, Transform canvas, GameObject badge)
    {
        var kit = pages.Kit;
        var page = pages.Page(nameof(UIHandler.obj_Menu), canvas);
        // Both colours are clear so that the turning vehicle stays visible; just the two bands
        // darken the screen, behind the title and behind the buttons.
        var backdrop = pages.Backdrop(page, Color.Clear, Color.Clear, modal: false);
        pages.Band(backdrop, atTop: true, 230f, 0.55f);
        pages.Band(backdrop, atTop: false, 300f, 0.8f);

        // Name and tagline share this box, one aligned to its top and the other to its bottom. The
        // fly-in can therefore move them together by moving the box.
        var title = RectTransform.Create("Title", page.Transform).Place(FlowFPages.Top, new Vector2(0f, -26f), new Vector2(900f, 136f));
        var name = kit.Label("Name", title.Transform, "OFFROAD", 92f, TextAnchor.UpperCenter, Palette.Cream, bold: true);
        name.GameObject.AddComponent<Shadow>().Distance = new Vector2(4f, -5f);
        var tagline = kit.Label("Tagline", title.Transform, "MOUNTAIN  RUN", 26f, TextAnchor.LowerCenter, Palette.Accent, bold: true);
        tagline.GameObject.AddComponent<Shadow>().Distance = new Vector2(2f, -2f);

        var play = pages.Button(page, page.Transform, "Play", "PLAY", FlowFPages.Bottom, new Vector2(0f, 150f), new Vector2(400f, 124f), Palette.Accent, Palette.AccentDark, MenuIcons.Play());
        // Child 0 is the button's face, which holds the label and the icon by name. The lookups
        // assume that layout: if the kit renamed either child, the null-forgiving access would
        // throw while the menu is being built.
        play.Transform.GetChild(0).Find("Label")!.GameObject.GetComponent<Text>()!.FontSize = 48f;
        play.Transform.GetChild(0).Find("Icon")!.GameObject.AddComponent<ButtonHighLightScript>();
        // The lower row has 250-wide buttons with centres 330 apart, so 80 stays free between
        // neighbours. Its top is at 44 + 84 = 128, which leaves 22 below PLAY at 150.
        pages.Button(page, page.Transform, "Settings", "SETTINGS", FlowFPages.Bottom, new Vector2(-330f, 44f), new Vector2(250f, 84f), Palette.PanelLight, Palette.Panel, MenuIcons.Gear());
        pages.Button(page, page.Transform, "Rate", "RATE", FlowFPages.Bottom, new Vector2(0f, 44f), new Vector2(250f, 84f), Palette.Coral, Palette.CoralDark, MenuIcons.Star());
        var more = pages.Button(page, page.Transform, "MoreGames", "MORE", FlowFPages.Bottom, new Vector2(330f, 44f), new Vector2(250f, 84f), Palette.Teal, Palette.TealDark, MenuIcons.Grid());
        more.OnClick.AddPersistentListener(HvGlobals.MoreGame);

        var fly = page.GameObject.AddComponent<Trackstweener>();
        // The title belongs to this page, but the badge is a child of the canvas, so this tween
        // also moves something outside the page.
        fly.movefrom_obj.Add(title.GameObject);
        fly.fromRight_obj.Add(badge);
        return page.GameObject;
    }

    private static GameObject LevelPage(FlowFPages pages, Transform canvas, UIHandler menu)
    {
        var kit = pages.Kit;
        var page = pages.Page(nameof(UIHandler.obj_LevelSelect), canvas);
        // Translucent ink, not a solid fill, keeps the stage faintly visible behind the cards.
        var backdrop = pages.Backdrop(page, Palette.Ink.WithAlpha(0.35f), Palette.Ink.WithAlpha(0.8f), modal: false);
        pages.Band(backdrop, atTop: true, 150f, 0.7f);
        // A shelf behind the cards, so a locked card's see-through picture reads against a calm dark.
        var shelf = pages.Kit.Panel("Shelf", backdrop, FlowFPages.Middle, new Vector2(0f, 30f), new Vector2(1400f, 300f), Palette.Shade.WithAlpha(0.9f));
        shelf.RaycastTarget = false;
        // Half the shelf's height of 300 up and down, so the two lines lie on its borders. Change
        // these together with the height.
        foreach (var edge in (float[])[150f, -150f])
        {
            var line = RectTransform.Create("Edge", shelf.Transform).Place(FlowFPages.Middle, new Vector2(0f, edge), new Vector2(1400f, 3f)).GameObject.AddComponent<Image>();
            line.Color = Palette.Accent.WithAlpha(0.8f);
            line.RaycastTarget = false;
        }
        var heading = kit.Label("Heading", RectTransform.Create("Top", page.Transform).Place(FlowFPages.Top, new Vector2(0f, -20f), new Vector2(600f, 80f)).Transform, "SELECT LEVEL", 48f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        heading.GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -4f);

        // The same offset as the shelf, which keeps the cards centred on it; move both or neither.
        menu._ctrl = FlowFLevelCards.Build(page.Transform, new Vector2(0f, 30f));
        // The empty label leaves the chevron alone on the face.
        pages.Button(page, page.Transform, "Back", string.Empty, new Vector2(0f, 1f), new Vector2(24f, -22f), new Vector2(84f, 84f), Palette.Coral, Palette.CoralDark, MenuIcons.Chevron(right: false));

        // Made with the kit's plain button instead of pages.Button, so the press listener, the
        // click animation and the entry in the page's scaling list are attached by hand below.
        var play = pages.Kit.Button("obj_PlayBtn", page.Transform, FlowFPages.Bottom, new Vector2(0f, 40f), new Vector2(360f, 110f), string.Empty, Color.White, Color.Clear);
        // The button's own image takes the lock colours, so its face is a shaded white that the colour tints.
        var face = play.GetComponent<Image>()!;
        face.Sprite = LevelCardArt.ButtonFace();
        // Slicing keeps the sprite's corners undistorted when it is stretched to 360 by 110.
        face.Type = ImageType.Sliced;
        play.TargetGraphic = face;
        var faceRect = play.Transform.GetChild(0).GameObject;
        // Switches off the image and not the object: the label is a child of this face and would
        // vanish with it.
        faceRect.GetComponent<Image>()!.Enabled = false;
        var label = faceRect.Transform.Find("Label")!.GameObject.GetComponent<Text>()!;
        label.Value = "PLAY";
        label.FontSize = 46f;
        // The handler receives the bound text "Play", which differs from this object's own name,
        // obj_PlayBtn.
        play.OnClick.AddPersistentListener(menu.OnButtonClick, "Play");
        play.GameObject.AddComponent<ButtonClickAnimation>();
        page.obj_ScalingButtons.Add(play.GameObject);
        menu.obj_PlayBtn = play.GameObject;
        return page.GameObject;
    }

    private static GameObject SettingsPage(FlowFPages pages, Transform canvas, UIHandler menu)
    {
        var kit = pages.Kit;
        var page = pages.Page(nameof(UIHandler.obj_Settings), canvas);
        pages.Backdrop(page, Palette.Ink.WithAlpha(0.35f), Palette.Ink.WithAlpha(0.85f), modal: true);
        var panel = pages.Panel(page.Transform, new Vector2(620f, 380f), "SETTINGS", Palette.Teal, Palette.TealDark);
        pages.Caption("SoundCaption", panel.Transform, "SOUND", new Vector2(-150f, 40f), new Vector2(240f, 80f), 34f, Palette.Cream);
        // Made without a label because the two state words below take its place.
        var sound = pages.Button(page, panel.Transform, "Sounds", string.Empty, FlowFPages.Middle, new Vector2(130f, 40f), new Vector2(220f, 84f), Palette.Teal, Palette.TealDark);
        var face = sound.Transform.GetChild(0);
        // ON and OFF fill the same face and would overlap if both were shown. The handler gets
        // them as two objects, so the state is switched by activating one and not by rewriting a
        // text.
        menu.txt_SoundOn = kit.Label("txt_SoundOn", face, "ON", 34f, TextAnchor.MiddleCenter, Palette.Cream, bold: true).GameObject;
        menu.txt_SoundOff = kit.Label("txt_SoundOff", face, "OFF", 34f, TextAnchor.MiddleCenter, Palette.Muted, bold: true).GameObject;
        pages.Button(page, panel.Transform, "Back", "BACK", FlowFPages.Bottom, new Vector2(0f, 36f), new Vector2(260f, 84f), Palette.Coral, Palette.CoralDark, MenuIcons.Chevron(right: false));
        return page.GameObject;
    }

    private static (GameObject Page, Button Yes) YesNoPopUp(FlowFPages pages, Transform canvas, string name, string title, string question, (string Name, string Label) yes, (string Name, string Label) no)
    {
        var page = pages.Page(name, canvas);
        pages.Backdrop(page, Palette.Ink.WithAlpha(0.45f), Palette.Ink.WithAlpha(0.9f), modal: true);
        var panel = pages.Panel(page.Transform, PopUpSize, title, Palette.Coral, Palette.CoralDark);
        pages.Caption("Question", panel.Transform, question, new Vector2(0f, 40f), new Vector2(540f, 110f), 30f, Palette.Cream);
        // Two 250-wide buttons centred 140 to either side leave a gap of 30 between them and 45 to
        // the panel's edges.
        var yesButton = pages.Button(page, panel.Transform, yes.Name, yes.Label, FlowFPages.Bottom, new Vector2(-140f, 34f), new Vector2(250f, 84f), Green, GreenDark);
        pages.Button(page, panel.Transform, no.Name, no.Label, FlowFPages.Bottom, new Vector2(140f, 34f), new Vector2(250f, 84f), Palette.PanelLight, Palette.Panel);
        // The agreeing button goes back to the caller, which may need to add a listener; the other
        // one stays private to the page.
        return (page.GameObject, yesButton);
    }

    // Nothing in the menu opens it; its names are complete for when something does.
    private static GameObject ModesPage(FlowFPages pages, Transform canvas)
    {
        var page = pages.Page(nameof(UIHandler.obj_Modes), canvas);
        pages.Backdrop(page, Palette.Ink.WithAlpha(0.35f), Palette.Ink.WithAlpha(0.85f), modal: true);
        var panel = pages.Panel(page.Transform, new Vector2(620f, 420f), "CHOOSE MODE", Palette.Teal, Palette.TealDark);
        // Centres 100 apart with a height of 84 leave 16 between the two mode buttons.
        pages.Button(page, panel.Transform, "Levels", "LEVELS", FlowFPages.Middle, new Vector2(0f, 70f), new Vector2(360f, 84f), Palette.Accent, Palette.AccentDark);
        pages.Button(page, panel.Transform, "FreeRoam", "FREE ROAM", FlowFPages.Middle, new Vector2(0f, -30f), new Vector2(360f, 84f), Green, GreenDark);
        pages.Button(page, panel.Transform, "Back", "BACK", FlowFPages.Bottom, new Vector2(0f, 30f), new Vector2(260f, 72f), Palette.Coral, Palette.CoralDark);
        return page.GameObject;
    }

    // Sign-in has no service here, so both marks stay hidden.
    private static void SignInMarks(Transform canvas, UIHandler menu)
    {
        // Bare rects with no image: they give the handler's two fields a real object to refer to
        // without drawing anything.
        menu.spr_SignIn = RectTransform.Create("spr_SignIn", canvas).GameObject;
        menu.spr_SignOut = RectTransform.Create("spr_SignOut", canvas).GameObject;
        menu.spr_SignIn.SetActive(false);
        menu.spr_SignOut.SetActive(false);
    }

    // Opaque when the scene opens, cleared by the menu's first fade; it never takes a press.
    private static Image Overlay(Transform canvas)
    {
        var overlay = RectTransform.Create("Overlay", canvas).Fill().GameObject.AddComponent<Image>();
        overlay.Color = Palette.Ink;
        // The image fills the canvas and lies on top, so as a raycast target it would swallow the
        // presses meant for the buttons beneath, even when faded out.
        overlay.RaycastTarget = false;
        return overlay;
    }
}
