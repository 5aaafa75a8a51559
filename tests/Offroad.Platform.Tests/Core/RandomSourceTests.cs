/*
 * Checks that a seeded random source is repeatable, stays in range and spreads its values evenly.
 * The repeatability tests compare lists built by Draw, which mixes the kinds of draw so that one
 * comparison covers them together. The range and spread tests run many draws from a fixed seed, so
 * a failure shows up again on the next run.
 */
using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Core;

public class RandomSourceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void SameSeed_GivesSameSequence(int seed)
    {
        var first = new RandomSource(seed);
        var second = new RandomSource(seed);

        Assert.Equal(Draw(first), Draw(second));
    }

    [Fact]
    public void Reseed_RestartsTheSequence()
    {
        var random = new RandomSource(7);
        var fresh = Draw(random);
        // Drawing from another seed moves the state away from the start, so the later Reseed(7)
        // has something to undo.
        random.Reseed(99);
        Draw(random);

        random.Reseed(7);

        Assert.Equal(fresh, Draw(random));
    }

    [Fact]
    public void DifferentSeeds_GiveDifferentSequences() =>
        Assert.NotEqual(Draw(new RandomSource(1)), Draw(new RandomSource(2)));

    // Replays store only the seed, so the sequence must never change between builds.
    [Fact]
    public void Sequence_IsStableAcrossBuilds()
    {
        var random = new RandomSource(2024);

        Assert.Equal([62, 9, 29, 11, 83], Enumerable.Range(0, 5).Select(_ => random.Range(0, 100)));
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(-3, 3)]
    [InlineData(10, 11)]
    public void IntRange_HitsEveryValueAndNeverTheMax(int min, int maxExclusive)
    {
        var random = new RandomSource(5);

        // Distinct and Order reduce the 2000 draws to the sorted values seen, so (-3, 3) must give
        // -3 to 2 without a gap.
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(min, maxExclusive)).Distinct().Order();

        Assert.Equal(Enumerable.Range(min, maxExclusive - min), seen);
    }

    [Fact]
    public void IntRange_SpanningAllInts_StaysInBounds()
    {
        var random = new RandomSource(5);

        for (var i = 0; i < 1000; i++)
        {
            // The width of this range is 4294967295, more than an int holds, so a signed int
            // subtraction would overflow here.
            Assert.InRange(random.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
        }
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void IntRange_Empty_GivesMin(int min, int maxExclusive) =>
        Assert.Equal(min, new RandomSource(3).Range(min, maxExclusive));

    [Theory]
    [InlineData(-2f, 3f)]
    [InlineData(10f, -10f)]
    [InlineData(1f, 1f)]
    [InlineData(0f, 1e-30f)]
    public void FloatRange_StaysWithinBothEnds(float a, float b)
    {
        var random = new RandomSource(11);

        for (var i = 0; i < 2000; i++)
        {
            Assert.InRange(random.Range(a, b), MathF.Min(a, b), MathF.Max(a, b));
        }
    }

    [Fact]
    public void Value_IsSpreadOverZeroToOne()
    {
        var random = new RandomSource(13);

        var values = Enumerable.Range(0, 20000).Select(_ => random.Value).ToArray();

        Assert.All(values, value => Assert.InRange(value, 0f, 1f));
        Assert.InRange(values.Average(), 0.49, 0.51);
        // A tenth of 20000 draws is 2000, and the bounds allow 10 percent either way.
        Assert.InRange(values.Count(value => value < 0.1f), 1800, 2200);
    }

    /// <summary>
    /// Gives 150 floats, three per round; the int draw is widened to float so that it fits the same
    /// list.
    /// </summary>
    private static List<float> Draw(RandomSource random) =>
        [.. Enumerable.Range(0, 50).SelectMany(_ => new[] { random.Value, random.Range(-5, 5), random.Range(-1f, 1f) })];
}
