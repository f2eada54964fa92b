namespace Yumvale.Tests.Tweening;

/// <summary>Equality up to the rounding that frames of a sixtieth of a second add up to.</summary>
internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but was {actual}.");

    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but was {actual}.");
}
