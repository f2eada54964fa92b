using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Common.PolygonManipulation;
using Vector2 = System.Numerics.Vector2;

namespace Yumvale.Engine;

/// <summary>
/// A circle or a convex polygon as the collision library sees it. It is kept in world units, which suit the library's
/// tolerances, and is moved in place, so that following an object allocates nothing.
/// </summary>
internal sealed class WorldShape
{
    private static Transform unmoved = Transform.Identity;

    /// <summary>A corner whose triangle is smaller than this share of the outline's squared size counts as straight.</summary>
    private const float StraightShare = 1e-5f;

    private readonly Vector2[] corners = [];
    private readonly Shape shape;

    /// <summary>A circle.</summary>
    public WorldShape() => shape = new CircleShape(1, 0);

    /// <summary>A convex polygon whose local corners go round anticlockwise.</summary>
    public WorldShape(Vector2[] corners)
    {
        this.corners = corners;

        // The library welds corners and limits their number when it is handed them, so its lists are filled directly.
        var polygon = new PolygonShape(PolygonTools.CreateRectangle(1, 1), 0) { Radius = 0 };
        foreach (var list in new[] { polygon.Vertices, polygon.Normals })
        {
            list.Clear();
            list.AddRange(corners.Select(ToLibrary));
        }

        shape = polygon;
    }

    public Rect Bounds { get; private set; }

    /// <summary>Cuts any simple outline into convex polygons.</summary>
    public static WorldShape[] PiecesOf(IEnumerable<Vector2> outline)
    {
        var points = new Vertices(outline.Select(ToLibrary));
        if (points.Count < 3)
            return [];

        // Corners that barely bend, as a cut leaves them, send the partition round in circles; they add nothing to the shape.
        var bounds = points.GetAABB();
        points = SimplifyTools.CollinearSimplify(points, StraightShare * (bounds.UpperBound - bounds.LowerBound).LengthSquared());
        if (points.Count < 3)
            return [];

        points.ForceCounterClockWise();
        var pieces = Triangulate.ConvexPartition(
            points, TriangulationAlgorithm.Bayazit);
        pieces.ForEach(piece => piece.ForceCounterClockWise());
        return [.. pieces.Select(piece => new WorldShape([.. piece.Select(point => new Vector2(point.X, point.Y))]))];
    }

    public void PlaceCircle(Vector2 center, float radius)
    {
        ((CircleShape)shape).Position = ToLibrary(center);
        shape.Radius = radius;
        Bounds = Rect.Around(center, new Vector2(2 * radius));
    }

    public void PlacePolygon(in Matrix3x2 toWorld)
    {
        var polygon = (PolygonShape)shape;
        var mirrored = toWorld.GetDeterminant() < 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (Corner(i, toWorld), Corner((i + 1) % corners.Length, toWorld));
            var along = (to - from).Unit();
            polygon.Vertices[i] = ToLibrary(from);
            polygon.Normals[i] = new(along.Y, -along.X);
            Bounds = i == 0 ? Rect.Around(from, Vector2.Zero) : Bounds.Union(Rect.Around(from, Vector2.Zero));
        }

        Vector2 Corner(int index, in Matrix3x2 matrix) => Vector2.Transform(corners[mirrored ? ^(index + 1) : index], matrix);
    }

    public bool Overlaps(WorldShape other)
    {
        if (Bounds.Intersect(other.Bounds) is { Width: < 0 } or { Height: < 0 })
            return false;

        var contact = default(Manifold);
        switch (shape, other.shape)
        {
            case (CircleShape a, CircleShape b):
                Collision.CollideCircles(ref contact, a, ref unmoved, b, ref unmoved);
                break;
            case (PolygonShape a, CircleShape b):
                Collision.CollidePolygonAndCircle(ref contact, a, ref unmoved, b, ref unmoved);
                break;
            case (PolygonShape a, PolygonShape b):
                Collision.CollidePolygons(ref contact, a, ref unmoved, b, ref unmoved);
                break;
            default:
                return other.Overlaps(this);
        }

        return contact.PointCount > 0;
    }

    /// <summary>The share of the way at which a segment enters the shape; infinite when it does not.</summary>
    public float EntryOf(Vector2 from, Vector2 to)
    {
        var ray = new RayCastInput { Point1 = ToLibrary(from), Point2 = ToLibrary(to), MaxFraction = 1 };
        return shape.RayCast(out var hit, ref ray, ref unmoved, 0) ? hit.Fraction : float.PositiveInfinity;
    }

    private static nkast.Aether.Physics2D.Common.Vector2 ToLibrary(Vector2 point) => new(point.X, point.Y);
}
