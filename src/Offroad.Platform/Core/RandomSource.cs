namespace Offroad.Platform.Core;

/// <summary>
/// Seedable random numbers that give the same sequence for a seed on every machine and .NET version,
/// so replays and tests repeat exactly. Not thread-safe; give each user its own instance.
/// </summary>
public sealed class RandomSource
{
    // The top 24 bits divided by 2^24 - 1 reach both 0 and 1, and a float holds 24 bits exactly.
    private const float ValueSteps = (1 << 24) - 1;

    private ulong _state;

    /// <summary>Starts the sequence for <paramref name="seed"/>.</summary>
    public RandomSource(int seed) => Reseed(seed);

    /// <summary>A number in [0, 1], both ends included.</summary>
    public float Value => (NextUInt64() >> 40) / ValueSteps;

    /// <summary>Restarts the sequence as if newly made with <paramref name="seed"/>.</summary>
    public void Reseed(int seed) => _state = unchecked((ulong)seed);

    /// <summary>An integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); <paramref name="minInclusive"/> when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (minInclusive >= maxExclusive)
        {
            return minInclusive;
        }

        // The high half of a 64x64-bit product scales evenly enough: the bias is below 2^-32.
        var width = (ulong)((long)maxExclusive - minInclusive);
        var offset = Math.BigMul(NextUInt64(), width, out _);
        return (int)(minInclusive + (long)offset);
    }

    /// <summary>A number between <paramref name="minInclusive"/> and <paramref name="maxInclusive"/>, both ends included (either may be the larger).</summary>
    public float Range(float minInclusive, float maxInclusive)
    {
        var value = Mathx.LerpUnclamped(minInclusive, maxInclusive, Value);

        // Rounding in the lerp could step just outside the ends.
        return Mathx.Clamp(value, MathF.Min(minInclusive, maxInclusive), MathF.Max(minInclusive, maxInclusive));
    }

    // SplitMix64: tiny, fast, and every seed gives a good sequence.
    private ulong NextUInt64()
    {
        unchecked
        {
            _state += 0x9E3779B97F4A7C15UL;
            var z = _state;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
