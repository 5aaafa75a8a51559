using Offroad.Content.Ui;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Menu;

/// <summary>
/// The level page's card row: one card per level under a group scaled so that one step of the layout's 0..115
/// extent is a card and a gap, with the swipe control and the layout on the group. Each card shows its picture, its
/// number on a badge and its name; a level locked when the menu opens carries a padlock.
/// </summary>
internal static class FlowFLevelCards
{
    private const float Gap = 44f;

    /// <summary>Builds the row centred at <paramref name="centre"/> on <paramref name="page"/>; returns its swipe control.</summary>
    public static SwipeControl Build(Transform page, Vector2 centre)
    {
        var group = RectTransform.Create("Cards", page);
        var swipe = group.GameObject.AddComponent<SwipeControl>();
        var cards = group.GameObject.AddComponent<Example3DObjectCharacter>();
        cards.swipeCtrl = swipe;
        var step = (cards.maxXPos - cards.minXPos) / (StaticVariables.iTotalLevels - 1);
        var scale = (LevelCardArt.CardSize.X + Gap) / step;
        // The layout puts the card in front one unit left of the group's origin.
        group.Place(FlowFPages.Middle, centre + new Vector2(scale, 0f), Vector2.Zero);
        group.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var kit = new UiKit();
        var badge = LevelCardArt.Badge();
        var padlock = MenuIcons.Lock();
        for (var level = 1; level <= StaticVariables.iTotalLevels; level++)
        {
            var card = RectTransform.Create($"Card{level}", group.Transform).Place(FlowFPages.Middle, Vector2.Zero, LevelCardArt.CardSize / scale);
            var picture = card.GameObject.AddComponent<Image>();
            picture.Sprite = LevelCardArt.Card(level);
            picture.RaycastTarget = false;
            cards.obj.Add(card.Transform);

            var content = RectTransform.Create("Content", card.Transform).Place(FlowFPages.Middle, Vector2.Zero, LevelCardArt.CardSize);
            content.Transform.LocalScale = new Vector3(1f / scale, 1f / scale, 1f);
            var name = RectTransform.Create("Name", content.Transform).Place(FlowFPages.Bottom, new Vector2(0f, 4f), new Vector2(LevelCardArt.CardSize.X, 52f));
            kit.Label("Text", name.Transform, $"LEVEL {level}", 30f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
            var disc = RectTransform.Create("Badge", content.Transform).Place(new Vector2(0f, 1f), new Vector2(12f, -12f), new Vector2(66f)).GameObject.AddComponent<Image>();
            disc.Sprite = badge;
            disc.RaycastTarget = false;
            cards.objImage.Add(disc);
            kit.Label("Number", disc.Transform, level.ToString(System.Globalization.CultureInfo.InvariantCulture), 32f, TextAnchor.MiddleCenter, Palette.Ink, bold: true);
            if (level > StaticVariables.iUnlockLevels)
            {
                var icon = RectTransform.Create("Lock", content.Transform).Place(FlowFPages.Middle, new Vector2(0f, 24f), new Vector2(96f)).GameObject.AddComponent<Image>();
                icon.Sprite = padlock;
                icon.Color = Palette.Cream;
                icon.RaycastTarget = false;
                icon.GameObject.AddComponent<Shadow>().Distance = new Vector2(2f, -3f);
            }
        }
        return swipe;
    }
}
