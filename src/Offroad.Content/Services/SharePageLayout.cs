/*
 * Builds the share pop-up and returns its SharePage component, which handles both buttons' clicks
 * and is given the panel, the close button and an empty prompt to fill.
 */
using Offroad.Content.Ui;
using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Services;

/// <summary>The share pop-up: a prompt, the share button, and a close button that grows in late.</summary>
internal static class SharePageLayout
{
    public static SharePage Build(Transform parent, UiKit kit)
    {
        var (pageObject, panel) = PopUpFrame.Build(nameof(SharePage), parent, kit, new Vector2(600f, 340f), "SHARE OFFROAD");
        var page = pageObject.AddComponent<SharePage>();
        page.PopUp = panel.GameObject;
        // CloseButton binds the click and returns the button; its object is stored so the page can
        // reach it, whereas the share button is only bound.
        page.CloseBtn = PopUpFrame.CloseButton(kit, panel, page.Close).GameObject;
        page.Desc = PopUpFrame.Line(kit, panel, "Desc", new Vector2(0f, 30f), new Vector2(520f, 60f), "", 26f, Palette.Cream, bold: true);
        var share = kit.Button("ShareBtn", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(260f, 66f), "SHARE", Palette.Accent, Palette.AccentDark);
        share.OnClick.AddPersistentListener(page.ShareClick);
        return page;
    }
}
