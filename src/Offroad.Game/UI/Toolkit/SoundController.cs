using Offroad.Platform.Audio;
using Offroad.Platform.Core;

namespace Offroad.Game.UI.Toolkit;

/// <summary>Plays sounds from a point in the world: an explosion and a random roar, each on a temporary 3D voice.</summary>
public sealed class SoundController : Component
{
    /// <summary>The live controller, set on its first frame.</summary>
    public static SoundController? instance;

    static SoundController() => ProcessStatics.Register(() => instance = null);

    public AudioClip? Explosion;

    /// <summary>Roars; one is picked at random per play.</summary>
    public List<AudioClip?> ZarnRoar = [];

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Plays <see cref="Explosion"/> at the world point <paramref name="pos"/>.</summary>
    public void PlayExplosionSound(Vector3 pos)
    {
        if (Explosion is not null)
        {
            AudioSource.PlayClipAtPoint(Explosion, pos);
        }
    }

    /// <summary>Plays one of <see cref="ZarnRoar"/>, chosen uniformly at random, at the world point <paramref name="pos"/>.</summary>
    public void ZarnRoarrrr(Vector3 pos)
    {
        var index = ZarnRoar.Count > 0 ? GameRandom.Range(0, ZarnRoar.Count) : 0;
        if (SoundIndex.TryGet(ZarnRoar, index, "Roar", out var clip))
        {
            AudioSource.PlayClipAtPoint(clip, pos);
        }
    }
}
