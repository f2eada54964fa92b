namespace Yumvale.Engine;

/// <summary>A smooth line through keys of (time, value), in order of time. It never swings past a key, and is level beyond its ends.</summary>
public sealed class Curve
{
    public List<Vector2> Keys = [];

    /// <summary>Starts and ends at rest; otherwise it heads straight for the neighbouring key there.</summary>
    public bool EasesEnds;

    public static Curve Through(params Vector2[] keys) => new() { Keys = [.. keys] };

    public static Curve Line(float fromTime, float from, float toTime, float to) => Through(new(fromTime, from), new(toTime, to));

    public static Curve Smooth(float fromTime, float from, float toTime, float to) =>
        new() { Keys = [new(fromTime, from), new(toTime, to)], EasesEnds = true };

    public float At(float time)
    {
        if (Keys.Count == 0)
            return 0;
        if (time <= Keys[0].X)
            return Keys[0].Y;

        for (var i = 1; i < Keys.Count; i++)
        {
            if (time < Keys[i].X)
                return Between(i - 1, i, time);
        }

        return Keys[^1].Y;
    }

    private float Between(int left, int right, float time)
    {
        var span = Keys[right].X - Keys[left].X;
        var t = (time - Keys[left].X) / span;
        var bend = span * t * (1 - t) * (SlopeAt(left) * (1 - t) - SlopeAt(right) * t);
        return float.Lerp(Keys[left].Y, Keys[right].Y, t * t * (3 - 2 * t)) + bend;
    }

    private float SlopeAt(int key)
    {
        if (key == 0 || key == Keys.Count - 1)
            return EasesEnds ? 0 : SlopeAfter(Math.Max(key - 1, 0));

        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key)
    {
        var step = Keys[key + 1] - Keys[key];
        return step.X > 0 ? step.Y / step.X : 0;
    }
}
