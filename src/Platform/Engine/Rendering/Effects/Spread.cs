namespace Yumvale.Engine;

/// <summary>The range from which each particle draws a value. Content writes one number, or [least, most].</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>The value at a share of the way from the least to the most.</summary>
    public float At(float share) => float.Lerp(Least, Most, share);

    private static Spread FromContent(Vector2 range) => new(range.X, range.Y);
}
