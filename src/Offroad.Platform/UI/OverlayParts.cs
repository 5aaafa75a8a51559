using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.UI;

/// <summary>
/// What the engine's own full-screen cards (the simulated ad, the simulated store page) are made of. While the engine
/// is suspended the UI delivers no pointer events, so a card reads its close button and the back key itself.
/// </summary>
internal static class OverlayParts
{
    public static Image AddImage(RectTransform rect, Color color)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    public static Text AddText(RectTransform rect, string value, float size, Color color)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }
}

/// <summary>A card's close button, read from the raw input: a touch that begins and ends on it, or the back key.</summary>
internal sealed class SuspendedCloseButton(Engine engine, RectTransform button)
{
    private int _pressingFinger = -1;

    /// <summary>Forgets a press in progress, for a new showing.</summary>
    public void Reset() => _pressingFinger = -1;

    /// <summary>True when this frame's input closes the card.</summary>
    public bool Pressed()
    {
        var input = engine.Input;
        if (input.BackKeyDown)
        {
            return true;
        }
        engine.GetSystem<UiSystem>().Layout();
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            var over = button.ContainsScreenPoint(touch.Position);
            if (touch.Phase == TouchPhase.Began && over)
            {
                _pressingFinger = touch.FingerId;
            }
            else if (touch.FingerId == _pressingFinger && touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                _pressingFinger = -1;
                if (over && touch.Phase == TouchPhase.Ended)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
