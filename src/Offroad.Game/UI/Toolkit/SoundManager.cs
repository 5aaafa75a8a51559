using Offroad.Platform.Core;

namespace Offroad.Game.UI.Toolkit;

/// <summary>Stand-in for flow M's sound service until it is built: the level plays silent.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The scene's sound service; none yet.</summary>
    public static SoundManager? _instance;

    /// <summary>Stops music <paramref name="index"/> (0 the scene's, 1 level complete, 2 level failed).</summary>
    public void StopMusic(int index)
    {
    }

    /// <summary>Plays music <paramref name="index"/>.</summary>
    public void PlayMusic(int index)
    {
    }

    /// <summary>Plays sound <paramref name="index"/> (0 click or checkpoint, 1 pickup).</summary>
    public void PlaySound(int index)
    {
    }
}
