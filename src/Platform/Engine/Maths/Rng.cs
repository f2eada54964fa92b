namespace Yumvale.Engine;

/// <summary>The run's one random generator.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>Within 0..1, both included.</summary>
    public static float Value => source.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>Evenly spread over the disc of radius 1.</summary>
    public static Vector2 InUnitCircle => Rotations.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Both bounds included, in either order.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    /// <summary><paramref name="to"/> is left out, unless the bounds are equal.</summary>
    public static int Range(int from, int to) => from <= to ? source.Next(from, to) : source.Next(to, from) + 1;

    [RunHook(RunStage.Reset)]
    private static void Reset() => Seed(Runtime.Options.Seed ?? Random.Shared.Next());
}
