/*
 * Builds the bonus page's object tree once and returns its root; what happens on it later is up to
 * DailyBonusUIHandler. That handler is added before the tiles and buttons because they are wired
 * to it as they are made: it receives the highlight marks, the timer text and both click
 * callbacks. Tile count and amounts come from DailyBonusScript.DayCoins.
 */
using System.Globalization;
using Offroad.Game.Progression;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Menu;

/// <summary>
/// Flow F's calendar bonus page: six day tiles with their coins (today's tile lit), the countdown, a claim button and
/// a close button that appears a second after the page.
/// </summary>
internal static class FlowFBonusPage
{
    private static readonly Vector2 TileSize = new(132f, 164f);

    public static GameObject Build(FlowFPages pages, Transform canvas)
    {
        var kit = pages.Kit;
        // Taking the name from the UIHandler field with nameof keeps the two in step when the
        // field is renamed.
        var page = pages.Page(nameof(Game.UI.Menu.UIHandler.obj_DailyBonus), canvas);
        pages.Backdrop(page, Palette.Ink.WithAlpha(0.5f), Palette.Ink.WithAlpha(0.92f), modal: true);
        var panel = pages.Panel(page.Transform, new Vector2(1000f, 480f), "DAILY BONUS", Palette.Accent, Palette.AccentDark);
        var bonus = page.GameObject.AddComponent<DailyBonusUIHandler>();

        var days = RectTransform.Create("Days", panel.Transform).Place(FlowFPages.Middle, new Vector2(0f, 64f), new Vector2(920f, 180f));
        var coin = MenuIcons.Coin();
        for (var k = 0; k < DailyBonusScript.DayCoins.Length; k++)
        {
            // Tiles are 132 wide at a step of 152, leaving gaps of 20. Six of them run from x =
            // -380 to 380; the start is fixed, so another count would sit off centre.
            var tile = kit.Panel($"Day{k + 1}", days.Transform, FlowFPages.Middle, new Vector2(-380f + 152f * k, 0f), TileSize, Palette.PanelLight);
            var mark = kit.Panel("Today", tile.Transform, FlowFPages.Middle, Vector2.Zero, TileSize + new Vector2(10f), Palette.Accent);
            // Marks are added in day order, so index k here is the same day as DayCoins[k].
            bonus._TodayButton.Add(mark);
            // The last tile gets a plus sign, as in "DAY 6+", since it stands for that day and
            // later ones.
            var last = k == DailyBonusScript.DayCoins.Length - 1;
            pages.Caption("Day", tile.Transform, last ? $"DAY {k + 1}+" : $"DAY {k + 1}", new Vector2(0f, 54f), new Vector2(120f, 40f), 24f, Palette.Cream);
            var icon = RectTransform.Create("Coin", tile.Transform).Place(FlowFPages.Middle, new Vector2(0f, 2f), new Vector2(56f)).GameObject.AddComponent<Image>();
            icon.Sprite = coin;
            icon.RaycastTarget = false;
            pages.Caption("Coins", tile.Transform, DailyBonusScript.DayCoins[k].ToString(CultureInfo.InvariantCulture), new Vector2(0f, -52f), new Vector2(124f, 40f), 28f, Palette.Cream);
        }
        page.obj_ScalingButtons.Add(days.GameObject);

        bonus._ClaimBonusTimer = pages.Caption("Timer", panel.Transform, string.Empty, new Vector2(0f, -80f), new Vector2(760f, 80f), 28f, Palette.Cream);

        var claim = kit.Button("Btn_Claim", panel.Transform, FlowFPages.Bottom, new Vector2(0f, 30f), new Vector2(320f, 92f), "CLAIM", Color.FromHex(0x4CAF50), Color.FromHex(0x2E7D32));
        // Relies on the kit placing "Label" under the button's first child; a different layout
        // there would fail here with a null reference.
        claim.Transform.GetChild(0).Find("Label")!.GameObject.GetComponent<Text>()!.FontSize = 34f;
        claim.OnClick.AddPersistentListener(bonus.OnClaimClick);
        claim.GameObject.AddComponent<ButtonClickEffect>();
        page.obj_ScalingButtons.Add(claim.GameObject);

        // The positive offset from the top-right anchor pushes the button out over the panel's
        // corner. Its label is empty because the cross icon takes its place.
        var close = kit.Button("Btn_Close", panel.Transform, Vector2.One, new Vector2(18f, 18f), new Vector2(76f), string.Empty, Palette.Coral, Palette.CoralDark);
        var cross = RectTransform.Create("Icon", close.Transform.GetChild(0)).Place(FlowFPages.Middle, Vector2.Zero, new Vector2(48f)).GameObject.AddComponent<Image>();
        cross.Sprite = MenuIcons.Cross();
        cross.Color = Palette.Cream;
        cross.RaycastTarget = false;
        close.OnClick.AddPersistentListener(bonus.OnCloseClick);
        close.GameObject.AddComponent<UIButtonClickAnimation>().mf_EffectVal = 0.2f;
        // Unlike the tiles and the claim button, this one is not in obj_ScalingButtons; its
        // appearance is left to DelayShowObj.
        close.GameObject.AddComponent<DelayShowObj>();
        return page.GameObject;
    }
}
