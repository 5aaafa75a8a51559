/*
 * Creates the level's pages, hides them and appends them to the manager's allPages list, where
 * position identifies a page. The dialog builders take the panel from UiKit, treat its parent as
 * the page and point the buttons at the object that handles them: a component on the page, the
 * GameManager or the InGameUiManager. The two toasts have no buttons and run an entry clip
 * instead. Toast, Message and HelpRow hold the layouts that several pages share.
 */
using Offroad.Content.Ui;
using Offroad.Game.Level;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>
/// The level's eight pages in <see cref="InGameUiManager.allPages"/> order: level complete, level failed, continue,
/// pause, first-level help, blueprint pop-up, blueprint help and coins pop-up. All hidden at load.
/// </summary>
internal static class InGamePages
{
    /// <summary>The level-complete page's link: the studio's other games.</summary>
    public const string MoreGamesUrl = "https://play.google.com/store/apps/developer?id=Offroad+Studio";

    /// <summary>The continue countdown's full value: 200 rendered frames, about 3.3 s at 60 frames per second.</summary>
    public const float ContinueCountdown = 10f;

    /// <summary>
    /// Anchor points as fractions of the parent. Offsets from Top are negative because y points up.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    /// <summary>
    /// Size of the three result buttons. At a step of 184 they leave gaps of 16 and fill 536 of the
    /// 600-wide panel, so a wider button needs new offsets as well.
    /// </summary>
    private static readonly Vector2 ResultButton = new(168f, 64f);

    public static void Build(UiKit kit, HudIcons icons, InGameUiManager ui, GameManager game, Transform canvas)
    {
        // The order here becomes the order in allPages: with an empty list, the pause page lands
        // at index 3. Inserting or moving a page shifts the ones after it, so code that uses the
        // indexes has to change too.
        ReadOnlySpan<GameObject> pages =
        [
            LevelCompletePage(kit, icons, canvas),
            LevelFailedPage(kit, canvas),
            ContinuePage(kit, canvas),
            PausePage(kit, game, canvas),
            HelpPage(kit, icons, ui, canvas),
            BluePrintPopUp(kit, icons, canvas),
            BluePrintHelpPage(kit, icons, game, canvas),
            CoinsPopUp(kit, icons, canvas),
        ];
        foreach (var page in pages)
        {
            // The pages are built while active and hidden just here, once their components and
            // listeners are in place.
            page.SetActive(false);
            ui.allPages.Add(page);
        }
    }

    private static GameObject LevelCompletePage(UiKit kit, HudIcons icons, Transform canvas)
    {
        var panel = kit.Dialog("LevelComplete", canvas, new Vector2(600f, 536f), "LEVEL COMPLETE", Palette.Accent, Palette.AccentDark);
        // The page is the panel's parent. LevelComplete goes there, so it is active exactly when
        // the page is shown, and so is the pop-up nested in it.
        var page = panel.Transform.Parent!.GameObject;
        var complete = page.AddComponent<LevelComplete>();
        // Plain text with no field holding it: the three stars do not depend on the score.
        var stars = kit.Label("Stars", panel.Transform, "★ ★ ★", 52f, TextAnchor.MiddleCenter, Palette.Accent, bold: true);
        stars.RectTransform.Place(Top, new Vector2(0f, -44f), new Vector2(400f, 64f));
        stars.GameObject.AddComponent<Shadow>().Color = Palette.AccentDark;

        // StatRow returns the value's text, which LevelComplete keeps in order to fill it in. The
        // rows step down by 44, and the rule follows below the last.
        complete.levelScore = kit.StatRow("ScoreRow", panel.Transform, new Vector2(0f, -116f), 440f, "LEVEL SCORE", Palette.Cream);
        complete.levelBonus = kit.StatRow("BonusRow", panel.Transform, new Vector2(0f, -160f), 440f, "BONUS", Palette.Cream);
        complete.totalScore = kit.StatRow("TotalRow", panel.Transform, new Vector2(0f, -204f), 440f, "TOTAL", Palette.Accent);
        var rule = RectTransform.Create("Rule", panel.Transform).Place(Top, new Vector2(0f, -254f), new Vector2(440f, 3f));
        rule.GameObject.AddComponent<Image>().Color = Palette.PanelLight;
        // Ends at -270 - 64 = -334. The button row's top is 168 above the bottom of the 536-high
        // panel, or -368 from its top, so 34 stays free between them.
        var cash = kit.Pill("CoinsRow", panel.Transform, Top, new Vector2(0f, -270f), new Vector2(460f, 64f), Palette.Shade);
        var coin = kit.Icon("Coin", cash.Transform, icons.Coin, new Vector2(44f, 44f), Palette.Accent);
        coin.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(44f, 44f));
        var caption = kit.Label("Caption", cash.Transform, "COINS", 20f, TextAnchor.MiddleLeft, Palette.Muted, bold: true);
        // Moves the caption clear of the coin, which covers 14 to 58 from the left edge.
        caption.RectTransform.AnchoredPosition = new Vector2(70f, 0f);
        complete.totalCash = kit.Label("Value", cash.Transform, "0", 36f, TextAnchor.MiddleRight, Palette.Accent, bold: true);
        // With no shift, the 40 taken off the width is split evenly, 20 on each side.
        complete.totalCash.RectTransform.SizeDelta = new Vector2(-40f, 0f);

        // One row of equal buttons, the link below it with room of its own.
        kit.Button("HomeButton", panel.Transform, Bottom, new Vector2(-184f, 104f), ResultButton, "HOME", Palette.PanelLight, Palette.Shade)
            .OnClick.AddPersistentListener(complete.HomeClick);
        kit.Button("ReplayButton", panel.Transform, Bottom, new Vector2(0f, 104f), ResultButton, "REPLAY", Palette.Teal, Palette.TealDark)
            .OnClick.AddPersistentListener(complete.Replay);
        kit.Button("NextButton", panel.Transform, Bottom, new Vector2(184f, 104f), ResultButton, "NEXT  →", Palette.Accent, Palette.AccentDark)
            .OnClick.AddPersistentListener(complete.OnNextClick);
        // Its top is at 32 + 40 = 72 and the row above starts at 104, so 32 separates the link
        // from the buttons.
        var link = kit.Button("MoreGamesButton", panel.Transform, Bottom, new Vector2(0f, 32f), new Vector2(240f, 40f), "MORE GAMES", Palette.Panel, Palette.Shade);
        // The first text found below the button is its label; the smaller font suits a button that
        // is just 40 high.
        link.GetComponentInChildren<Text>()!.FontSize = 16f;
        // The address is bound now as the listener's argument, so the press itself passes nothing
        // on.
        link.OnClick.AddPersistentListener(complete.OpenGameUrl, MoreGamesUrl);

        // A child of the page and not of the panel, so it can cover the panel, and it disappears
        // when the page is hidden.
        complete.gameWinPopUp = GameWonPopUp(kit, page.Transform);
        return page;
    }

    private static GameObject GameWonPopUp(UiKit kit, Transform page)
    {
        var panel = kit.Dialog("GameWonPopUp", page, new Vector2(520f, 340f), "CHAMPION!", Palette.Teal, Palette.TealDark);
        // The number of levels is written into the text, not read from the level data, so it must
        // be edited if that number changes.
        Message(kit, panel.Transform, "You beat all 20 levels.\nEvery course is yours to replay.", new Vector2(0f, -60f));
        var popUp = panel.Transform.Parent!.GameObject;
        // The listener captures the pop-up's root and hides that, panel included. The
        // level-complete page below stays open with its own buttons.
        kit.Button("OkButton", panel.Transform, Bottom, new Vector2(0f, 28f), new Vector2(200f, 68f), "GREAT!", Palette.Accent, Palette.AccentDark)
            .OnClick.AddPersistentListener(() => popUp.SetActive(false));
        return popUp;
    }

    private static GameObject LevelFailedPage(UiKit kit, Transform canvas)
    {
        var panel = kit.Dialog("LevelFailed", canvas, new Vector2(540f, 270f), "LEVEL FAILED", Palette.Coral, Palette.CoralDark);
        var page = panel.Transform.Parent!.GameObject;
        var failed = page.AddComponent<LevelFailed>();
        Message(kit, panel.Transform, "The run is over.\nTry again from the start!", new Vector2(0f, -58f));
        // Two 200-wide buttons centred 115 to either side leave 30 between them.
        kit.Button("HomeButton", panel.Transform, Bottom, new Vector2(-115f, 40f), new Vector2(200f, 68f), "HOME", Palette.PanelLight, Palette.Shade)
            .OnClick.AddPersistentListener(failed.Home);
        kit.Button("RetryButton", panel.Transform, Bottom, new Vector2(115f, 40f), new Vector2(200f, 68f), "RETRY", Palette.Accent, Palette.AccentDark)
            .OnClick.AddPersistentListener(failed.RetryGame);
        return page;
    }

    private static GameObject ContinuePage(UiKit kit, Transform canvas)
    {
        var panel = kit.Dialog("Continue", canvas, new Vector2(500f, 460f), "CONTINUE?", Palette.Teal, Palette.TealDark);
        var page = panel.Transform.Parent!.GameObject;
        var popUp = page.AddComponent<SavePointPopUp>();
        // Both values start equal, so the ratio of time left to total begins at 1. The number is
        // not in seconds: 10 spread over 200 frames is 0.05 a frame, which is why the label below
        // starts at "3" and not at "10".
        popUp.totalTime = ContinueCountdown;
        popUp.saveTime = ContinueCountdown;

        // RingGauge returns the inner circle, which the pop-up keeps. The digits are hung on its
        // parent instead, so they are not part of the circle.
        var ring = kit.RingGauge("Countdown", "Circle", panel.Transform, Top, new Vector2(0f, -56f), new Vector2(170f, 170f));
        var back = ring.Transform.Parent!;
        popUp.circle = ring;
        var seconds = kit.Label("Seconds", back, "3", 64f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        // Links the digits to the same pop-up that holds the ring, so both read one countdown and
        // no second timer is needed.
        var countdown = page.AddComponent<CountdownLabel>();
        countdown.PopUp = popUp;
        countdown.Label = seconds;

        Message(kit, panel.Transform, "Watch a video to keep going\nfrom your last checkpoint", new Vector2(0f, -252f));
        kit.Button("ContinueButton", panel.Transform, Bottom, new Vector2(0f, 30f), new Vector2(300f, 76f), "CONTINUE", Palette.Accent, Palette.AccentDark)
            .OnClick.AddPersistentListener(popUp.ContinueGame);
        return page;
    }

    private static GameObject PausePage(UiKit kit, GameManager game, Transform canvas)
    {
        var panel = kit.Dialog("Pause", canvas, new Vector2(420f, 350f), "PAUSED", Palette.Teal, Palette.TealDark);
        // The buttons hang from the top with gaps of 18: RESUME ends at -150, RETRY runs from -168
        // to -236 and HOME starts at -254. They call the GameManager directly, so this page needs
        // no component of its own.
        kit.Button("ResumeButton", panel.Transform, Top, new Vector2(0f, -70f), new Vector2(300f, 80f), "RESUME", Palette.Accent, Palette.AccentDark)
            .OnClick.AddPersistentListener(game.ResumeGame);
        kit.Button("RetryButton", panel.Transform, Top, new Vector2(0f, -168f), new Vector2(300f, 68f), "RETRY", Palette.Teal, Palette.TealDark)
            .OnClick.AddPersistentListener(game.RetryGame);
        kit.Button("HomeButton", panel.Transform, Top, new Vector2(0f, -254f), new Vector2(300f, 68f), "HOME", Palette.PanelLight, Palette.Shade)
            .OnClick.AddPersistentListener(game.Home);
        return panel.Transform.Parent!.GameObject;
    }

    private static GameObject HelpPage(UiKit kit, HudIcons icons, InGameUiManager ui, Transform canvas)
    {
        var panel = kit.Dialog("FirstLevelHelp", canvas, new Vector2(640f, 440f), "HOW TO PLAY", Palette.Teal, Palette.TealDark);
        // Rows 60 high at a step of 72 leave 12 between them. The last ends at -332 and the
        // button's top is at -342 in the 440-high panel, so a fifth row needs a taller panel.
        HelpRow(kit, panel.Transform, -56f, icons.Check, Palette.Leaf, "Drive through every checkpoint gate");
        HelpRow(kit, panel.Transform, -128f, icons.Gas, Palette.Accent, "Gas, brake and steer: pedals or arrow keys");
        HelpRow(kit, panel.Transform, -200f, icons.Brake, Palette.Teal, "Stop inside the parking spot till the bar fills");
        HelpRow(kit, panel.Transform, -272f, icons.Heart, Palette.Coral, "Beat the clock, and mind the rocks");
        kit.Button("OkButton", panel.Transform, Bottom, new Vector2(0f, 26f), new Vector2(240f, 72f), "LET'S GO!", Palette.Accent, Palette.AccentDark)
            .OnClick.AddPersistentListener(ui.CloseHelp);
        return panel.Transform.Parent!.GameObject;
    }

    private static void HelpRow(UiKit kit, Transform panel, float y, Sprite icon, Color color, string text)
    {
        var row = RectTransform.Create("Row", panel).Place(Top, new Vector2(0f, y), new Vector2(560f, 60f));
        var badge = kit.Panel("Badge", row.Transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(56f, 56f), color);
        kit.Icon("Icon", badge.Transform, icon, new Vector2(38f, 38f), Palette.Cream);
        var label = kit.Label("Text", row.Transform, text, 22f, TextAnchor.MiddleLeft, Palette.Cream, bold: true);
        // The stretched label loses 76 of width and moves right by 38, which puts the whole inset
        // on the left: 76 there and 0 on the right. That clears the 56-wide badge by 20.
        label.RectTransform.SizeDelta = new Vector2(-76f, 0f);
        label.RectTransform.AnchoredPosition = new Vector2(38f, 0f);
    }

    private static GameObject BluePrintPopUp(UiKit kit, HudIcons icons, Transform canvas)
    {
        // The amount is fixed text, as it is on the blueprint help page; the two must be kept in
        // step with what a crate really gives.
        var toast = Toast(kit, icons.BluePrint, Palette.SkyHigh, canvas, "BluePrint", "+100 BLUEPRINTS", new Vector2(0f, -150f));
        var animator = toast.AddComponent<Animator>();
        // Grows from 0.3 to the toast's own scale, going slightly past it because of OutBack. It
        // ignores the time scale, so it still plays while the game is paused.
        animator.AddClip("Show", o => Tween.ScaleFrom(o, new TweenArgs { Scale = new Vector3(0.3f, 0.3f, 1f), Time = 0.45f, Ease = Ease.OutBack, IgnoreTimeScale = true }));
        // Must match the name given to AddClip, since the clip is found by that string.
        animator.EntryClip = "Show";
        return toast;
    }

    private static GameObject BluePrintHelpPage(UiKit kit, HudIcons icons, GameManager game, Transform canvas)
    {
        var panel = kit.Dialog("BluePrintHelp", canvas, new Vector2(560f, 400f), "BLUEPRINTS", Palette.Teal, Palette.TealDark);
        // The icon ends at -50 - 96 = -146, just above the message, which starts at -160.
        kit.Icon("Icon", panel.Transform, icons.BluePrint, new Vector2(96f, 96f), Palette.SkyHigh).RectTransform.Place(Top, new Vector2(0f, -50f), new Vector2(96f, 96f));
        Message(kit, panel.Transform, "Smash the crates to collect blueprints.\nEach crate holds 100.", new Vector2(0f, -160f));
        kit.Button("OkButton", panel.Transform, Bottom, new Vector2(0f, 28f), new Vector2(220f, 72f), "GOT IT", Palette.Accent, Palette.AccentDark)
            .OnClick.AddPersistentListener(game.CloseBluePrintHelp);
        return panel.Transform.Parent!.GameObject;
    }

    // Nothing hides this page again, so its clip ends faded out and it never takes a press.
    private static GameObject CoinsPopUp(UiKit kit, HudIcons icons, Transform canvas)
    {
        var toast = Toast(kit, icons.Coin, Palette.Accent, canvas, "Coins", "LUCKY BOX!  NEW VEHICLE", new Vector2(0f, -150f));
        // The fade works through this group, so the pill, icon and text disappear together.
        var group = toast.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var animator = toast.AddComponent<Animator>();
        animator.AddClip("Show", o =>
        {
            // The previous run left the alpha at 0. Without this reset the toast would be
            // invisible the second time it is shown.
            group.Alpha = 1f;
            Tween.ScaleFrom(o, new TweenArgs { Scale = new Vector3(0.3f, 0.3f, 1f), Time = 0.5f, Ease = Ease.OutBack, IgnoreTimeScale = true });
            // Both tweens start together, but this one waits 2.5 s, long after the half-second pop
            // has ended. The toast is therefore gone 2.5 + 0.6 = 3.1 s after the clip starts.
            Tween.FadeTo(o, new TweenArgs { Alpha = 0f, Time = 0.6f, Delay = 2.5f, Ease = Ease.InQuad, IgnoreTimeScale = true });
        });
        animator.EntryClip = "Show";
        return toast;
    }

    private static GameObject Toast(UiKit kit, Sprite icon, Color iconColor, Transform canvas, string name, string text, Vector2 position)
    {
        // Both toasts pass the same position, so they would cover each other if shown at the same
        // time.
        var toast = kit.Pill(name, canvas, Top, position, new Vector2(440f, 72f), Palette.Cream);
        // A toast appears during play, so its pill lets presses through to the controls behind it.
        toast.RaycastTarget = false;
        toast.GameObject.AddComponent<Shadow>().Distance = new Vector2(0f, -5f);
        var badge = kit.Icon("Icon", toast.Transform, icon, new Vector2(52f, 52f), iconColor);
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(52f, 52f));
        var label = kit.Label("Text", toast.Transform, text, 26f, TextAnchor.MiddleCenter, Palette.Ink, bold: true);
        // 440 - 80 leaves 360 of width, and the shift of 30 makes the insets 70 on the left and 10
        // on the right. The icon ends at 66, so longer texts soon run out of room.
        label.RectTransform.SizeDelta = new Vector2(-80f, 0f);
        label.RectTransform.AnchoredPosition = new Vector2(30f, 0f);
        return toast.GameObject;
    }

    private static void Message(UiKit kit, Transform panel, string text, Vector2 position)
    {
        // The box is 460 wide so that it fits the narrowest dialog using it, the 500-wide continue
        // page, with 20 to spare on each side. Its height of 80 is meant for the two-line texts
        // passed in, whose line breaks are written into the strings.
        var rect = RectTransform.Create("Message", panel).Place(Top, position, new Vector2(460f, 80f));
        kit.Label("Text", rect.Transform, text, 22f, TextAnchor.MiddleCenter, Palette.Cream).LineSpacing = 1.15f;
    }
}
