namespace Yumvale.Engine;

/// <summary>A component that can be faded.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>A component that draws in a colour.</summary>
public interface ITintable : IFadeable
{
    Color Color { get; set; }
}

/// <summary>A component that shows a picture.</summary>
public interface IPictured
{
    Sprite? Sprite { get; set; }
}

public static class ColorTweens
{
    public static ValueTween FadeTo(this IFadeable target, float end, float seconds) =>
        Tweens.Value(target, () => target.Alpha, alpha => target.Alpha = alpha, end, seconds);

    public static ValueTween TintTo(this ITintable target, Color end, float seconds) =>
        Tweens.Tint(target, () => target.Color, color => target.Color = color, end, seconds);
}
