namespace Yumvale.Engine;

/// <summary>
/// An object's rectangle, tied to the rectangle above it. The object's own position stays the truth, so it can be dragged and
/// tweened like any other; when the anchors move, the object is carried along.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2? size;
    private Vector2 anchorPoint;
    private Vector2 anchorSpan;
    private SceneObject? anchoredUnder;

    /// <summary>From (0, 0) at the bottom left of the rectangle above to (1, 1) at its top right.</summary>
    public Vector2 AnchorMin { get; set => UiLayout.Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => UiLayout.Change(ref field, value); } = Middle;

    /// <summary>Where in the rectangle the object's position lies, within 0..1.</summary>
    public Vector2 Pivot { get; set => UiLayout.Change(ref field, value); } = Middle;

    /// <summary>A row, column or grid above it leaves it where it is.</summary>
    public bool IgnoreLayout { get; set => UiLayout.Change(ref field, value); }

    /// <summary>The size on top of what the anchors span. Until it is set, that of the object's picture or text.</summary>
    public Vector2 Size
    {
        get => size ?? (Get<Graphic>()?.NaturalSize ?? Vector2.Zero) * new Vector2(Stretches(0) ? 0 : 1, Stretches(1) ? 0 : 1);
        set => UiLayout.Change(ref size, value);
    }

    /// <summary>The size that it ends up with.</summary>
    public Vector2 FullSize
    {
        get => Resolved.anchorSpan + Size;
        set => Size = value - Resolved.anchorSpan;
    }

    public float Width => FullSize.X;

    public float Height => FullSize.Y;

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Resolved.Owner.LocalPosition.AsVector2() - anchorPoint;
        set => Owner.LocalPosition = new Vector3(Resolved.anchorPoint + value, Owner.LocalPosition.Z);
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + Size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the object's own units.</summary>
    public Rect Rect
    {
        get
        {
            var full = FullSize;
            return Rect.FromCorners(-Pivot * full, (Vector2.One - Pivot) * full);
        }
    }

    public Rect WorldBounds => Rect.Transformed(Owner.LocalToWorld);

    /// <summary>The middle of the rectangle in design pixels.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(WorldBounds.Center, Camera.View);

    /// <summary>Where a layout last put it, and for which set of siblings.</summary>
    internal (Rect Area, int Siblings)? Slot { get; set; }

    private UiRect Resolved
    {
        get
        {
            FollowAnchors();
            return this;
        }
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners()
    {
        var (min, max) = (Rect.Min, Rect.Max);
        Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        return Array.ConvertAll(corners, corner => Owner.ToWorld(new Vector3(corner, 0)));
    }

    /// <summary>Where the line of sight through the point meets the rectangle's plane, which may be turned out of the screen.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Camera.View, out var toWorld);
        var world = Vector2.Transform(screenPoint, toWorld);
        var near = Resolved.Owner.ToLocal(new Vector3(world, 0));
        var along = Owner.ToLocal(new Vector3(world, 1)) - near;
        return (MathF.Abs(along.Z) < 1e-6f ? near : near - along * (near.Z / along.Z)).AsVector2();
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => !WorldBounds.IsEmpty && Rect.Contains(ScreenToLocal(screenPoint));

    protected override void OnEnable()
    {
        FollowAnchors();
        UiLayout.MarkDirty();
    }

    protected override void OnDisable() => UiLayout.MarkDirty();

    internal void FollowAnchors()
    {
        if (Owner.Parent?.GetInParents<UiRect>() is not { } above || Get<Canvas>() is { FollowsCamera: true })
            return;

        var area = above.Rect;
        var span = area.Size * (AnchorMax - AnchorMin);
        var point = area.Min + area.Size * AnchorMin + span * Pivot;

        // Whoever gave it another parent has also decided where it goes.
        if (anchoredUnder is null || anchoredUnder == Owner.Parent)
            Owner.LocalPosition += new Vector3(point - anchorPoint, 0);
        (anchorPoint, anchorSpan, anchoredUnder) = (point, span, Owner.Parent);
    }

    private bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Size * Pivot;
    }
}
