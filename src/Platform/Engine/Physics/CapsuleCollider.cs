namespace Yumvale.Engine;

/// <summary>A rectangle whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    private const int Corners = 24;

    /// <summary>In local units; zero fits it to the object's picture.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    private protected override WorldShape[] CreateShapes()
    {
        var box = Size == Vector2.Zero ? PictureArea() : Rect.Around(Vector2.Zero, Vector2.Abs(Size));
        var radius = Math.Min(box.Width, box.Height) / 2;
        var straight = box.HalfSize - new Vector2(radius);
        var directions = Enumerable.Range(0, Corners).Select(i => Rotations.Direction((i + 0.5f) * 360 / Corners));
        return [new WorldShape([.. directions.Select(way => box.Center + way * radius + Vector2.CopySign(straight, way))])];
    }
}
