using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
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
        line.Color = Color.White;
        line.RaycastTarget = false;
        // Ringed in ink, so the pale text reads over the sky and the grass alike.
        var ring = line.GameObject.AddComponent<Outline>();
        ring.Color = Palette.Ink.WithAlpha(0.95f);
        ring.Width = 3f;
        line.GameObject.SetActive(false);
        toast.m_Text = line;
        return toast;
    }
}
