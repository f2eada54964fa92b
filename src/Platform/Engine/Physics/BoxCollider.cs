namespace Yumvale.Engine;

/// <summary>A rectangular area that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In local units; zero fits it to the object's picture.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    private protected override WorldShape[] CreateShapes()
    {
        var box = Size == Vector2.Zero ? PictureArea() : Rect.Around(Vector2.Zero, Vector2.Abs(Size));
        return [new WorldShape([box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)])];
    }
}
