/*
 * Builds the UI gallery scene: a 3D backdrop, looping music, and one canvas with a top bar and
 * three panels for widgets, levels and eases. Build makes the audio source first, because the
 * UiKit passed to the other builders carries it for the chimes and the music button. The toast
 * comes before the widgets, since the Play button's handler calls it. After Build returns, the
 * scene runs on tweens and click listeners, which hold the widgets they change through captured
 * variables.
 */
using Offroad.Content.Ui;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Content.Samples;

/// <summary>
/// Every UI widget over a small 3D scene, the way the game's menus use them: buttons, fill gauges, a radial timer,
/// a fading canvas group, a scroll view of levels, a toast on the kept layer, and a lane for each tween ease.
/// </summary>
internal static class UiGalleryScene
{
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public static void Build(Scene scene)
    {
        UiGalleryBackdrop.Build();
        var sounds = new GameObject("Sounds").AddComponent<AudioSource>();
        sounds.Clip = ClipSynth.MusicLoop(1);
        sounds.Loop = true;
        sounds.Volume = 0.35f;
        sounds.PlayOnAwake = true;
        var kit = new UiKit(sounds);

        var canvas = Canvas.Create("Gallery Canvas");
        TopBar(kit, canvas.Transform);
        // The toast lives on a canvas kept across scenes, so a second visit gets the existing one
        // back. Show hands it this scene's kit, so that its chime plays through the new audio
        // source, and pops it straight away.
        var toast = UiGalleryToast.Show(kit);
        // The panel tops sit 84 down: 64 for the bar, 4 for the stripe under it and a gap of 16.
        Widgets(kit, kit.Panel("Widgets", canvas.Transform, TopLeft, new Vector2(24f, -84f), new Vector2(380f, 612f), Palette.Panel.WithAlpha(0.94f)).Transform, toast);
        Levels(kit, kit.Panel("Levels", canvas.Transform, Vector2.Zero, new Vector2(424f, 24f), new Vector2(432f, 236f), Palette.Panel.WithAlpha(0.94f)).Transform);
        UiGalleryEaseLanes.Build(kit, kit.Panel("Eases", canvas.Transform, Vector2.One, new Vector2(-24f, -84f), new Vector2(400f, 612f), Palette.Panel.WithAlpha(0.94f)).Transform);
    }

    private static void TopBar(UiKit kit, Transform canvas)
    {
        var bar = RectTransform.Create("Top Bar", canvas);
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = Vector2.One;
        bar.Pivot = new Vector2(0.5f, 1f);
        // The anchors span the canvas width, so a width delta of 0 means full width, while 64 is
        // the real height because both Y anchors are at the top.
        bar.SizeDelta = new Vector2(0f, 64f);
        bar.AnchoredPosition = Vector2.Zero;
        bar.GameObject.AddComponent<Image>().Color = Palette.Panel;
        var stripe = RectTransform.Create("Stripe", bar.Transform);
        stripe.AnchorMin = Vector2.Zero;
        stripe.AnchorMax = new Vector2(1f, 0f);
        // Pivoting on its top edge at the bar's bottom makes the stripe hang below the bar instead
        // of covering its last 4 units.
        stripe.Pivot = new Vector2(0.5f, 1f);
        stripe.SizeDelta = new Vector2(0f, 4f);
        stripe.AnchoredPosition = Vector2.Zero;
        stripe.GameObject.AddComponent<Image>().Color = Palette.Accent;

        var title = kit.Label("Title", bar.Transform, "UI GALLERY", 36f, TextAnchor.MiddleLeft, Color.White, bold: true);
        title.RectTransform.Fill();
        title.RectTransform.SizeDelta = new Vector2(-48f, 0f);
        title.GameObject.AddComponent<VerticalGradient>().Top = Palette.Cream;
        title.GameObject.GetComponent<VerticalGradient>()!.Bottom = Palette.Accent;
        title.GameObject.AddComponent<Shadow>().Distance = new Vector2(2f, -3f);
        var subtitle = kit.Label("Subtitle", bar.Transform, "every widget  ·  every ease", 18f, TextAnchor.MiddleLeft, Palette.Muted);
        // Narrowed by 300 and shifted right by 126, the text starts 276 from the left, clear of
        // the title, and still ends 24 from the right.
        subtitle.RectTransform.SizeDelta = new Vector2(-300f, 0f);
        subtitle.RectTransform.AnchoredPosition = new Vector2(126f, -2f);

        // Positions run from the bar's top right corner. The pills are 160 wide, so -200 and -24
        // leave 16 between them, and 12 down centres a height of 40 in the bar's 64.
        Counter(kit, bar.Transform, new Vector2(-200f, -12f), "12,480", Palette.Accent);
        Counter(kit, bar.Transform, new Vector2(-24f, -12f), "56", Palette.Teal);
    }

    private static void Counter(UiKit kit, Transform bar, Vector2 position, string value, Color icon)
    {
        var pill = kit.Pill("Counter " + value, bar, Vector2.One, position, new Vector2(160f, 40f), Palette.Shade);
        var coin = RectTransform.Create("Icon", pill.Transform).Place(new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(32f, 32f)).GameObject.AddComponent<Image>();
        coin.Sprite = kit.Circle;
        coin.Color = icon;
        var text = kit.Label("Value", pill.Transform, value, 22f, TextAnchor.MiddleRight, Palette.Cream, bold: true);
        text.RectTransform.SizeDelta = new Vector2(-28f, 0f);
        text.RectTransform.AnchoredPosition = new Vector2(-2f, 0f);
    }

    private static void Widgets(UiKit kit, Transform panel, UiGalleryToast toast)
    {
        kit.Heading(panel, "WIDGETS");
        // Rows span 340 units between margins of 20: two buttons of 164 with a gap of 12 fill the
        // same width as the single wide ones.
        var play = kit.Button("Play", panel, TopLeft, new Vector2(20f, -70f), new Vector2(164f, 64f), "PLAY", Palette.Accent, Palette.AccentDark);
        play.OnClick.AddListener(() =>
        {
            Tween.PunchScale(play.GameObject, new TweenArgs { Amount = new Vector3(0.12f, 0.12f, 0f), Time = 0.5f });
            // Pop restarts the three-second hide timer, so repeated clicks keep the banner up
            // until three seconds after the last one.
            toast.Pop();
        });
        var shop = kit.Button("Shop", panel, TopLeft, new Vector2(196f, -70f), new Vector2(164f, 64f), "SHOP", Palette.Teal, Palette.TealDark);
        shop.OnClick.AddListener(() => kit.Sounds?.PlayOneShot(kit.Chime));
        var locked = kit.Button("Locked", panel, TopLeft, new Vector2(20f, -146f), new Vector2(340f, 52f), "LOCKED  ·  500 ★", Palette.PanelLight, Palette.Shade);
        locked.Interactable = false;

        Caption(kit, panel, "Fuel", new Vector2(20f, -210f));
        var fuel = kit.Bar("Fuel Bar", panel, TopLeft, new Vector2(20f, -236f), new Vector2(340f, 26f), Palette.Accent, FillMethod.Horizontal);
        // The tween only produces a number; the callback writes it to the gauge, here between 0.2
        // and 1 and back.
        Tween.ValueTo(fuel.GameObject, 0.2f, 1f, v => fuel.FillAmount = v, new TweenArgs { Time = 2.4f, Ease = Ease.InOutSine, Loop = LoopType.PingPong });

        Caption(kit, panel, "Boost", new Vector2(20f, -276f));
        for (var i = 0; i < 3; i++)
        {
            var boost = kit.Bar($"Boost {i}", panel, TopLeft, new Vector2(20f + i * 40f, -302f), new Vector2(28f, 120f), i == 2 ? Palette.Coral : Palette.Teal, FillMethod.Vertical);
            var phase = i;
            // The bars start at 0.15, 0.35 and 0.55 and take 1.2, 1.6 and 2 seconds, so they move
            // out of step. Each callback captures the bar declared in its own pass of the loop.
            Tween.ValueTo(boost.GameObject, 0.15f + 0.2f * phase, 1f, v => boost.FillAmount = v, new TweenArgs { Time = 1.2f + 0.4f * phase, Ease = Ease.InOutQuad, Loop = LoopType.PingPong });
        }
        RadialTimer(kit, panel);

        Caption(kit, panel, "Canvas group", new Vector2(20f, -440f));
        var card = kit.Panel("Fading Card", panel, TopLeft, new Vector2(20f, -466f), new Vector2(340f, 60f), Palette.PanelLight);
        var group = card.GameObject.AddComponent<CanvasGroup>();
        var dot = RectTransform.Create("Dot", card.Transform).Place(new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(28f, 28f)).GameObject.AddComponent<Image>();
        dot.Sprite = kit.Circle;
        dot.Color = Palette.Coral;
        var cardText = kit.Label("Text", card.Transform, "fades as one piece", 18f, TextAnchor.MiddleLeft, Palette.Cream);
        // The text starts 54 from the card's left edge, which is 12 past the dot that ends at 42.
        cardText.RectTransform.SizeDelta = new Vector2(-60f, 0f);
        cardText.RectTransform.AnchoredPosition = new Vector2(24f, 0f);
        // The fade targets the object with the CanvasGroup, so the card, dot and text dim together
        // without tweens of their own.
        Tween.FadeTo(card.GameObject, new TweenArgs { Alpha = 0.2f, Time = 1.6f, Delay = 1f, Ease = Ease.InOutSine, Loop = LoopType.PingPong });

        var music = kit.Button("Music", panel, TopLeft, new Vector2(20f, -546f), new Vector2(340f, 48f), "MUSIC  ♪  ON", Palette.PanelLight, Palette.Shade);
        var label = music.GetComponentInChildren<Text>()!;
        music.OnClick.AddListener(() =>
        {
            // Without an audio source a click changes nothing, not even the caption. Otherwise the
            // caption is read from Mute after the flip, so the two stay in step.
            if (kit.Sounds is { } sounds)
            {
                sounds.Mute = !sounds.Mute;
                label.Value = sounds.Mute ? "MUSIC  ♪  OFF" : "MUSIC  ♪  ON";
            }
        });
    }

    private static void RadialTimer(UiKit kit, Transform panel)
    {
        var ring = kit.RingGauge("Timer", "Ring", panel, TopLeft, new Vector2(200f, -290f), new Vector2(136f, 136f));
        // The label is a sibling of the ring, under the same parent, not a child of the image
        // being filled.
        var percent = kit.Label("Percent", ring.Transform.Parent!, "0%", 28f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        // The texts are made once so the callback builds no string on each update. There are 101
        // because v = 1 reads index 100; the cast cuts off fractions, so 0.999 still shows 99%.
        // Linear keeps v within 0 to 1, whereas an ease that overshoots could index past the end.
        var labels = Enumerable.Range(0, 101).Select(p => $"{p}%").ToArray();
        Tween.ValueTo(ring.GameObject, 0f, 1f, v =>
        {
            ring.FillAmount = v;
            percent.Value = labels[(int)(v * 100f)];
        }, new TweenArgs { Time = 3f, Ease = Ease.Linear, Loop = LoopType.Restart });
    }

    private static void Levels(UiKit kit, Transform panel)
    {
        kit.Heading(panel, "LEVELS  ·  drag to scroll");
        var viewport = RectTransform.Create("Viewport", panel);
        viewport.Fill();
        // With the shift of -26 below, this leaves margins of 12 at the sides and bottom and 64 at
        // the top for the heading.
        viewport.SizeDelta = new Vector2(-24f, -76f);
        viewport.AnchoredPosition = new Vector2(0f, -26f);
        viewport.GameObject.AddComponent<Image>().Color = Palette.Shade.WithAlpha(0.6f);
        viewport.GameObject.AddComponent<RectMask>();
        const int count = 8;
        var content = RectTransform.Create("Content", viewport.Transform);
        // Anchored and pivoted on the left edge, the content shows its first card when its
        // position is zero.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 0.5f);
        // Each card takes 112 plus a gap of 12, after a leading 12. Eight cards give 1004, far
        // wider than the viewport's 408, so there is something to scroll.
        content.SizeDelta = new Vector2(12f + count * 124f, 140f);
        content.AnchoredPosition = Vector2.Zero;
        // Must hold at least count names, since the loop indexes it by card.
        ReadOnlySpan<string> names = ["Dusty Trail", "Red Canyon", "Pine Ridge", "Mud Flats", "Rock Garden", "Dune Run", "Frozen Pass", "Summit"];
        for (var i = 0; i < count; i++)
        {
            var unlocked = i < 5;
            var card = kit.Button($"Level {i + 1}", content.Transform, new Vector2(0f, 0.5f), new Vector2(12f + i * 124f, 0f), new Vector2(112f, 136f),
                $"{i + 1}", unlocked ? Palette.Teal : Palette.PanelLight, unlocked ? Palette.TealDark : Palette.Shade);
            // Fetched before the name and stars labels are added, so neither of them can be found
            // in place of the number.
            var number = card.GetComponentInChildren<Text>()!;
            number.FontSize = 44f;
            number.RectTransform.AnchoredPosition = new Vector2(0f, 18f);
            var name = kit.Label("Name", card.Transform.GetChild(0), names[i], 14f, TextAnchor.LowerCenter, Palette.Cream, bold: true);
            name.RectTransform.AnchoredPosition = new Vector2(0f, 30f);
            // The two runs add up to three stars: cards 1 to 5 show 3, 2, 1, 3 and 2 filled ones.
            var stars = kit.Label("Stars", card.Transform.GetChild(0), unlocked ? new string('★', 3 - i % 3) + new string('☆', i % 3) : "locked", 16f, TextAnchor.LowerCenter, unlocked ? Palette.Accent : Palette.Muted);
            stars.RectTransform.AnchoredPosition = new Vector2(0f, 10f);
            card.Interactable = unlocked;
            card.OnClick.AddListener(() =>
            {
                kit.Sounds?.PlayOneShot(kit.Chime, 0.6f);
                Tween.PunchScale(card.GameObject, new TweenArgs { Amount = new Vector3(0.1f, 0.1f, 0f), Time = 0.4f });
            });
        }
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
    }

    private static void Caption(UiKit kit, Transform panel, string value, Vector2 position)
    {
        // A caption is 22 high and sits 26 above its gauge, which leaves a gap of 4.
        var rect = RectTransform.Create("Caption " + value, panel).Place(TopLeft, position, new Vector2(340f, 22f));
        kit.Label("Text", rect.Transform, value.ToUpperInvariant(), 15f, TextAnchor.MiddleLeft, Palette.Muted, bold: true);
    }
}
