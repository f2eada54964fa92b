/// <summary>Uniform draws over an ellipse and of a turn, shared by the components that scatter things over an ellipse.</summary>
public static class EllipseScatter
{
    /// <summary>A point spread evenly over the ellipse's area (the square root keeps it from bunching at the centre).</summary>
    public static Vector2 Point(float radiusX, float radiusY)
    {
        var angle = Rng.Range(0f, MathF.Tau);
        var reach = MathF.Sqrt(Rng.Range(0f, 1f));
        return new Vector2(MathF.Cos(angle) * reach * radiusX, MathF.Sin(angle) * reach * radiusY);
    }

    /// <summary>Degrees in 0..360.</summary>
    public static float Angle() => Rng.Range(0f, 360f);
}
