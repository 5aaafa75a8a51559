using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Services;

/// <summary>The floating toast, a little above the screen's middle; it never takes a touch.</summary>
internal static class ToastLayout
{
    public static BubbleInfoUGUI Build(Transform parent)
    {
        var spot = RectTransform.Create(nameof(BubbleInfoUGUI), parent).Place(new Vector2(0.5f), new Vector2(0f, 120f), new Vector2(900f, 60f));
        var toast = spot.GameObject.AddComponent<BubbleInfoUGUI>();
        var line = RectTransform.Create("Text", spot.Transform).Fill().GameObject.AddComponent<Text>();
        line.FontSize = 36f;
        line.Bold = true;
        line.Alignment = TextAnchor.MiddleCenter;
        line.Color = Palette.Cream;
        line.RaycastTarget = false;
        line.GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -3f);
        line.GameObject.SetActive(false);
        toast.m_Text = line;
        return toast;
    }
}
