namespace Yumvale.Engine;

/// <summary>An area of any outline that does not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>In local units, going round either way.</summary>
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override WorldShape[] CreateShapes() => WorldShape.PiecesOf(Points);
}
