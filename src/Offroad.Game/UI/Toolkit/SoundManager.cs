using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;

namespace Offroad.Game.UI.Toolkit;

/// <summary>
/// Flow M's sound service of one scene: numbered music and sound sources, heard only while "musicKey" or "soundKey"
/// reads exactly "true". In the level it starts the level music on its first frame.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>Index of the scene's own music (menu or level) in <see cref="bgMusic"/>.</summary>
    public const int SceneMusic = 0;

    /// <summary>Index of the level-complete music in <see cref="bgMusic"/>.</summary>
    public const int LevelCompleteMusic = 1;

    /// <summary>Index of the level-failed music in <see cref="bgMusic"/>.</summary>
    public const int LevelFailedMusic = 2;

    /// <summary>Index of the button click (also a passed checkpoint) in <see cref="bgSounds"/>.</summary>
    public const int ClickSound = 0;

    /// <summary>Index of the surprise-box pickup in <see cref="bgSounds"/>.</summary>
    public const int PickupSound = 1;

    /// <summary>The scene's service, set on its first frame.</summary>
    public static SoundManager? _instance;

    static SoundManager() => ProcessStatics.Register(() => _instance = null);

    /// <summary>Music sources: 0 the scene's own music, 1 level complete, 2 level failed.</summary>
    public List<AudioSource?> bgMusic = [];

    /// <summary>Sound sources: 0 button click and checkpoint, 1 surprise-box pickup.</summary>
    public List<AudioSource?> bgSounds = [];

    protected override void Start()
    {
        _instance = this;
        if (SceneManager.GetActiveScene().Name == Loading.InGameScene)
        {
            PlayMusic(SceneMusic);
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    /// <summary>Plays music <paramref name="indx"/> when "musicKey" is "true".</summary>
    public void PlayMusic(int indx)
    {
        if (Prefs.GetString(PrefKeys.MusicKey) == PrefKeys.True && SoundIndex.TryGet(bgMusic, indx, "Music", out var music))
        {
            music.Play();
            Log.Info("playing bg sound");
        }
    }

    /// <summary>Plays sound <paramref name="indx"/> when "soundKey" is "true".</summary>
    public void PlaySound(int indx)
    {
        if (Prefs.GetString(PrefKeys.SoundKey) == PrefKeys.True && SoundIndex.TryGet(bgSounds, indx, "Sound", out var sound))
        {
            sound.Play();
        }
    }

    /// <summary>Stops music <paramref name="indx"/>, whatever the switch says.</summary>
    public void StopMusic(int indx)
    {
        if (SoundIndex.TryGet(bgMusic, indx, "Music", out var music))
        {
            music.Stop();
        }
    }
}
