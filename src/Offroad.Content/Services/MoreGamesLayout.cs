/*
 * Builds the more-games pop-up, stacking one clickable tile per picture in the same place and
 * handing the tiles to LCMoreGames, which gets the clicks by tile index.
 */
using Offroad.Content.Ui;
using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Services;

/// <summary>The more-games strip: tiles in one spot (the strip shows one at a time), each opening its own link.</summary>
internal static class MoreGamesLayout
{
    public static LCMoreGames Build(Transform parent, UiKit kit, IReadOnlyList<Sprite> pictures)
    {
        var (pageObject, panel) = PopUpFrame.Build(nameof(LCMoreGames), parent, kit, new Vector2(520f, 360f), "MORE GAMES");
        var strip = pageObject.AddComponent<LCMoreGames>();
        PopUpFrame.CloseButton(kit, panel, strip.Close);
        for (var i = 0; i < pictures.Count; i++)
        {
            var tile = RectTransform.Create("MGTile" + i, panel.Transform).Place(new Vector2(0.5f), new Vector2(0f, -6f), new Vector2(400f, 225f)).GameObject.AddComponent<Image>();
            tile.Sprite = pictures[i];
            // The index goes in as an argument, so each tile keeps its own value: the third tile,
            // "MGTile2", calls MGBtnClick(2) and sits at MGList[2]. The order of the pictures
            // therefore decides which index a tile reports.
            tile.GameObject.AddComponent<Button>().OnClick.AddPersistentListener(strip.MGBtnClick, i);
            strip.MGList.Add(tile.GameObject);
        }
        PopUpFrame.Line(kit, panel, "Hint", new Vector2(0f, -146f), new Vector2(460f, 30f), "Tap the picture to see it in the store", 18f, Palette.Muted);
        return strip;
    }
}
