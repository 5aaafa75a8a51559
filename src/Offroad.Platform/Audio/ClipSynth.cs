namespace Offroad.Platform.Audio;

/// <summary>The game's sounds, synthesised: an engine hum that loops cleanly, UI clicks and chimes, a fail sting and short music loops.</summary>
public static class ClipSynth
{
    /// <summary>Samples per second of every synthesised clip.</summary>
    public const int SampleRate = 22050;

    /// <summary>
    /// A one-second loop of a low engine drone at <paramref name="frequency"/> hertz (whole cycles, so the loop has no seam);
    /// play it louder and higher-pitched with the revs.
    /// </summary>
    public static AudioClip EngineHum(float frequency = 55f)
    {
        var cycles = MathF.Round(frequency);
        return Make("engine-hum", 1f, t =>
        {
            var phase = MathF.Tau * cycles * t;
            // Odd harmonics and a slow firing pulse give a rough, motor-like timbre.
            var tone = MathF.Sin(phase) + 0.5f * MathF.Sin(3f * phase) + 0.25f * MathF.Sin(5f * phase + 0.3f);
            var pulse = 0.75f + 0.25f * MathF.Sin(phase / 4f);
            return 0.3f * tone * pulse;
        });
    }

    /// <summary>A short, dry UI tick.</summary>
    public static AudioClip Click() => Make("click", 0.06f, t =>
        MathF.Exp(-t * 90f) * (MathF.Sin(MathF.Tau * 1800f * t) * 0.6f + MathF.Sin(MathF.Tau * 900f * t) * 0.4f));

    /// <summary>A bright two-note bell for rewards and success.</summary>
    public static AudioClip Chime() => Make("chime", 0.9f, t =>
    {
        var first = Bell(t, 1046.5f);
        var second = t > 0.12f ? Bell(t - 0.12f, 1568f) : 0f;
        return 0.45f * (first + second);
    });

    /// <summary>A falling three-note sting for a crash or a failed level.</summary>
    public static AudioClip FailSting() => Make("fail-sting", 1.1f, t =>
    {
        ReadOnlySpan<float> notes = [392f, 311.1f, 233.1f];
        var index = Math.Min(2, (int)(t / 0.22f));
        var local = t - index * 0.22f;
        var length = index == 2 ? 0.65f : 0.22f;
        var envelope = MathF.Min(1f, local * 60f) * MathF.Max(0f, 1f - local / length);
        var f = notes[index] * (index == 2 ? 1f - 0.04f * local : 1f);
        return 0.35f * envelope * Square(f * t);
    });

    /// <summary>
    /// A four-bar music loop at <paramref name="beatsPerMinute"/>: bass, an arpeggio and a hi-hat over one of four chord
    /// progressions (<paramref name="variant"/>).
    /// </summary>
    public static AudioClip MusicLoop(int variant = 0, float beatsPerMinute = 112f)
    {
        ReadOnlySpan<int[]> progressions = [[0, 5, 3, 4], [0, 3, 4, 4], [5, 3, 0, 4], [0, 4, 5, 3]];
        var roots = progressions[Math.Abs(variant) % progressions.Length];
        var beat = 60f / beatsPerMinute;
        var bar = beat * 4f;
        return Make($"music-{Math.Abs(variant) % 4}", bar * 4f, t =>
        {
            var barIndex = Math.Min(3, (int)(t / bar));
            var chord = roots[barIndex];
            var step = (int)(t / (beat / 2f));
            var inStep = t % (beat / 2f);
            var bass = 0.22f * Triangle(NoteFrequency(chord, -2) * t) * MathF.Exp(-(t % beat) * 3f);
            ReadOnlySpan<int> shape = [0, 2, 4, 7];
            var arp = 0.12f * MathF.Sin(MathF.Tau * NoteFrequency(chord + shape[step % 4], 0) * t) * MathF.Exp(-inStep * 8f);
            var hat = step % 2 == 1 ? 0.05f * Noise(t) * MathF.Exp(-inStep * 60f) : 0f;
            return bass + arp + hat;
        });
    }

    private static AudioClip Make(string name, float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Math.Clamp(wave((float)i / SampleRate), -1f, 1f);
        }
        return new AudioClip(name, samples, SampleRate);
    }

    private static float Bell(float t, float f) =>
        MathF.Exp(-t * 5f) * (MathF.Sin(MathF.Tau * f * t) + 0.3f * MathF.Sin(MathF.Tau * f * 2.76f * t) * MathF.Exp(-t * 8f));

    private static float Square(float cycles) => cycles % 1f < 0.5f ? 1f : -1f;

    private static float Triangle(float cycles) => 4f * MathF.Abs(cycles % 1f - 0.5f) - 1f;

    // Degrees of a minor-flavoured scale above A 220 Hz, by octave.
    private static float NoteFrequency(int degree, int octave)
    {
        ReadOnlySpan<int> scale = [0, 2, 3, 5, 7, 8, 10];
        var wrapped = ((degree % 7) + 7) % 7;
        var octaves = octave + (degree - wrapped) / 7;
        return 220f * MathF.Pow(2f, (scale[wrapped] + 12 * octaves) / 12f);
    }

    private static float Noise(float t)
    {
        var x = (uint)(t * SampleRate) * 2654435761u;
        x ^= x >> 15;
        return (x & 0xFFFF) / 32768f - 1f;
    }
}
