namespace Yumvale.Engine;

/// <summary>An area of an object that queries find and that other colliders touch. It always follows the current pose.</summary>
public abstract class Collider : Component
{
    private static readonly WorldShape Probe = new();

    private WorldShape[]? shapes;
    private Matrix3x2? placedFor;
    private Rect? fittedTo;
    private int fitCheckedIn = -1;

    /// <summary>From the object's origin, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>0 to 31: its bit in a query's mask.</summary>
    public int Layer { get; set; }

    /// <summary>Two colliders report their contact when at least one of them is a trigger.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>The upright world rectangle around it.</summary>
    public Rect Bounds
    {
        get
        {
            var placed = Shapes;
            var bounds = placed.IsEmpty ? Rect.Around(Owner.Point, Vector2.Zero) : placed[0].Bounds;
            foreach (var shape in placed)
                bounds = bounds.Union(shape.Bounds);
            return bounds;
        }
    }

    /// <summary>None while the object is scaled to nothing.</summary>
    private ReadOnlySpan<WorldShape> Shapes
    {
        get
        {
            ref readonly var world = ref Owner.LocalToWorld;
            var origin = Vector2.Transform(Offset, world);
            var toWorld = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, origin.X, origin.Y);
            if (toWorld.GetDeterminant() == 0)
                return [];

            if (fittedTo is { } fitted && fitCheckedIn != Clock.Frame)
            {
                fitCheckedIn = Clock.Frame;
                if (FittingArea() != fitted)
                    (shapes, placedFor) = (null, null);
            }

            shapes ??= CreateShapes();
            if (placedFor != toWorld)
            {
                foreach (var shape in shapes)
                    Place(shape, toWorld);
                placedFor = toWorld;
            }

            return shapes;
        }
    }

    public bool Contains(Vector2 worldPoint) => Overlaps(worldPoint, 0);

    /// <summary>Whether it touches a circle in world units. A collider that is switched off touches nothing.</summary>
    public bool Overlaps(Vector2 center, float radius)
    {
        Probe.PlaceCircle(center, radius);
        return Overlaps(Probe);
    }

    public bool Overlaps(Collider other)
    {
        foreach (var shape in other.IsRunning ? other.Shapes : [])
        {
            if (Overlaps(shape))
                return true;
        }

        return false;
    }

    internal bool IsIn(int mask) => (mask & 1 << Layer) != 0;

    /// <inheritdoc cref="WorldShape.EntryOf"/>
    internal float EntryOf(Vector2 from, Vector2 to)
    {
        var first = Contains(from) ? 0 : float.PositiveInfinity;
        foreach (var shape in Shapes)
            first = Math.Min(first, shape.EntryOf(from, to));
        return first;
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    private protected abstract WorldShape[] CreateShapes();

    private protected virtual void Place(WorldShape shape, in Matrix3x2 toWorld) => shape.PlacePolygon(toWorld);

    /// <summary>Sets one of the measures that the shapes are made from.</summary>
    private protected void Reshape<T>(ref T measure, T value) => (measure, shapes, placedFor, fittedTo) = (value, null, null, null);

    /// <summary>For a collider that was given no size. It is fitted again, at most once a frame, when the area changes.</summary>
    private protected Rect PictureArea() => (fittedTo = FittingArea()).Value;

    /// <summary>The local area of the object's picture, or of its interface rectangle.</summary>
    private Rect FittingArea() =>
        Get<SpriteRenderer>() is { Sprite: not null } picture ? picture.LocalBounds
        : Get<UiRect>() is { } area ? area.Rect
        : Rect.Around(Vector2.Zero, new Vector2(100));

    private bool Overlaps(WorldShape other)
    {
        foreach (var shape in IsRunning ? Shapes : [])
        {
            if (shape.Overlaps(other))
                return true;
        }

        return false;
    }
}
