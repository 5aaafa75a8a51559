using Offroad.Platform.Audio;

namespace Offroad.Content.Sound;

/// <summary>The few sounds the engine's synthesiser has no recipe for: a winning fanfare, a body-panel thud, a scream and rain.</summary>
internal static class Stings
{
    /// <summary>A rising major arpeggio that rings out on a held chord, for a completed level.</summary>
    public static AudioClip LevelComplete() => Make("complete-sting", 1.6f, t =>
    {
        ReadOnlySpan<float> notes = [523.3f, 659.3f, 784f, 1046.5f];
        var sum = 0f;
        for (var i = 0; i < notes.Length; i++)
        {
            var start = i * 0.13f;
            if (t < start)
            {
                break;
            }
            var local = t - start;
            // The last note holds; the others are short plucks.
            var decay = i == notes.Length - 1 ? 2.2f : 7f;
            var envelope = MathF.Min(1f, local * 200f) * MathF.Exp(-local * decay);
            sum += envelope * (MathF.Sin(MathF.Tau * notes[i] * local) + 0.35f * MathF.Sin(MathF.Tau * 2f * notes[i] * local));
        }
        return 0.28f * sum;
    });

    /// <summary>A short, dull knock with a little rattle, for a hit on the vehicle.</summary>
    public static AudioClip Thud(int variant) => Make($"thud-{variant}", 0.25f, t =>
    {
        var pitch = 70f + 18f * variant;
        var body = MathF.Sin(MathF.Tau * pitch * t * (1f - 0.8f * t)) * MathF.Exp(-t * 22f);
        var rattle = Noise(t, variant) * MathF.Exp(-t * 60f);
        return 0.7f * body + 0.25f * rattle;
    });

    /// <summary>A pedestrian's yelp: a wavering voice that shoots up and falls away, lower for a man.</summary>
    public static AudioClip Scream(bool male) => Make(male ? "scream-male" : "scream-female", 0.7f, t =>
    {
        var pitch = (male ? 260f : 520f) * (1f + (0.6f * MathF.Sin(MathF.PI * MathF.Min(1f, t / 0.7f))));
        var vibrato = 1f + (0.03f * MathF.Sin(MathF.Tau * 7f * t));
        var phase = MathF.Tau * pitch * vibrato * t;
        var voice = MathF.Sin(phase) + (0.5f * MathF.Sin(2f * phase)) + (0.25f * MathF.Sin(3f * phase));
        var envelope = MathF.Min(1f, t * 30f) * MathF.Exp(-t * 2.5f);
        return 0.3f * envelope * voice;
    });

    /// <summary>Two seconds of soft, dark hiss that loops without a seam, for rain.</summary>
    public static AudioClip RainLoop()
    {
        // Two one-pole low-passes of white noise; the loop starts from the filters' settled state, so it has no click.
        var (low, lower) = (0f, 0f);
        for (var i = 0; i < 2000; i++)
        {
            (low, lower) = Filter(Noise(i / (float)ClipSynth.SampleRate, 3), low, lower);
        }
        return Make("rain-loop", 2f, t =>
        {
            (low, lower) = Filter(Noise(t, 5), low, lower);
            return 0.5f * lower + 0.08f * Noise(t, 9) * MathF.Max(0f, Noise(t * 0.001f, 11));
        });
    }

    private static (float Low, float Lower) Filter(float input, float low, float lower)
    {
        low += 0.18f * (input - low);
        lower += 0.25f * (low - lower);
        return (low, lower);
    }

    private static AudioClip Make(string name, float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * ClipSynth.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Math.Clamp(wave((float)i / ClipSynth.SampleRate), -1f, 1f);
        }
        return new AudioClip(name, samples, ClipSynth.SampleRate);
    }

    private static float Noise(float t, int seed)
    {
        var x = ((uint)(t * ClipSynth.SampleRate) + (uint)seed * 7919u) * 2654435761u;
        x ^= x >> 15;
        return (x & 0xFFFF) / 32768f - 1f;
    }
}
