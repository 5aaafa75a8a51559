using System.Collections;
using Offroad.Platform.Core;

namespace Offroad.Game.Level;

/// <summary>Stand-in for the finish camera until it is built.</summary>
public sealed class FinishCameraHandler : Component
{
    /// <summary>The finish effects and slow motion.</summary>
    public IEnumerator PlayEffectAnimation()
    {
        yield break;
    }
}
