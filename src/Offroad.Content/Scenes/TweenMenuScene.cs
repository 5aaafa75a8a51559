/*
 * Assembles a two-page menu entirely in code and leaves its running to the MenuHandler component.
 * Build puts a vehicle on the turntable, creates the canvas and the handler, then has each page
 * method build its widgets and write the ones the handler needs into its fields. Both pages start
 * at zero scale and are handed over as a list. Clicks on bound buttons reach one handler method
 * with the button's object name as argument, so those names are part of the behaviour and not just
 * labels. TweenKit calls attach the opening animation part by part.
 */
using Offroad.Content.Menu;
using Offroad.Content.Ui;
using Offroad.Content.Vehicles;
using Offroad.Game.Progression;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Edge = Offroad.Game.UI.Toolkit.TweenHandler.e_SlideFrom;

namespace Offroad.Content.Scenes;

/// <summary>
/// Flow F's tween menu "MenuScene", the first page of the "flowF-tween" build: a menu page and a settings page over
/// the turntable, whose parts slide, unfold, fade and fill in as they open. Play leads to the garage.
/// </summary>
public static class TweenMenuScene
{
    /// <summary>The scene's name: the loading scene's target when none was set.</summary>
    public const string Name = "MenuScene";

    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    public static void Build(Scene scene)
    {
        var table = MenuStage.Build();
        // Shows the last vehicle of the garage fleet. The entry and its index are passed
        // separately and must name the same vehicle: with 36 entries, All[^1] is index 35. An
        // empty fleet would throw here.
        MenuStage.OnTable(DisplayVehicle.Build(GarageFleet.All[^1], GarageFleet.All.Count - 1, table));
        var canvas = Canvas.Create("MenuCanvas");
        // Created before the pages, because both page methods write into its fields and bind their
        // buttons to it.
        var menu = new GameObject("MenuHandler").AddComponent<MenuHandler>();
        var ui = new MenuWidgets(new UiKit());
        // The order of these two calls fixes the list positions: the menu page is index 0, the
        // settings page index 1.
        menu.mg_UIObjs.Add(MenuPage(ui, canvas.Transform, menu));
        menu.mg_UIObjs.Add(SettingsPage(ui, canvas.Transform, menu));
    }

    private static GameObject MenuPage(MenuWidgets ui, Transform canvas, MenuHandler menu)
    {
        var kit = ui.Kit;
        var page = Page("MenuPage", canvas);
        var shade = kit.Panel("Shade", page, new Vector2(0f, 0.5f), new Vector2(-40f, -30f), new Vector2(500f, 820f), Palette.Shade);
        // The shade is only decoration, so it must not catch clicks.
        shade.RaycastTarget = false;
        TweenKit.Backdrop(shade.GameObject, 0.45f);

        var logo = RectTransform.Create("Logo", page).Place(MenuWidgets.TopLeft, new Vector2(40f, -24f), new Vector2(560f, 130f));
        var title = kit.Label("Title", logo.Transform, "OFFROAD", 84f, TextAnchor.UpperLeft, Color.White, bold: true);
        var gradient = title.GameObject.AddComponent<VerticalGradient>();
        (gradient.Top, gradient.Bottom) = (Palette.Cream, Palette.Accent);
        title.GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -5f);
        // Slides the logo's root, which carries the title, the rule and the tagline along; the
        // last two also have tweens of their own.
        TweenKit.Slide(logo.GameObject, Edge.Up, 0f, 0.5f);
        // The image type has to be Filled, since a fill amount has no effect on a plain image.
        var rule = RectTransform.Create("Rule", logo.Transform).Place(Vector2.Zero, new Vector2(4f, 26f), new Vector2(360f, 6f)).GameObject.AddComponent<Image>();
        (rule.Color, rule.Type, rule.FillMethod, rule.RaycastTarget) = (Palette.Accent, ImageType.Filled, FillMethod.Horizontal, false);
        TweenKit.Fill(rule.GameObject, 1f, 0.4f, 0.6f);
        // The counts are fixed text and do not follow the fleet or the level list.
        var tagline = kit.Label("Tagline", RectTransform.Create("TaglineRow", logo.Transform).Place(Vector2.Zero, new Vector2(4f, -8f), new Vector2(560f, 30f)).Transform,
            "36 VEHICLES  ·  15 LEVELS  ·  ONE GARAGE", 20f, TextAnchor.MiddleLeft, Palette.Cream, bold: true);
        TweenKit.Fade(tagline.GameObject, 1f, 0.7f, text: true);

        var coins = ui.CoinPill("Coins", page, MenuWidgets.TopRight, new Vector2(-24f, -28f), 220f);
        menu.Text_TotalCoins = coins;
        coins.GameObject.AddComponent<UpdateCoinCount>()._CoinText = coins;
        // CoinPill returns the text inside the pill, so the slide goes on its parent to move the
        // pill and the number together.
        TweenKit.Slide(coins.Transform.Parent!.GameObject, Edge.Right, 0.2f);

        var play = Bind(kit.Button("Btn_Play", page, new Vector2(0f, 0.5f), new Vector2(48f, 30f), new Vector2(340f, 120f), "PLAY", Palette.Accent, Palette.AccentDark), menu);
        play.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = 50f;
        TweenKit.Unfold(play.GameObject, 0.25f, spin: true, time: 0.5f);
        var row = 0;
        foreach (var (name, label, face, edge) in (ReadOnlySpan<(string, string, Color, Color)>)[
            ("Btn_Settings", "SETTINGS", Palette.PanelLight, Palette.Shade),
            ("Btn_Rate", "RATE US", Palette.Teal, Palette.TealDark),
            ("Btn_MG", "MORE GAMES", Palette.Teal, Palette.TealDark)])
        {
            // Rows step down by 92 for buttons 76 high, leaving gaps of 16: y is -80, -172 and
            // -264. The slide's last value grows with the row too, 0.35, 0.45, 0.55, so the
            // buttons come in one after another.
            var button = Bind(kit.Button(name, page, new Vector2(0f, 0.5f), new Vector2(48f, -80f - row * 92f), new Vector2(340f, 76f), label, face, edge), menu);
            TweenKit.Slide(button.GameObject, Edge.Left, 0.35f + row * 0.1f);
            row++;
        }

        // Sign-in is for a game service the desktop does not have: the buttons stay hidden.
        foreach (var (name, label) in (ReadOnlySpan<(string, string)>)[("Btn_SignIn", "SIGN IN"), ("Btn_SignOut", "SIGN OUT")])
        {
            // Both buttons take the same rectangle, so showing the two at once would overlap them.
            var sign = kit.Button(name, page, MenuWidgets.TopRight, new Vector2(-24f, -96f), new Vector2(220f, 56f), label, Palette.PanelLight, Palette.Shade);
            sign.GameObject.SetActive(false);
            // Any name other than Btn_SignIn ends up in the sign-out field, so a third entry would
            // overwrite it.
            if (name == "Btn_SignIn")
            {
                menu.spr_SignIn = sign.GameObject;
            }
            else
            {
                menu.spr_SignOut = sign.GameObject;
            }
        }
        return page.GameObject;
    }

    private static GameObject SettingsPage(MenuWidgets ui, Transform canvas, MenuHandler menu)
    {
        var kit = ui.Kit;
        var page = Page("SettingsPage", canvas);
        var dim = RectTransform.Create("Backdrop", page).Fill().GameObject.AddComponent<Image>();
        dim.Color = Palette.Shade;
        TweenKit.Backdrop(dim.GameObject, 0.7f);

        var panel = kit.Panel("Panel", page, Middle, new Vector2(0f, -10f), new Vector2(560f, 380f), Palette.Panel);
        panel.GameObject.AddComponent<Shadow>().Distance = new Vector2(0f, -8f);
        TweenKit.Unfold(panel.GameObject, 0.05f, time: 0.45f);
        kit.Heading(panel.Transform, "SETTINGS");

        // The caption is empty because two separate labels, one for each sound state, go on the
        // button's first child instead. That lookup depends on the order in which the kit builds
        // the button's children.
        var sound = Bind(kit.Button("Btn_Sound", panel.Transform, Middle, new Vector2(0f, 10f), new Vector2(400f, 96f), string.Empty, Palette.Teal, Palette.TealDark), menu);
        var face = sound.Transform.GetChild(0);
        menu.Text_SoundOn = SoundLabel(kit, face, "Text_SoundOn", "SOUND  ON", Palette.Cream);
        menu.Text_SoundOff = SoundLabel(kit, face, "Text_SoundOff", "SOUND  OFF", Palette.Muted);
        TweenKit.Slide(sound.GameObject, Edge.Right, 0.2f);

        var back = Bind(kit.Button("Btn_SetBack", panel.Transform, Bottom, new Vector2(0f, 30f), new Vector2(260f, 76f), "BACK", Palette.Coral, Palette.CoralDark), menu);
        TweenKit.Slide(back.GameObject, Edge.Down, 0.3f);
        return page.GameObject;
    }

    // A page of the tween menu: full-screen, collapsed to scale zero until the menu opens it.
    private static Transform Page(string name, Transform canvas)
    {
        var page = RectTransform.Create(name, canvas).Fill();
        page.GameObject.AddComponent<Game.UI.Toolkit.PageAnimHandler>();
        // Zero scale hides the page with all its children while the object stays active, unlike
        // SetActive(false).
        page.Transform.LocalScale = Vector3.Zero;
        return page.Transform;
    }

    private static GameObject SoundLabel(UiKit kit, Transform face, string name, string value, Color color)
    {
        var text = kit.Label(name, face, value, 30f, TextAnchor.MiddleCenter, color, bold: true);
        return text.GameObject;
    }

    /// <summary>
    /// Reads the object's name once, at binding, and passes that string on each click: Btn_Play
    /// calls OnBtnClick with "Btn_Play". Renaming the object afterwards does not change what is
    /// sent. Returns the same button so that calls can be chained.
    /// </summary>
    private static Button Bind(Button button, MenuHandler menu)
    {
        var name = button.GameObject.Name;
        button.OnClick.AddPersistentListener(menu.OnBtnClick, name);
        return button;
    }
}
