/*
 * Checks the progress that eases and keyed curves give for a share of the time. The tables pin
 * single points of the named eases, a scan over the whole range measures how far the back eases
 * swing out, and a tween stepped by hand shows that a curve can take an ease's place.
 */
namespace Yumvale.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// Unset gives the value of OutQuad, so a tween without an ease slows down towards its end.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.9f, 0.988125f)]
    public void FollowsItsCurve(Ease ease, float time, float progress) => Assert.Equal(progress, ease.At(time), 4);

    [Theory]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutBack)]
    public void BackEasesSwingATenthPastAndFurtherWithMoreOvershoot(Ease ease)
    {
        var shares = Enumerable.Range(0, 1001).Select(step => step / 1000f).ToList();
        // The furthest that the ease goes below 0 or above 1, whichever is more, over 1001 evenly
        // spaced shares.
        float Swing(float overshoot) => shares.Max(t => MathF.Max(-ease.At(t, overshoot), ease.At(t, overshoot) - 1));
        Assert.Equal(0.1f, Swing(Easing.UsualOvershoot), 3);
        Assert.True(Swing(2.2f) > Swing(1.4f) + 0.03f);
        Assert.Equal((0f, 1f), (ease.At(0, 2.2f), ease.At(1, 2.2f)));
    }

    [Fact]
    public void AKeyedCurveGivesTheProgressAndLiesStraightBetweenTwoKeys()
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg");
        var bounce = Curve.Through(new(0, 0), new(0.5f, 1), new(1, 0));
        // The curve peaks at its middle key, so after half the time the egg has gone the full 10.
        egg.MoveXTo(10, 1).Eased(bounce).Advance(0.5f);
        Assert.Equal(10, egg.Position.X, 3);
        Assert.Equal(0.3f, Curve.Line(0, 0, 1, 1).At(0.3f), 5);
        Assert.Equal(0.5f, Curve.Smooth(0, 0, 1, 1).At(0.5f), 5);
        Assert.True(Curve.Smooth(0, 0, 1, 1).At(0.1f) < 0.05f);
    }
}
