using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Content.Menu;

/// <summary>A press on a locked level card shakes its padlock, so the player sees why nothing opens.</summary>
internal sealed class LockedCardShake : Component
{
    private Vector3 _home;

    public Image? Lock { get; set; }

    protected override void Awake() => _home = Lock?.Transform.LocalPosition ?? Vector3.Zero;

    public void Shake()
    {
        if (Lock is not { Enabled: true })
        {
            return;
        }
        // A second press restarts the shake from the padlock's place, so quick presses never walk it off the card.
        Tween.Stop(Lock.GameObject);
        Lock.Transform.LocalPosition = _home;
        Tween.PunchPosition(Lock.GameObject, new TweenArgs { Amount = new Vector3(16f, 0f, 0f), Time = 0.4f, IsLocal = true });
    }
}
