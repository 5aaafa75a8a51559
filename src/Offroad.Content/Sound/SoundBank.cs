using Offroad.Platform.Audio;

namespace Offroad.Content.Sound;

/// <summary>
/// The game's clips, synthesised once on first use and shared by every scene that loads afterwards (clips are
/// read-only sample data, so sharing them across scene loads and engines is safe).
/// </summary>
internal static class SoundBank
{
    private static readonly Lazy<AudioClip> s_menuMusic = new(() => ClipSynth.MusicLoop(variant: 0, beatsPerMinute: 100f));
    private static readonly Lazy<AudioClip> s_levelMusic = new(() => ClipSynth.MusicLoop(variant: 3, beatsPerMinute: 128f));
    private static readonly Lazy<AudioClip> s_garageMusic = new(() => ClipSynth.MusicLoop(variant: 2, beatsPerMinute: 112f));
    private static readonly Lazy<AudioClip> s_complete = new(Stings.LevelComplete);
    private static readonly Lazy<AudioClip> s_failed = new(ClipSynth.FailSting);
    private static readonly Lazy<AudioClip> s_click = new(ClipSynth.Click);
    private static readonly Lazy<AudioClip> s_pickup = new(ClipSynth.Chime);
    private static readonly Lazy<AudioClip> s_rain = new(Stings.RainLoop);
    private static readonly Lazy<AudioClip[]> s_hits = new(() => [Stings.Thud(0), Stings.Thud(1)]);

    public static AudioClip MenuMusic => s_menuMusic.Value;
    public static AudioClip LevelMusic => s_levelMusic.Value;
    public static AudioClip GarageMusic => s_garageMusic.Value;
    public static AudioClip LevelComplete => s_complete.Value;
    public static AudioClip LevelFailed => s_failed.Value;
    public static AudioClip Click => s_click.Value;
    public static AudioClip Pickup => s_pickup.Value;
    public static IReadOnlyList<AudioClip> Hits => s_hits.Value;
    public static AudioClip Rain => s_rain.Value;
}
