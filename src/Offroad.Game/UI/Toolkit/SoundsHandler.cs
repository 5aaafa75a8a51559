using Offroad.Platform.Core;

namespace Offroad.Game.UI.Toolkit;

/// <summary>The one-shot effects of flow F's sound service.</summary>
public enum eEffectSoundSource
{
    noSound = 0,
    Button = 1,
    LevelFail = 2,
    LevelComplete = 3,
    ArrowPull = 4,
    ArrowHit = 5,
    ArrowRelease = 6,
    LevelFailResume = 7,
}

/// <summary>Stand-in for flow F's sound service until it is built.</summary>
public sealed class SoundsHandler : Component
{
    /// <summary>The kept sound service; none yet.</summary>
    public static SoundsHandler? Instance;

    /// <summary>Plays a one-shot effect.</summary>
    public void OnPlayEffect(eEffectSoundSource effect)
    {
    }
}
