/*
 * Builds the full-screen ad page and returns its MenuAdPage component, which is given the picture
 * and the close button and handles the clicks on both. The caption and the hint are children of
 * the picture, so they are laid out against its top and bottom edges; the page gets no direct
 * reference to them.
 */
using Offroad.Content.Ui;
using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Services;

/// <summary>The menu ad: a dimmed screen, the poster with its caption (both fading in from nothing) and a close button.</summary>
internal static class MenuAdLayout
{
    private static readonly Vector2 PosterSize = new(720f, 405f);

    public static MenuAdPage Build(Transform parent, UiKit kit, Sprite poster)
    {
        var screen = RectTransform.Create(nameof(MenuAdPage), parent).Fill();
        screen.GameObject.AddComponent<Image>().Color = Palette.Shade.WithAlpha(0.78f);
        var page = screen.GameObject.AddComponent<MenuAdPage>();

        var picture = RectTransform.Create("MenuAdImg", screen.Transform).Place(new Vector2(0.5f), Vector2.Zero, PosterSize).GameObject.AddComponent<Image>();
        picture.Sprite = poster;
        // The picture starts at alpha 0, as both texts below do, so the poster stays invisible
        // until something raises the alpha.
        picture.Color = Color.White.WithAlpha(0f);
        picture.GameObject.AddComponent<Button>().OnClick.AddPersistentListener(page.MenuAdClick);
        page.MenuAdImg = picture;

        var title = RectTransform.Create("Title", picture.Transform).Place(new Vector2(0.5f, 1f), new Vector2(0f, -56f), new Vector2(680f, 70f));
        var caption = kit.Label("Text", title.Transform, "MORE OFF-ROAD GAMES", 50f, TextAnchor.MiddleCenter, Palette.Cream.WithAlpha(0f), bold: true);
        caption.GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -4f);
        var hint = RectTransform.Create("Hint", picture.Transform).Place(new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(680f, 36f));
        kit.Label("Text", hint.Transform, "TAP TO SEE THEM IN THE STORE", 22f, TextAnchor.MiddleCenter, Palette.Cream.WithAlpha(0f), bold: true)
            .GameObject.AddComponent<Shadow>();

        // The offset counts from the screen's centre, where the poster is centred too: half of 720
        // by 405, less 8 each way, gives (352, 194.5), just inside the poster's upper right
        // corner. Changing PosterSize moves the button along with it.
        var close = kit.Button("CloseBtn", screen.Transform, new Vector2(0.5f), PosterSize / 2f - new Vector2(8f, 8f), new Vector2(56f, 54f), "X", Palette.Coral, Palette.CoralDark);
        close.OnClick.AddPersistentListener(page.Close);
        page.CloseBtn = close.GameObject;
        return page;
    }
}
