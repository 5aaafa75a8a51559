/*
 * Builds the rating pop-up and returns its RatePage component with the prompt, the lit stars and
 * both bottom buttons assigned. Each star is a dark image that takes the click, with a lit copy as
 * its child; the page gets the lit ones in FillStars and the clicked number through StarClick.
 * Build sets no rating and hides neither the lit stars nor either bottom button.
 */
using Offroad.Content.Menu;
using Offroad.Content.Ui;
using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Services;

/// <summary>The rate pop-up: a prompt, five star buttons each with its lit star on top, and the rate and thank-you buttons in one place.</summary>
internal static class RatePageLayout
{
    private const int StarCount = 5;
    private const float StarSize = 84f;
    private const float StarSpacing = 100f;

    public static RatePage Build(Transform parent, UiKit kit)
    {
        var (pageObject, panel) = PopUpFrame.Build(nameof(RatePage), parent, kit, new Vector2(640f, 420f), "RATE OFFROAD");
        var page = pageObject.AddComponent<RatePage>();
        page.PopUp = panel.GameObject;
        PopUpFrame.CloseButton(kit, panel, page.Close);

        page.Desc = PopUpFrame.Line(kit, panel, "Desc", new Vector2(0f, 92f), new Vector2(560f, 40f), "", 26f, Palette.Cream, bold: true);

        var star = MenuIcons.Star();
        for (var n = 1; n <= StarCount; n++)
        {
            // Centres the row on the panel: with five stars the middle is n = 3, so x runs -200,
            // -100, 0, 100, 200.
            var x = (n - (StarCount + 1) / 2f) * StarSpacing;
            var slot = RectTransform.Create("Star" + n, panel.Transform).Place(new Vector2(0.5f), new Vector2(x, 6f), new Vector2(StarSize));
            var dark = slot.GameObject.AddComponent<Image>();
            dark.Sprite = star;
            dark.Color = Palette.PanelLight;
            var button = slot.GameObject.AddComponent<Button>();
            button.TargetGraphic = dark;
            // These buttons are made by hand rather than by the kit, so the click sound is added
            // here; without a sound manager in the kit the stars stay silent but still work.
            if (kit.Sounds is { } sounds)
            {
                button.OnClick.AddPersistentListener(() => sounds.PlayOneShot(kit.Click));
            }
            // StarClick gets a number from 1 to 5, while FillStars counts from 0, so star n is
            // FillStars[n - 1].
            button.OnClick.AddPersistentListener(page.StarClick, n);
            var lit = kit.Icon("FillStar", slot.Transform, star, new Vector2(StarSize), Palette.Accent);
            lit.GameObject.AddComponent<Shadow>().Color = Palette.AccentDark;
            page.FillStars.Add(lit.GameObject);
        }

        var rate = kit.Button("RateBtn", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(280f, 66f), "RATE IN STORE", Palette.Accent, Palette.AccentDark);
        rate.OnClick.AddPersistentListener(page.RateClick);
        page.RateBtn = rate.GameObject;
        // It has the same anchor, offset and size as the rate button, so only one of the two
        // should be showing at a time.
        var thanks = kit.Button("ThankYouBtn", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(280f, 66f), "THANK YOU", Palette.Teal, Palette.TealDark);
        thanks.OnClick.AddPersistentListener(page.ThankYouClick);
        page.ThankYouBtn = thanks.GameObject;
        return page;
    }
}
