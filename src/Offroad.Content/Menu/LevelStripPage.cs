/*
 * Builds the level selection page as an object tree and returns its root; after that the attached
 * components and click listeners do the work. Build sizes the scrolling content from the number of
 * courses, then has Card place one button per course inside it. Both use the same measure, level ×
 * ButtonSpacing + Offset to the right of the content's pivot, so a change to the spacing rule has
 * to be made in both. A press on a card reaches two components, LoadCurrentLevel and
 * LockedCardShake, which share that card's lock picture.
 */
using System.Globalization;
using Offroad.Content.Levels;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Content.Menu;

/// <summary>
/// The level strip: one card per course on a sideways scroll view, locked cards under a padlock. The cards stand
/// <see cref="LsContentPosition.ButtonSpacing"/> apart so that the content's start position centres the highest unlocked level.
/// </summary>
internal static class LevelStripPage
{
    private static readonly Vector2 CardSize = new(340f, 400f);
    private const float ViewWidth = 1280f;

    public static GameObject Build(MenuWidgets ui, Transform canvas, MenuManager menu)
    {
        var kit = ui.Kit;
        var page = ui.Page("LevelSelection", canvas);
        var bar = ui.TopBar(page, "SELECT LEVEL");
        var back = ui.Back(bar);
        back.OnClick.AddPersistentListener(menu.backcardesable);
        // The alias MenuIndex is needed because plain Menu would mean the enclosing namespace
        // here. The listener passes the page as an int, hence the cast.
        back.OnClick.AddPersistentListener(menu.ShowMenu, (int)MenuIndex.MainMenu);
        ui.CoinPill("Coins", bar, new Vector2(1f, 0.5f), new Vector2(-16f, 0f)).GameObject.AddComponent<CoinBalanceText>();

        var viewport = RectTransform.Create("Viewport", page).Place(MenuWidgets.Middle, new Vector2(0f, -30f), new Vector2(ViewWidth, CardSize.Y + 60f));
        viewport.GameObject.AddComponent<Image>().Color = Palette.Shade.WithAlpha(0.35f);
        viewport.GameObject.AddComponent<RectMask>();
        var count = CourseDesigns.All.Count;
        // The content's pivot is where level 0 would stand; its left edge reaches half a screen left of level 1's centre.
        var left = ViewWidth / 2f - (LsContentPosition.ButtonSpacing + LsContentPosition.Offset);
        // Half a view is also left beyond the last card, so the last level can be centred like the
        // first. The sum comes to 1280 + ButtonSpacing × (count - 1), so a single course gives
        // content exactly as wide as the view.
        var width = left + LsContentPosition.ButtonSpacing * count + LsContentPosition.Offset + ViewWidth / 2f;
        var content = RectTransform.Create("Content", viewport.Transform);
        content.AnchorMin = content.AnchorMax = MenuWidgets.Middle;
        // Pivots are fractions of the width. With the anchor in the view's middle,
        // AnchoredPosition.X is then the distance from the view's centre to the level 0 point, and
        // level n is centred at -(n × ButtonSpacing + Offset).
        content.Pivot = new Vector2(left / width, 0.5f);
        content.SizeDelta = new Vector2(width, CardSize.Y + 40f);
        content.AnchoredPosition = new Vector2(LsContentPosition.ContentX(1), 0f);
        content.GameObject.AddComponent<LsContentPosition>();
        // The padlock stands beside the level number, so both read.
        var cover = MenuIcons.LockedCover(CardSize, new Vector2(122f, 44f), 84f);
        // The width above counts courses while each card stands by its own Number, so the numbers
        // have to run from 1 to the count without gaps, or cards leave the content or share a
        // place. The one cover sprite is painted before the loop and serves all cards.
        foreach (var course in CourseDesigns.All)
        {
            Card(ui, content.Transform, course, left, cover);
        }
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        // A notch of the wheel, an arrow key or a shoulder button moves one card.
        scroll.ScrollSensitivity = LsContentPosition.ButtonSpacing;
        viewport.GameObject.AddComponent<ScrollRectKeys>().Step = LsContentPosition.ButtonSpacing;

        var hint = kit.Pill("Hint", page, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(620f, 44f), Palette.Shade.WithAlpha(0.8f));
        ui.Caption("Text", hint.Transform, "DRAG, SCROLL OR ← →  TO BROWSE  ·  TAP A LEVEL TO PLAY", Vector2.Zero, new Vector2(600f, 40f), 17f, Palette.Cream);
        return page.GameObject;
    }

    private static void Card(MenuWidgets ui, Transform content, CourseDesign course, float pivotFromLeft, Sprite cover)
    {
        var level = course.Number;
        var centre = pivotFromLeft + level * LsContentPosition.ButtonSpacing + LsContentPosition.Offset;
        // The button is placed by its left edge, so half the card's width comes off the centre:
        // level 1 has its centre at 640 and its left edge at 470.
        var card = ui.Kit.Button($"Level {level}", content, new Vector2(0f, 0.5f), new Vector2(centre - CardSize.X / 2f, 0f), CardSize, string.Empty, Palette.Teal, Palette.TealDark);
        var face = card.Transform.GetChild(0);
        ui.Caption("Caption", face, "LEVEL", new Vector2(0f, 150f), new Vector2(300f, 30f), 24f, Palette.Cream);
        var number = ui.Caption("Number", face, level.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 40f), new Vector2(300f, 150f), 132f, Palette.Cream);
        number.GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -5f);
        var info = ui.Kit.Pill("Info", face, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(290f, 88f), Palette.TealDark);
        // Seconds are padded to two digits: 2 minutes and 5 seconds read 2:05.
        ui.Caption("Time", info.Transform, $"TIME  {course.Minutes}:{course.Seconds:00}", new Vector2(0f, 18f), new Vector2(270f, 30f), 22f, Palette.Cream);
        ui.Caption("Score", info.Transform, $"★  {course.Score} POINTS", new Vector2(0f, -18f), new Vector2(270f, 30f), 22f, Palette.Accent);
        // The cover is a child of the card, not of its face, and is added after the face and its
        // texts so that it lies over them.
        var lockImage = ui.Picture("Lock", card.Transform, cover, CardSize, Color.White);
        var load = card.GameObject.AddComponent<LoadCurrentLevel>();
        load.levelNum = level;
        load.lockImg = lockImage;
        card.OnClick.AddPersistentListener(load.LoadLevel);
        var shake = card.GameObject.AddComponent<LockedCardShake>();
        // This is the same image LoadCurrentLevel holds. Shake does nothing unless it is enabled,
        // so both listeners can stay attached to locked and unlocked cards alike. The image is the
        // whole cover, so the veil moves together with the padlock.
        shake.Lock = lockImage;
        card.OnClick.AddPersistentListener(shake.Shake);
    }
}
