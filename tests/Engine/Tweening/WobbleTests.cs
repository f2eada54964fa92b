/*
 * Checks punches and shakes, which stray from a pose and must return to it. Trace plays one tween
 * by hand and records a value after its steps, so the tests can judge the whole swing and not only
 * the end. The final poses are compared without any tolerance, because a small error left by each
 * wobble would add up.
 */
namespace Yumvale.Tests.Tweening;

public class WobbleTests
{
    /// <summary>
    /// With a vibrato of 4 the swing back reaches 0.75 times the elasticity, so 0.5 gives -0.375. A
    /// vibrato of 1 or 0 does not pass the start at all.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(4, 0.5f, -0.375f)]
    [InlineData(4, 1, -0.75f)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 1, 0)]
    public void APunchSwingsBackPastItsStartByItsElasticity(int vibrato, float elasticity, float lowest)
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg") { LocalPosition = new Vector3(5, 0, 0) };
        var trace = Trace(egg.PunchPosition(Vector3.UnitX, 1, vibrato, elasticity), () => egg.LocalPosition.X - 5);
        Assert.Equal(1, trace.Max(), 3);
        Assert.Equal(lowest, trace.Min(), 3);
        Assert.Equal(new Vector3(5, 0, 0), egg.LocalPosition);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(90, true)]
    [InlineData(90, false)]
    public void AShakeStraysByItsRandomnessFadesIfToldAndEndsAtItsStart(float randomness, bool fadeOut)
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg") { Position = new Vector3(1, 2, 0) };
        var trace = Trace(egg.ShakePosition(new Vector3(1, 1, 0), 1, 10, randomness, fadeOut), () => egg.Point - new Vector2(1, 2));
        // Skips the offsets close to zero, whose direction would say little.
        var first = trace.First(offset => offset.Length() > 0.1f);
        // The cross product with the first clear offset is zero while the shake keeps to one line,
        // which it should do only without randomness.
        var crossings = trace.Max(offset => MathF.Abs(first.X * offset.Y - first.Y * offset.X));
        Assert.Equal(randomness == 0, crossings < 1e-4f);

        // The trace holds about 60 frames, so this compares the first third with the last.
        var (early, late) = (trace.Take(20).Max(offset => offset.Length()), trace.Skip(40).Max(offset => offset.Length()));
        Assert.Equal(fadeOut, late < early * 0.6f);
        Assert.Equal(new Vector2(1, 2), egg.Point);
    }

    [Fact]
    public void ScaleAndRotationWobblesComeBackExactly()
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg") { LocalScale = new Vector3(2, 2, 1), Angle = 30 };
        var swings = new List<float>();
        egg.ShakeRotation(new Vector3(0, 0, 18), 0.5f, 18).EachStep(() => swings.Add(Rotations.Between(30, egg.Angle)));
        egg.PunchScale(new Vector3(0.3f, -0.1f, 0), 0.6f, 10, 1);
        // The delay lets the shake finish first, so the punch reads 30 as its start and not an
        // angle in mid-swing.
        egg.PunchRotation(new Vector3(0, 0, 12), 0.4f).After(0.5f);
        run.Seconds(1);
        Assert.InRange(swings.Max(MathF.Abs), 12, 18.01f);
        Assert.Equal((new Vector3(2, 2, 1), 30f), (egg.LocalScale, egg.Angle));
    }

    [Fact]
    public void OfSeveralTweensOnOneScaleTheReturnEndsExact()
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg") { LocalScale = new Vector3(2, 2, 1) };
        var rest = egg.LocalScale;
        // The return is made at about 0.1 s and ends at about 0.4 s, after the shake at 0.3 s and
        // the punch at 0.25 s, so its last write stands.
        egg.ScaleTo(new Vector3(1.6f, 2.4f, 1), 0.1f).Then(() => egg.ScaleTo(rest, 0.3f).Eased(Ease.OutBack));
        egg.ShakeScale(new Vector3(0.1f), 0.3f);
        egg.PunchScale(new Vector3(0.3f), 0.25f, 1, 0).Eased(Ease.InOutBack);
        run.Seconds(0.2f);
        Assert.NotEqual(rest, egg.LocalScale);
        run.Seconds(0.3f);
        Assert.Equal(rest, egg.LocalScale);
    }

    private static List<T> Trace<T>(Tween tween, Func<T> read)
    {
        var trace = new List<T>();
        tween.Eased(Ease.Linear).EachStep(() => trace.Add(read()));
        // The tween must end by itself: a kept or endless one would stay alive and keep this loop
        // running.
        while (tween.IsAlive)
            tween.Advance(TestRun.FrameTime);
        return trace;
    }
}
