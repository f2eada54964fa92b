/// <summary>
/// A marker that acts only on some screen shapes, told by the ratio of the longer side to the shorter: tablets below
/// <see cref="tabletThreshold"/>, long phones from <see cref="longPhoneThreshold"/>. With the defaults every screen passes.
/// </summary>
public abstract class ScreenShapeGate : Component
{
    public bool showOnTablet = true;
    public bool showOnNormalPhone = true;
    public bool showOnLongPhone = true;

    /// <summary>Exclusive upper bound of the tablets' ratio.</summary>
    public float tabletThreshold = 1.65f;

    /// <summary>Inclusive lower bound of the long phones' ratio.</summary>
    public float longPhoneThreshold = 1.85f;

    /// <summary>The game's picture: the window keeps its portrait shape whatever the screen.</summary>
    public static float GetAspectRatio() => GetAspectRatio(Screen.Width, Screen.Height);

    /// <summary>Compared as single-precision floats, as the thresholds are.</summary>
    public static float GetAspectRatio(int width, int height) => (float)Math.Max(width, height) / Math.Min(width, height);

    public bool ShouldShow() => ShouldShow(GetAspectRatio());

    public bool ShouldShow(float ratio) =>
        ratio < tabletThreshold ? showOnTablet : ratio < longPhoneThreshold ? showOnNormalPhone : showOnLongPhone;
}
