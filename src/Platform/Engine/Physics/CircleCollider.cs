namespace Yumvale.Engine;

/// <summary>A round area. It stays round under an uneven scale, following the larger axis.</summary>
public sealed class CircleCollider : Collider
{
    private Rect square;

    /// <summary>In local units; 0 fits it to the object's picture.</summary>
    public float Radius { get; set => Reshape(ref field, value); }

    private protected override WorldShape[] CreateShapes()
    {
        square = Radius > 0 ? Rect.Around(Vector2.Zero, new Vector2(2 * Radius)) : PictureArea();
        return [new WorldShape()];
    }

    private protected override void Place(WorldShape shape, in Matrix3x2 toWorld) => shape.PlaceCircle(
        Vector2.Transform(square.Center, toWorld),
        Math.Max(square.Width, square.Height) / 2 * Math.Max(toWorld.X.Length(), toWorld.Y.Length()));
}
