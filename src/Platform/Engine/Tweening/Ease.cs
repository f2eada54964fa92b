namespace Yumvale.Engine;

/// <summary>How a tween's progress follows its time. <see cref="Unset"/> is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>Makes the back eases swing a tenth past their end.</summary>
    public const float UsualOvershoot = 1.70158f;

    /// <summary>The progress at a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t, float overshoot = UsualOvershoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t, overshoot),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        // Each half is the in ease at half height: this overshoot makes it swing the same tenth past as the others.
        Ease.InOutBack => InOut(Ease.InBack, t, overshoot * 1.525f),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 6.5f),
        Ease.OutBounce => Bounce(t),
        _ => Out(Ease.InQuad, t),
    };

    private static float Out(Ease easeIn, float t, float overshoot = 0) => 1 - easeIn.At(1 - t, overshoot);

    private static float InOut(Ease easeIn, float t, float overshoot = 0) =>
        t < 0.5f ? easeIn.At(2 * t, overshoot) / 2 : 1 - easeIn.At(2 - 2 * t, overshoot) / 2;

    /// <summary>A fall and three bounces, each half as long as the one before. Time is counted in falls.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peak, halfWidth) = time < 1 ? (0f, 1f) : time < 2 ? (1.5f, 0.5f) : time < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfWidth * halfWidth + (time - peak) * (time - peak);
    }
}
