/*
 * Scrolls by writing the local position of the content's owner, within a range worked out afresh
 * from the current rectangles. Drag, wheel and the position setters place the content directly.
 * Each late frame then either glides it, when no drag is on, or measures the drag's speed for the
 * glide to come. Content must be assigned before any of this runs.
 */
namespace Yumvale.Engine;

/// <summary>Moves a content rectangle within its parent's, by drag and wheel. It glides on, and springs back from its ends.</summary>
public sealed class ScrollView : UiComponent, IPressHandler, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140;
    private const float SpeedKeptPerSecond = 0.08f;
    private const float RestSpeed = 8;
    private const float SpringRate = 14;
    private const float PullShare = 0.35f;

    public UiRect Content = null!;
    public Axes Axes = Axes.Vertical;
    public bool Inertia = true;
    public bool Elastic = true;

    private bool isDragging;
    private Vector2 grabOffset;
    private Vector2 lastPosition;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public UiRect Viewport => Content.Owner.Parent?.Get<UiRect>() ?? Area;

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => ShareAlong(0);
        set => ScrollAlong(0, value);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => ShareAlong(1);
        set => ScrollAlong(1, value);
    }

    private Vector2 Moving => new((Axes & Axes.Horizontal) != 0 ? 1 : 0, (Axes & Axes.Vertical) != 0 ? 1 : 0);

    private Vector2 Position
    {
        get => Content.Owner.LocalPosition.AsVector2();
        set => Content.Owner.LocalPosition = new Vector3(value, Content.Owner.LocalPosition.Z);
    }

    /// <summary>The positions that the content may rest at. Content smaller than the view rests by its pivot.</summary>
    private Rect Range
    {
        get
        {
            var (view, content) = (Viewport.Rect, Content.Rect);
            var spare = Vector2.Max(view.Size - content.Size, Vector2.Zero);
            // With y upwards, a view from -200 to 200 and content from -1000 to 0, its pivot at
            // the top, give 200 to 800: at 200 the tops meet, at 800 the bottoms. Content only 100
            // high leaves 300 spare, which brings both corners to 200, its one place to rest.
            return Rect.FromCorners(
                view.Max - content.Max - spare * (Vector2.One - Content.Pivot), view.Min - content.Min + spare * Content.Pivot);
        }
    }

    void IPressHandler.Press() => Velocity = Vector2.Zero;

    void IPressHandler.Release() { }

    bool IDragHandler.BeginDrag(Vector2 screenTravel)
    {
        // The longer axis of the travel decides, and a tie counts as vertical: (30, -10) is
        // refused by a view that only moves vertically.
        isDragging = Moving[Math.Abs(screenTravel.X) > Math.Abs(screenTravel.Y) ? 0 : 1] != 0;
        (grabOffset, lastPosition) = (Position - Viewport.ScreenToLocal(Pointer.Position), Position);
        if (isDragging)
            Tweens.Kill(this);
        return isDragging;
    }

    void IDragHandler.Drag()
    {
        if (!isDragging)
            return;

        var wanted = Position + (Viewport.ScreenToLocal(Pointer.Position) + grabOffset - Position) * Moving;
        // An elastic view keeps 0.35 of the overshoot, so a pull of 100 past the end shows 35. As
        // wanted comes from the pointer, this damping does not compound from frame to frame.
        Position = wanted - Overshoot(wanted) * (Elastic ? 1 - PullShare : 1);
    }

    void IDragHandler.EndDrag() => isDragging = false;

    void IWheelHandler.Wheel(float notches)
    {
        // A positive notch lowers the content by 140, towards its top; only a purely horizontal
        // view turns the wheel sideways.
        var wanted = Position + (Axes == Axes.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * Moving * notches * WheelStep;
        (Position, Velocity) = (wanted - Overshoot(wanted), Vector2.Zero);
    }

    /// <summary>
    /// A drag left marked as running would keep Glide from being called once the view is enabled
    /// again.
    /// </summary>
    protected override void OnDisable() => (isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        if (!isDragging)
        {
            Glide(Clock.RealDelta);
        }
        else if (Inertia && Clock.RealDelta > 0)
        {
            // Blending in 0.4 of each frame's speed keeps one uneven frame from deciding the
            // glide.
            Velocity = Vector2.Lerp(Velocity, (Position - lastPosition) / Clock.RealDelta, 0.4f);
            lastPosition = Position;
        }
    }

    private void Glide(float seconds)
    {
        // New content must have its size before it is held to the ends.
        if (Overshoot(Position) != Vector2.Zero)
            UiLayout.Rebuild();

        var moved = Position + Velocity * seconds;
        var overshoot = Overshoot(moved);
        // A frame of 1/60 second leaves exp(-14/60), about 0.79, of the overshoot. Within half a
        // unit, or without elasticity, the spring is 0, which puts the content on its end and
        // stops it.
        var spring = Elastic && overshoot.Length() > 0.5f ? MathF.Exp(-SpringRate * seconds) : 0;
        Position = moved - overshoot * (1 - spring);
        // The power makes the slowing independent of frame rate: 8% of the speed is left after one
        // second.
        Velocity *= overshoot == Vector2.Zero ? MathF.Pow(SpeedKeptPerSecond, seconds) : spring * spring;
        if (Velocity.Length() < RestSpeed)
            Velocity = Vector2.Zero;
    }

    private Vector2 Overshoot(Vector2 position)
    {
        var range = Range;
        return (position - Vector2.Min(Vector2.Max(position, range.Min), range.Max)) * Moving;
    }

    private float ShareAlong(int axis)
    {
        var range = Range;
        // Content that fits has no range to divide by, so it reports 0.
        return range.Size[axis] < 0.01f ? 0 : (range.Max[axis] - Position[axis]) / range.Size[axis];
    }

    private void ScrollAlong(int axis, float share)
    {
        if (Moving[axis] == 0)
            return;

        // The range depends on sizes that a pending layout may still change.
        UiLayout.Rebuild();
        var (range, position) = (Range, Position);
        position[axis] = range.Max[axis] - range.Size[axis] * share;
        (Position, Velocity) = (position, Vector2.Zero);
    }
}
