namespace Yumvale.Engine;

/// <summary>The small sums that the standard library lacks.</summary>
public static class Maths
{
    private const float Tiny = 1e-5f;

    /// <summary>Within 0..1; not-a-number gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? Math.Min(value, 1) : 0;

    /// <summary>Unlike the standard library's, this does not throw when the bounds are crossed; the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>With <paramref name="t"/> held within 0..1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far a value lies from one bound to the other, within 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Within a millionth of the larger value, or of a few of the smallest floats near 0.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Unit() * maxStep;

    /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.Length() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <inheritdoc cref="Unit(Vector2)"/>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>One frame of a critically damped spring that takes about <paramref name="smoothTime"/> seconds to arrive.</summary>
    public static Vector3 Smooth(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = from - to;
        var pull = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * pull) * decay;
        return to + (offset + pull) * decay;
    }

    /// <inheritdoc cref="Smooth(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float Smooth(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var moving = new Vector3(velocity, 0, 0);
        var value = Smooth(new Vector3(from, 0, 0), new Vector3(to, 0, 0), ref moving, smoothTime, seconds).X;
        velocity = moving.X;
        return value;
    }

    /// <summary>Smooth gradient noise within 0..1, the same in every run.</summary>
    public static float Noise(float x, float y)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Fade(x - left), Fade(y - bottom));
        var below = float.Lerp(Slope(left, bottom), Slope(left + 1, bottom), u);
        var above = float.Lerp(Slope(left, bottom + 1), Slope(left + 1, bottom + 1), u);
        return Clamp01(0.5f + 0.7071f * float.Lerp(below, above, v));

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        float Slope(int cornerX, int cornerY)
        {
            var hash = unchecked((uint)cornerX * 374761393 + (uint)cornerY * 668265263);
            hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
            return Vector2.Dot(Rotations.Direction((hash >> 16) % 360), new Vector2(x - cornerX, y - cornerY));
        }
    }
}
