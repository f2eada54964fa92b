/*
 * Stores a corner and a size, and does its set operations on the Min and Max corners, rebuilding
 * through FromCorners. That method does not sort its corners, so crossed ones give a negative
 * size. Intersect relies on this to report a miss, which IsEmpty and Overlaps then read.
 */
namespace Yumvale.Engine;

/// <summary>An upright rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 HalfSize => Size / 2;

    public Vector2 Center => Min + HalfSize;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => FromCorners(center - size / 2, center + size / 2);

    /// <summary>
    /// All four edges count as inside, whereas Overlaps is false for rectangles that only touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>Empty when they do not overlap.</summary>
    public Rect Intersect(Rect other) => FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// An empty rectangle still adds its corners to the result.
    /// </summary>
    public Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        // Each side's extent is taken without sign, and their sum is the size of the bounds: 4 x 2
        // turned by 90 degrees gives (0, 4) + (2, 0), so 2 x 4.
        var alongX = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var alongY = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), alongX + alongY);
    }

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
