/*
 * Builds the garage's 2D pages under one canvas and hands the finished parts to the UpgradeManager
 * by setting its members. Carousel, Actions, LevelPage and LevelRow each build one group of
 * widgets and store its root on the manager as their last step, so the manager has no such object
 * to show or hide until they have run. The first three start from Group, which makes a
 * canvas-filling object with a PageAnimHandler; the level row is a scroll view of its own beside
 * them. Buttons that pass through Bind send their name to OnBtnClick, while level cards send their
 * number to the row's LevelSelectionHandler.
 */
using System.Globalization;
using Offroad.Content.Menu;
using Offroad.Content.Ui;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Edge = Offroad.Game.UI.Toolkit.TweenHandler.e_SlideFrom;

namespace Offroad.Content.Garage;

/// <summary>
/// The garage's pages over its 3D set: the carousel page (title, balance, arrows), the action buttons under the
/// vehicle (play, or a price tag with buy, or share, the locked ones marked), the level page and its level row.
/// Every button reports its name to <see cref="UpgradeManager.OnBtnClick"/>.
/// </summary>
internal sealed class GaragePages(MenuWidgets ui, Transform canvas, UpgradeManager garage)
{
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 CardSize = new(170f, 220f);
    /// <summary>
    /// Step from one card's left edge to the next. Cards are 170 wide, so a gap of 20 stays between
    /// them; a step below 170 would make them overlap.
    /// </summary>
    private const float CardSpacing = 190f;
    private const float RowWidth = 1280f;

    /// <summary>
    /// Made once and shared by the level cards. Its (0, -12) offset equals that of the card's
    /// number caption, so move the two together.
    /// </summary>
    private readonly Sprite _lockedCard = MenuIcons.LockedCover(CardSize, new Vector2(0f, -12f), 90f);

    /// <summary>The page of the turning vehicle.</summary>
    public void Carousel()
    {
        var page = Group("mg_Upgrade");
        // Placed 40 units below the page's lower edge, so 160 of its 200 units show.
        var shade = ui.Kit.Panel("BottomShade", page.Transform, Bottom, new Vector2(0f, -40f), new Vector2(1360f, 200f), Palette.Shade);
        // Purely a backdrop: it must not catch presses meant for what lies behind it.
        shade.RaycastTarget = false;
        TweenKit.Backdrop(shade.GameObject, 0.4f);

        var bar = ui.TopBar(page.Transform, "GARAGE");
        TweenKit.Slide(bar.GameObject, Edge.Up, 0f);
        // The image is set to a horizontal fill so that the Fill tween below has something to
        // grow; a plain image would have no fill to run.
        var rule = RectTransform.Create("TitleRule", bar).Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(180f, 4f)).GameObject.AddComponent<Image>();
        (rule.Color, rule.Type, rule.FillMethod, rule.RaycastTarget) = (Palette.Accent, ImageType.Filled, FillMethod.Horizontal, false);
        TweenKit.Fill(rule.GameObject, 1f, 0.3f);
        TweenKit.Unfold(Bind(ui.Back(bar), "Btn_UpBack").GameObject, 0.2f, spin: true);
        var coins = ui.CoinPill("Coins", bar, new Vector2(1f, 0.5f), new Vector2(-16f, 0f), 220f);
        garage.Text_TotalCoins = coins;
        coins.GameObject.AddComponent<UpdateCoinCount>()._CoinText = coins;
        // CoinPill returns the text inside the pill, so the slide goes on the text's parent to
        // move pill, coin and figure together.
        TweenKit.Slide(coins.Transform.Parent!.GameObject, Edge.Right, 0.15f);

        var previous = Arrow("Btn_PrevUpgrade", page.Transform, right: false);
        garage.mg_BtnPrev = previous.GameObject;
        TweenKit.Slide(previous.GameObject, Edge.Left, 0.2f);
        // The next arrow sits in a slot and the slide runs on the slot, not on the button, so the
        // button's own position stays at zero inside it. The previous arrow has no slot and is
        // slid directly.
        var nextSlot = RectTransform.Create("NextSlot", page.Transform).Place(MenuWidgets.Middle, new Vector2(560f, 10f), new Vector2(96f));
        TweenKit.Slide(nextSlot.GameObject, Edge.Right, 0.2f);
        var next = Arrow("Btn_NextUpgrade", nextSlot.Transform, right: true);
        // Arrow has just placed the button 560 right of its parent's middle. The slot already
        // stands at 560, so without this second placing the arrow would end up at 1120.
        RectTransform.Of(next.GameObject).Place(MenuWidgets.Middle, Vector2.Zero, new Vector2(96f));
        garage.mg_BtnNext = next.GameObject;

        // The 36 is plain text and doesn't follow the fleet list, so a change in the number of
        // vehicles has to be made here too.
        TweenKit.Fade(TopLine(page.Transform, "BROWSE 36 VEHICLES", Palette.Muted).GameObject, 0.9f, 0.5f, text: true);
        garage.mg_Upgrade = page;
    }

    /// <summary>Play for an owned vehicle, or its locked badge with a price tag and buy, or share for the second one.</summary>
    public void Actions()
    {
        var group = Group("mg_Btns");
        // The three action buttons fill this same 320 by 92 slot and lie on top of each other, so
        // they are told apart by which one is active. The unfold runs on the slot and therefore
        // serves whichever button is showing.
        var slot = RectTransform.Create("ActionSlot", group.Transform).Place(Bottom, new Vector2(0f, 30f), new Vector2(320f, 92f));
        TweenKit.Unfold(slot.GameObject, 0f);

        var play = ActionButton("Btn_Play", slot.Transform, "PLAY", Palette.Teal, Palette.TealDark);
        Badge(play.Transform, "Owned", "OWNED", Palette.TealDark, icon: null, above: 30f);
        garage.mg_BtnPlay = play.GameObject;

        var buy = ActionButton("Bnt_Buy", slot.Transform, "BUY", Palette.Accent, Palette.AccentDark);
        // The lock badge tops out at 104 and is 40 high, so it covers 64 to 104 above the button.
        // The price tag below covers -10 to 46, which leaves 18 between them.
        Badge(buy.Transform, "Locked", "LOCKED", Palette.Coral, MenuIcons.Lock(), above: 104f);
        var tag = ui.Kit.Pill("PriceTag", buy.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 46f), new Vector2(250f, 56f), Palette.Shade.WithAlpha(0.94f));
        tag.RaycastTarget = false;
        ui.Picture("Coin", tag.Transform, ui.Coin, new Vector2(44f), Color.White).RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(44f));
        var price = ui.Kit.Label("Text_VehicleCost", tag.Transform, "0", 34f, TextAnchor.MiddleCenter, Palette.Accent, bold: true);
        // The coin takes up 10 to 54 from the tag's left edge, so the figure is moved 22 to the
        // right of the middle to look centred in the rest.
        price.RectTransform.AnchoredPosition = new Vector2(22f, 0f);
        price.GameObject.AddComponent<Shadow>();
        garage.Text_VehicleCost = price;
        garage.mg_BtnBuy = buy.GameObject;

        var share = ActionButton("Btn_FBShare", slot.Transform, "SHARE TO UNLOCK", Color.FromHex(0x3B6FD8), Color.FromHex(0x27489A));
        Badge(share.Transform, "Locked", "LOCKED", Palette.Coral, MenuIcons.Lock(), above: 104f);
        var free = ui.Kit.Pill("FreeTag", share.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 46f), new Vector2(250f, 56f), Palette.Shade.WithAlpha(0.94f));
        free.RaycastTarget = false;
        ui.Caption("Text", free.Transform, "FREE WITH A SHARE", Vector2.Zero, new Vector2(240f, 40f), 22f, Palette.Cream);
        garage.mg_BtnFB = share.GameObject;
        garage.mg_Btns = group;
    }

    /// <summary>The level page's frame: a dim backdrop over the hall, its title and back button.</summary>
    public void LevelPage()
    {
        var page = Group("mg_Levelselect");
        var dim = RectTransform.Create("Backdrop", page.Transform).Fill().GameObject.AddComponent<Image>();
        dim.Color = Palette.Shade;
        TweenKit.Backdrop(dim.GameObject, 0.8f);
        var bar = ui.TopBar(page.Transform, "SELECT LEVEL");
        TweenKit.Slide(bar.GameObject, Edge.Up, 0f);
        TweenKit.Unfold(Bind(ui.Back(bar), "Btn_LSBack").GameObject, 0.2f, spin: true);
        TweenKit.Fade(BottomLine(page.Transform, "TAP AN OPEN LEVEL TO DRIVE", 70f, Palette.Cream).GameObject, 0.9f, 0.3f, text: true);
        garage.mg_Levelselect = page;
    }

    /// <summary>
    /// The level row on its scroll view, hidden until the level page opens. Each card's pivot is its lower left
    /// corner on the content's lower edge, so the grid's scroll brings the card it aims at to the middle; the content
    /// is padded by half a view each side, so every card can stand there.
    /// </summary>
    public void LevelRow()
    {
        // A child of the canvas, not of the level page, so switching the page on or off does not
        // carry the row along; the manager gets it separately as mg_Scroll.
        var view = RectTransform.Create("mg_Scroll", canvas).Place(MenuWidgets.Middle, new Vector2(0f, -10f), new Vector2(RowWidth, 270f));
        view.GameObject.AddComponent<RectMask>();
        // Half the view less half a card: 640 - 85 = 555. The first card's middle then lies at 555
        // + 85 = 640, the middle of the view, before any scrolling.
        var padding = RowWidth / 2f - CardSize.X / 2f;
        // With ten levels this is 1110 + 9 * 190 + 170 = 2990. The last card starts at 2265 and
        // ends at 2435, which leaves the same 555 behind it.
        var width = 2f * padding + (StaticVariables.iTotalLevels - 1) * CardSpacing + CardSize.X;
        // The content is anchored by its middle, so shifting it by half the difference in width
        // lines its left edge up with the view's and the row starts at level 1.
        var content = RectTransform.Create("Content", view.Transform).Place(MenuWidgets.Middle, new Vector2(width / 2f - RowWidth / 2f, 0f), new Vector2(width, 250f));
        var grid = view.GameObject.AddComponent<LevelSelectionHandler>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        (scroll.Content, scroll.Vertical) = (content, false);
        (grid._scrRect, grid._contentRect) = (scroll, content);
        for (var level = 1; level <= StaticVariables.iTotalLevels; level++)
        {
            // Cards are added in level order, so level n is at index n - 1 of mg_Levels.
            grid.mg_Levels.Add(LevelCard(content.Transform, level, padding + (level - 1) * CardSpacing, grid));
        }
        view.GameObject.SetActive(false);
        garage.mg_Scroll = view.GameObject;
    }

    // Child 0 the face with its number, child 1 the shine, child 2 the lock.
    private GameObject LevelCard(Transform content, int level, float x, LevelSelectionHandler grid)
    {
        // The button's own label stays empty because the face gets two captions of its own below.
        var card = ui.Kit.Button($"Level {level}", content, Vector2.Zero, new Vector2(x, 0f), CardSize, string.Empty, Palette.Teal, Palette.TealDark);
        var face = card.Transform.GetChild(0);
        ui.Caption("Caption", face, "LEVEL", new Vector2(0f, 70f), new Vector2(150f, 30f), 22f, Palette.Cream);
        ui.Caption("Number", face, level.ToString(CultureInfo.InvariantCulture), new Vector2(0f, -12f), new Vector2(150f, 120f), 88f, Palette.Cream)
            .GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -5f);
        var shine = ui.Kit.Pill("Shine", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(120f, 10f), Palette.Cream.WithAlpha(0.35f));
        shine.RaycastTarget = false;
        // Creation order sets the child index, so the lock has to come after the shine, and a new
        // child put in before it would move it from place 2.
        ui.Picture("Lock", card.Transform, _lockedCard, CardSize, Color.White);
        // Sends the level counted from 1, not the card's index.
        card.OnClick.AddPersistentListener(grid.SelectLevel, level);
        return card.GameObject;
    }

    private GameObject Group(string name)
    {
        var group = RectTransform.Create(name, canvas).Fill().GameObject;
        group.AddComponent<PageAnimHandler>();
        return group;
    }

    private Text TopLine(Transform page, string value, Color color)
    {
        // Callers get the text back, not this strip, so their fade works on the text itself.
        var line = RectTransform.Create("Hint", page).Place(new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(640f, 30f));
        return ui.Kit.Label("Text", line.Transform, value, 18f, TextAnchor.MiddleCenter, color, bold: true);
    }

    private Text BottomLine(Transform page, string value, float y, Color color)
    {
        var line = RectTransform.Create("Hint", page).Place(Bottom, new Vector2(0f, y), new Vector2(640f, 30f));
        return ui.Kit.Label("Text", line.Transform, value, 20f, TextAnchor.MiddleCenter, color, bold: true);
    }

    private Button Bind(Button button, string name)
    {
        // The object's name and the string sent on a press are the same value. Changing a name at
        // a call site, even its odd spelling, also changes what OnBtnClick receives.
        button.GameObject.Name = name;
        button.OnClick.AddPersistentListener(garage.OnBtnClick, name);
        return button;
    }

    // A round arrow that is one image, so switching the image off hides it and stops its presses together.
    private Button Arrow(string name, Transform parent, bool right)
    {
        var image = RectTransform.Create(name, parent).Place(MenuWidgets.Middle, new Vector2(right ? 560f : -560f, 10f), new Vector2(96f)).GameObject.AddComponent<Image>();
        image.Sprite = MenuIcons.ArrowBadge(right);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return Bind(button, name);
    }

    private Button ActionButton(string name, Transform slot, string label, Color face, Color edge)
    {
        var button = ui.Kit.Button(name, slot, MenuWidgets.Middle, Vector2.Zero, new Vector2(320f, 92f), label, face, edge);
        // Labels over six characters get the smaller type to fit the 320 width: "PLAY" and "BUY"
        // use 36, "SHARE TO UNLOCK" uses 26.
        button.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = label.Length > 6 ? 26f : 36f;
        return Bind(button, name);
    }

    // A pill <paramref name="above"/> reference pixels over the button's top edge.
    private void Badge(Transform button, string name, string text, Color color, Sprite? icon, float above)
    {
        // The badge hangs from its top edge, so with a height of 40 and above at 30 it covers -10
        // to 30 and overlaps the button by 10.
        var badge = ui.Kit.Pill(name, button, new Vector2(0.5f, 1f), new Vector2(0f, above), new Vector2(170f, 40f), color);
        badge.RaycastTarget = false;
        if (icon is not null)
        {
            ui.Picture("Padlock", badge.Transform, icon, new Vector2(28f), Palette.Cream).RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(28f));
        }
        // With an icon the text moves 14 to the right to make room for the padlock; without one it
        // stays centred.
        ui.Caption("Text", badge.Transform, text, new Vector2(icon is null ? 0f : 14f, 0f), new Vector2(130f, 36f), 20f, Palette.Cream);
    }
}
