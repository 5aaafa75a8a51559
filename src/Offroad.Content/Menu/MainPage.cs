/*
 * Builds the menu's start page and, separately, the privacy pop-up, each returned as a root object
 * for the caller to keep. Build places the title, the coin balance, a column of large buttons, a
 * bottom row of small ones and a plate naming a vehicle. Nothing here runs after building: presses
 * go to MenuManager methods or to components attached to the buttons, which keep their own state.
 * The pop-up hangs from the canvas rather than from the page, so it does not depend on which page
 * is showing.
 */
using Offroad.Content.Vehicles;
using Offroad.Game.Services;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Content.Menu;

/// <summary>The menu's main page: the game's name, the coin balance, play, daily bonus and settings, and the privacy, rate and more-games links.</summary>
internal static class MainPage
{
    public static GameObject Build(MenuWidgets ui, Transform canvas, MenuManager menu)
    {
        var kit = ui.Kit;
        var page = ui.Page("MainMenu", canvas);
        Logo(ui, page);
        ui.CoinPill("Coins", page, MenuWidgets.TopRight, new Vector2(-24f, -24f)).GameObject.AddComponent<CoinBalanceText>();

        // The column is measured by hand. Three buttons of 300 with margins of 20 fill the width
        // of 340; downwards they take 20 to 132, 148 to 232 and 248 to 332, with gaps of 16,
        // leaving 24 below. Another button needs a taller panel.
        var column = kit.Panel("Actions", page, new Vector2(0f, 0.5f), new Vector2(40f, -40f), new Vector2(340f, 356f), Palette.Panel.WithAlpha(0.9f));
        var play = kit.Button("Play", column.Transform, MenuWidgets.TopLeft, new Vector2(20f, -20f), new Vector2(300f, 112f), "PLAY", Palette.Accent, Palette.AccentDark);
        // The label is looked up with inactive objects included, so it is found even if the page
        // is switched off while it is being built; the later lookups do the same for the same
        // reason.
        play.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = 44f;
        play.OnClick.AddPersistentListener(menu.menuplay);
        // Play has two listeners: menuplay, and the switch to the level strip, whose page index is
        // passed as an int.
        play.OnClick.AddPersistentListener(menu.ShowMenu, (int)MenuIndex.LevelSelection);

        var bonus = kit.Button("DailyBonus", column.Transform, MenuWidgets.TopLeft, new Vector2(20f, -148f), new Vector2(300f, 84f), "   DAILY BONUS", Palette.Teal, Palette.TealDark);
        // The picture is placed a second time to move it to the left edge of the button's face,
        // child 0, so it sits on the face with the label. The spaces at the start of the label
        // keep the centred words clear of it.
        ui.Picture("Gift", bonus.Transform.GetChild(0), MenuIcons.Gift(), new Vector2(58f), Color.White).RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(58f));
        bonus.OnClick.AddPersistentListener(menu.LoadDailyBonus);

        var settings = kit.Button("Settings", column.Transform, MenuWidgets.TopLeft, new Vector2(20f, -248f), new Vector2(300f, 84f), "SETTINGS", Palette.PanelLight, Palette.Shade);
        settings.OnClick.AddPersistentListener(menu.ShowMenu, (int)MenuIndex.Settings);

        // The bottom row is also spaced by hand, with gaps of 12: this button spans 24 to 224, the
        // next 236 to 396 and the last 408 to 588. A wider button means moving those to its right.
        var privacy = kit.Button("Privacy", page, Vector2.Zero, new Vector2(24f, 20f), new Vector2(200f, 44f), "PRIVACY POLICY", Palette.Shade.WithAlpha(0.85f), Palette.Shade);
        privacy.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = 16f;
        privacy.OnClick.AddPersistentListener(menu.ShowPrivacyPolicy);

        // The handler attaches its own click, and only while the game is not rated yet.
        var rate = kit.Button("RateUsBtn", page, Vector2.Zero, new Vector2(236f, 20f), new Vector2(160f, 44f), "RATE US", Palette.Accent, Palette.AccentDark);
        rate.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = 16f;
        rate.GameObject.AddComponent<RateBtnHandler>();

        var moreGames = kit.Button("MoreGamesBtn", page, Vector2.Zero, new Vector2(408f, 20f), new Vector2(180f, 44f), "MORE GAMES", Palette.Teal, Palette.TealDark);
        var caption = moreGames.GetComponentInChildren<Text>(includeInactive: true)!;
        caption.FontSize = 16f;
        // The component goes on the caption's own object, beside the Text, not on the button.
        caption.GameObject.AddComponent<UpdateMoregamesCount>();
        // The button carries the component whose method it calls, so the listener lives as long as
        // the button does.
        moreGames.OnClick.AddPersistentListener(moreGames.GameObject.AddComponent<MoreGamesBtn>().moreGames);

        // The plate names the last vehicle in the catalogue, so reordering or extending the list
        // changes it, and an empty list would throw here.
        NamePlate(ui, page, VehicleCatalog.All[^1]);
        return page.GameObject;
    }

    /// <summary>
    /// Title and subtitle share one rectangle of 520 by 120 and are kept apart only by alignment,
    /// one at the top and one at the bottom. A larger font or a lower rectangle can make them
    /// overlap.
    /// </summary>
    private static void Logo(MenuWidgets ui, Transform page)
    {
        var rect = RectTransform.Create("Logo", page).Place(MenuWidgets.TopLeft, new Vector2(40f, -20f), new Vector2(520f, 120f));
        var title = ui.Kit.Label("Title", rect.Transform, "OFFROAD", 78f, TextAnchor.UpperLeft, Color.White, bold: true);
        var gradient = title.GameObject.AddComponent<VerticalGradient>();
        gradient.Top = Palette.Cream;
        gradient.Bottom = Palette.Accent;
        title.GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -5f);
        var subtitle = ui.Kit.Label("Subtitle", rect.Transform, "HILL  DRIVE  ·  PARK  IT", 22f, TextAnchor.LowerLeft, Palette.Cream, bold: true);
        subtitle.GameObject.AddComponent<Shadow>();
    }

    private static void NamePlate(MenuWidgets ui, Transform page, VehicleProfile vehicle)
    {
        // Plain ringed text, not a pill: a pill on this menu is a button, and this plate only tells.
        var plate = RectTransform.Create("VehiclePlate", page).Place(new Vector2(1f, 0f), new Vector2(-24f, 20f), new Vector2(300f, 64f));
        var caption = ui.Caption("Caption", plate.Transform, "DREAM RIDE", new Vector2(0f, 14f), new Vector2(260f, 20f), 15f, Palette.Cream, alignment: TextAnchor.MiddleRight);
        var name = ui.Caption("Name", plate.Transform, vehicle.Name.ToUpperInvariant(), new Vector2(0f, -10f), new Vector2(260f, 30f), 26f, Palette.Accent, alignment: TextAnchor.MiddleRight);
        // Both texts let presses through, and the dark outline keeps them readable without a panel
        // behind them.
        foreach (var text in new[] { caption, name })
        {
            text.RaycastTarget = false;
            text.GameObject.AddComponent<Outline>().Color = Palette.Ink.WithAlpha(0.85f);
        }
    }

    /// <summary>The privacy pop-up over every page, hidden until asked for.</summary>
    public static GameObject PrivacyPopUp(MenuWidgets ui, Transform canvas, MenuManager menu)
    {
        var kit = ui.Kit;
        // The full-screen image dims what lies behind the panel. This method does not switch the
        // pop-up off itself.
        var popup = RectTransform.Create("PrivacyPolicy", canvas).Fill();
        popup.GameObject.AddComponent<Image>().Color = Palette.Shade.WithAlpha(0.7f);
        popup.GameObject.AddComponent<PageEntrance>();
        var panel = kit.Panel("Panel", popup.Transform, MenuWidgets.Middle, Vector2.Zero, new Vector2(620f, 380f), Palette.Panel);
        kit.Heading(panel.Transform, "PRIVACY POLICY");
        var body = kit.Label("Body", panel.Transform,
            "Your progress, coins and settings are kept on this device only.\n\nAds may be shown between pages and when you choose to watch a video for coins.",
            20f, TextAnchor.UpperLeft, Palette.Cream);
        // The label stretches with the panel, so a negative size is a margin: 620 - 64 leaves 556
        // across and 380 - 170 leaves 210 down. Moved down by 10, the text starts 95 below the
        // panel's top, clear of the heading.
        body.RectTransform.SizeDelta = new Vector2(-64f, -170f);
        body.RectTransform.AnchoredPosition = new Vector2(0f, -10f);
        var close = kit.Button("Close", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(220f, 64f), "GOT IT", Palette.Teal, Palette.TealDark);
        close.OnClick.AddPersistentListener(menu.ClosePrivacyPolicy);
        return popup.GameObject;
    }
}
