using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// Lays the level cards out from the swipe control's <see cref="SwipeControl.smoothValue"/> every frame: the card in
/// front is full size, its neighbours shrink by a quarter per place and cards four places away vanish; cards of
/// locked levels are half transparent. It sets the swipe control up for the row on its first frame.
/// </summary>
public sealed class Example3DObjectCharacter : Component
{
    // Cards this many places from the front have shrunk to nothing.
    private const float VisiblePlaces = 4f;

    /// <summary>The card layout, set on its first frame.</summary>
    public static Example3DObjectCharacter? mee;

    static Example3DObjectCharacter() => ProcessStatics.Register(() => mee = null);

    /// <summary>The swipe control to drive; unset means the one on this object.</summary>
    public SwipeControl? swipeCtrl;

    /// <summary>The cards, card i for level i + 1.</summary>
    public List<Transform> obj = [];

    /// <summary>Further pictures dimmed with the cards, entry i with card i.</summary>
    public List<Image?> objImage = [];

    public float minXPos;
    public float maxXPos = 115f;
    public float xDist;

    /// <summary>1 / the swipe control's <see cref="SwipeControl.maxValue"/>; 0 for a single card.</summary>
    public float swipeSmoothFactor;

    private Transform? _front;

    protected override void Start()
    {
        mee = this;
        xDist = maxXPos - minXPos;
        swipeCtrl ??= GetComponent<SwipeControl>();
        if (swipeCtrl is { } swipe)
        {
            swipe.skipAutoSetup = false;
            swipe.clickEdgeToSwitch = false;
            swipe.mouseRect = new Rect(0f, 0f, Screen.Width, Screen.Height);
            swipe.maxValue = obj.Count - 1;
            swipe.currentValue = swipe.maxValue;
            swipe.startValue = 0;
            // One card has no row to divide: the whole screen is its one part.
            swipe.partWidth = swipe.maxValue > 0 ? Screen.Width / swipe.maxValue : Screen.Width;
            swipeSmoothFactor = swipe.maxValue > 0 ? 1f / swipe.maxValue : 0f;
        }
        SetOpacityBasedOnEnabledLevels();
    }

    protected override void Update()
    {
        if (swipeCtrl is null)
        {
            return;
        }
        var s = swipeCtrl.smoothValue;
        var f = swipeSmoothFactor;
        Transform? front = null;
        var nearest = float.MaxValue;
        for (var i = 0; i < obj.Count; i++)
        {
            var card = obj[i];
            var away = MathF.Abs(i - s);
            var d = Math.Clamp(away, 0f, VisiblePlaces);
            var x = minXPos + i * xDist * f - s * f * xDist;
            card.LocalPosition = new Vector3(x - 1f, 0f, (110f - d) * 0.005f);
            var zz = (VisiblePlaces - d) * 1.5f;
            card.LocalScale = new Vector3(zz / 6f, zz / 6f, zz);
            if (away < nearest)
            {
                nearest = away;
                front = card;
            }
        }
        // The card in front draws over its neighbours.
        if (front is not null && front != _front)
        {
            _front = front;
            front.SetAsLastSibling();
        }
    }

    /// <summary>Half transparent pictures and cards for locked levels, opaque ones for unlocked levels.</summary>
    public void SetOpacityBasedOnEnabledLevels()
    {
        var unlocked = StaticVariables.iUnlockLevels;
        for (var i = 0; i < objImage.Count; i++)
        {
            if (objImage[i] is { } image)
            {
                image.Color = Opacity(i, unlocked);
            }
        }
        for (var i = 0; i < obj.Count; i++)
        {
            if (obj[i].GameObject.GetComponent<Image>() is { } image)
            {
                image.Color = Opacity(i, unlocked);
            }
        }
    }

    private static Color Opacity(int card, int unlocked) =>
        Color.White.WithAlpha(card < unlocked ? 1f : 0.5f);
}
