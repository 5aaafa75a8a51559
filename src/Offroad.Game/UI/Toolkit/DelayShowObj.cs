using System.Collections;
using Offroad.Platform.Core;

namespace Offroad.Game.UI.Toolkit;

/// <summary>Hides its object for a second of real time each time it is enabled, then pops it back in at once (also during a pause).</summary>
public sealed class DelayShowObj : Component
{
    /// <summary>Seconds of real time the object stays hidden.</summary>
    public const float HiddenSeconds = 1f;

    /// <summary>The routine started on every enable: remembers the scale (zero counts as one), hides, restores.</summary>
    public IEnumerator ShowObj()
    {
        var scale = Transform.LocalScale;
        if (scale == Vector3.Zero)
        {
            scale = Vector3.One;
        }
        Transform.LocalScale = Vector3.Zero;
        var start = Time.RealtimeSinceStartup;
        while (Time.RealtimeSinceStartup - start < HiddenSeconds)
        {
            yield return null;
        }
        Transform.LocalScale = scale;
    }

    protected override void OnEnable() => StartCoroutine(ShowObj());
}
