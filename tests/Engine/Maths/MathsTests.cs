/*
 * Checks the seeded random generator and the number helpers for comparing, smoothing and noise.
 * The generator is static and its sequence depends on the last seed, so the first test seeds it
 * again before comparing. Smoothing keeps its state with the caller, who passes the same velocity
 * back in on each frame.
 */
namespace Yumvale.Tests;

public class MathsTests
{
    [Fact]
    public void TheGeneratorRepeatsItsSeedLeavesOutTheUpperWholeNumberAndTakesBoundsInEitherOrder()
    {
        using var run = new TestRun();
        Rng.Seed(7);
        var first = Enumerable.Range(0, 200).Select(_ => Rng.Range(0, 3)).ToList();
        Rng.Seed(7);
        Assert.Equal(first, Enumerable.Range(0, 200).Select(_ => Rng.Range(0, 3)));
        Assert.Equal([0, 1, 2], first.Distinct().Order());

        // The second bound is the one left out, even when it is the smaller: Range(5, 2) yields 3,
        // 4 and 5 but not 2. Equal bounds return that number.
        var reversed = Enumerable.Range(0, 200).Select(_ => Rng.Range(5, 2)).ToList();
        Assert.Equal([3, 4, 5], reversed.Distinct().Order());
        Assert.Equal(4, Rng.Range(4, 4));

        var fractions = Enumerable.Range(0, 200).Select(_ => Rng.Range(3f, 1f)).ToList();
        Assert.All(fractions, value => Assert.InRange(value, 1, 3));
        Assert.True(fractions.Min() < 1.1f && fractions.Max() > 2.9f);
        Assert.Equal(2.5f, Rng.Range(2.5f, 2.5f));
    }

    /// <summary>
    /// The tolerance grows with the values: at 1e6 it is about 1, so a gap of 0.5 passes and 2
    /// fails. Next to zero only a tiny floor is left, which lets 1e-45 through but not 1e-30.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-45f, true)]
    [InlineData(0f, 1e-30f, false)]
    [InlineData(1f, 1.0000001f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(-1f, -1.0000001f, true)]
    [InlineData(1e6f, 1e6f + 0.5f, true)]
    [InlineData(1e6f, 1e6f + 2f, false)]
    public void ApproximatelyAllowsAMillionthOfTheLargerValue(float a, float b, bool same) =>
        Assert.Equal(same, Maths.Approximately(a, b));

    [Fact]
    public void SmoothingArrivesWithoutOvershootAndKeepsItsVelocity()
    {
        var (value, velocity) = (0f, 0f);
        var (point, pointVelocity) = (Vector3.Zero, Vector3.Zero);
        var values = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            value = Maths.Smooth(value, 10, ref velocity, 0.2f, 1 / 60f);
            point = Maths.Smooth(point, new Vector3(10, -10, 0), ref pointVelocity, 0.2f, 1 / 60f);
            values.Add(value);
        }

        Assert.Equal(values.Order(), values);
        // Index 11 is the twelfth frame, 12/60 = 0.2 s, which is one smoothing time; by then the
        // value should be about halfway to 10.
        Assert.InRange(values[11], 4, 7);
        Assert.InRange(value, 9.9f, 10);
        Assert.True(velocity > 0 && velocity < 1);
        Assert.Equal(new Vector3(value, -value, 0), point);
    }

    [Fact]
    public void NoiseIsSmoothWithinZeroToOneAndTheSameInEveryRun()
    {
        var samples = Enumerable.Range(0, 2000).Select(i => Maths.Noise(i * 0.01f - 7.3f, i * 0.003f)).ToList();

        Assert.All(samples, value => Assert.InRange(value, 0, 1));
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.First - pair.Second), 0, 0.05f));
        Assert.True(samples.Max() - samples.Min() > 0.4f);
        // Whole-number coordinates give exactly the middle value, so samples for the other checks
        // are taken between them.
        Assert.Equal(0.5f, Maths.Noise(3, -4));
        Assert.NotEqual(Maths.Noise(1000.3f, 0), Maths.Noise(0, 1000.3f));
    }
}
