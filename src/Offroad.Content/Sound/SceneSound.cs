using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;

namespace Offroad.Content.Sound;

/// <summary>The sound services of the game's scenes, with their sources and clips.</summary>
public static class SceneSound
{
    // Music sits under the effects so clicks and stings stay clear.
    private const float MusicVolume = 0.45f;
    private const float StingVolume = 0.8f;
    private const float EffectVolume = 0.7f;

    /// <summary>Flow M's level sound: the level music, the complete and failed stings, the click and the pickup chime.</summary>
    public static SoundManager Level() => Manager(SoundBank.LevelMusic);

    /// <summary>Flow M's menu sound: the menu music and the click (the stings are there so every index a caller uses exists).</summary>
    public static SoundManager Menu() => Manager(SoundBank.MenuMusic);

    /// <summary>Adds flow F's kept sound service to <paramref name="host"/>: music for menu, play and garage, and the effects.</summary>
    public static SoundsHandler Handler(GameObject host)
    {
        var handler = host.AddComponent<SoundsHandler>();
        handler._BGSoundsource = Source(host, "Music", null, loop: true, MusicVolume);
        handler._EffectsSoundssource = Source(host, "Effects", null, loop: false, 1f);
        handler._BGSounds.AddRange([SoundBank.MenuMusic, SoundBank.LevelMusic, SoundBank.GarageMusic]);
        handler._ButtonSound = SoundBank.Click;
        handler._LFSound = SoundBank.LevelFailed;
        handler._LCSound = SoundBank.LevelComplete;
        handler._LF_RESUMESound = SoundBank.Pickup;
        handler._ArrowHit.AddRange(SoundBank.Hits);
        return handler;
    }

    private static SoundManager Manager(AudioClip sceneMusic)
    {
        var root = new GameObject("SoundManager");
        var manager = root.AddComponent<SoundManager>();
        manager.bgMusic.Add(Source(root, "SceneMusic", sceneMusic, loop: true, MusicVolume));
        manager.bgMusic.Add(Source(root, "LevelCompleteMusic", SoundBank.LevelComplete, loop: false, StingVolume));
        manager.bgMusic.Add(Source(root, "LevelFailedMusic", SoundBank.LevelFailed, loop: false, StingVolume));
        manager.bgSounds.Add(Source(root, "Click", SoundBank.Click, loop: false, EffectVolume));
        manager.bgSounds.Add(Source(root, "Pickup", SoundBank.Pickup, loop: false, StingVolume));
        return manager;
    }

    private static AudioSource Source(GameObject parent, string name, AudioClip? clip, bool loop, float volume)
    {
        var source = new GameObject(name, parent.Transform).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = volume;
        return source;
    }
}
