using Offroad.Platform.Core;
using Offroad.Platform.Tweening;

namespace Offroad.Game.UI.Toolkit;

/// <summary>
/// Flies a screen's pieces in, staggered, each time it is enabled: some drop from above, some come from the left,
/// the right or below, some grow from nothing. Each list keeps its own running delay; an empty entry advances it
/// like any other but gets no tween.
/// </summary>
public sealed class Trackstweener : Component
{
    /// <summary>Seconds (scaled) each piece takes.</summary>
    public const float FlySeconds = 0.5f;

    /// <summary>The fixed distance of the pieces that come from the right.</summary>
    public const float FromRightDistance = 1000f;

    public List<GameObject?> movefrom_obj = [];
    public List<GameObject?> fromLeft_obj = [];
    public List<GameObject?> scalefrom_obj = [];
    public List<GameObject?> fromDown_obj = [];
    public List<GameObject?> fromRight_obj = [];

    /// <summary>How far the pieces travel. Default: 500.</summary>
    public int val = 500;

    protected override void OnEnable()
    {
        var delay = 0.2f;
        foreach (var piece in movefrom_obj)
        {
            MoveFrom(piece, 0f, val, delay);
            delay += 0.1f;
        }
        foreach (var piece in fromLeft_obj)
        {
            MoveFrom(piece, -val, 0f, delay);
            delay += 0.1f;
        }
        delay = 0.2f;
        foreach (var piece in scalefrom_obj)
        {
            if (piece is not null)
            {
                Tween.ScaleFrom(piece, new TweenArgs { Scale = Vector3.Zero, Time = FlySeconds, Delay = delay, Ease = Ease.OutBack });
            }
            delay += 0.1f;
        }
        delay = 1.2f;
        foreach (var piece in fromDown_obj)
        {
            if (piece is not null)
            {
                Log.Debug($"{piece.Name} :a: {piece.Transform.LocalPosition}");
            }
            MoveFrom(piece, 0f, -val, delay);
            delay += 0.1f;
        }
        delay = 0.6f;
        foreach (var piece in fromRight_obj)
        {
            MoveFrom(piece, FromRightDistance, 0f, delay);
            delay += 0.2f;
        }
    }

    private static void MoveFrom(GameObject? piece, float dx, float dy, float delay)
    {
        if (piece is null)
        {
            return;
        }
        var position = piece.Transform.Position;
        Tween.MoveFrom(piece, new TweenArgs
        {
            X = dx != 0f ? position.X + dx : null,
            Y = dy != 0f ? position.Y + dy : null,
            Time = FlySeconds,
            Delay = delay,
        });
    }
}
