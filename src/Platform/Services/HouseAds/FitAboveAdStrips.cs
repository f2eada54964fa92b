namespace Yumvale.Services;

/// <summary>
/// On a popup: fits its panel into the screen above the ad strips that cover the bottom, a medium rectangle and an opened
/// collapsible banner included. The panel rises, and shrinks too when rising is not enough; it glides there, and back when
/// the strips go. Its own motion (the popup's opening, say) is kept: the fit is laid on top of it.
/// </summary>
public sealed class FitAboveAdStrips : Component
{
    /// <summary>Real seconds in which the glide mostly settles.</summary>
    public const float GlideSeconds = 0.12f;

    /// <summary>The least share of its size that a panel keeps, however much the strips cover.</summary>
    public const float SmallestFit = 0.5f;

    /// <summary>The part that is fitted. It counts with its children that draw a picture, so that a ribbon over its edge stays in view.</summary>
    public UiRect? panel;

    /// <summary>Design pixels kept free above the strips and below the top of the screen.</summary>
    public float margin = 24;

    /// <summary>Closer than this, in design pixels and in share of the size, the glide has arrived.</summary>
    private const float CloseLift = 0.5f;
    private const float CloseFit = 0.001f;

    private Vector3 ownScale = Vector3.One;
    private Vector3 written;
    private float lift;
    private float liftSpeed;
    private float fit = 1;
    private float fitSpeed;
    private bool fresh;

    /// <summary>Design pixels that the panel is raised by now.</summary>
    public float Lift => lift;

    /// <summary>The share of its own size that the panel is drawn at now.</summary>
    public float Fit => fit;

    protected override void OnEnable() => fresh = true;

    protected override void OnDisable()
    {
        Apply(0, 1);
        (liftSpeed, fitSpeed) = (0, 0);
    }

    protected override void OnLateFrame()
    {
        if (panel is null)
            return;

        var (wantedLift, wantedFit) = Target(panel);
        if (fresh)
        {
            // A popup that opens over the strips opens fitted.
            fresh = false;
            Apply(wantedLift, wantedFit);
            return;
        }

        if (MathF.Abs(wantedLift - lift) < CloseLift && MathF.Abs(wantedFit - fit) < CloseFit)
        {
            // Settled; only a new scale of the panel's own, from its opening say, takes the fit laid on again.
            if (panel.Owner.LocalScale != written)
                Apply(lift, fit);
            return;
        }

        var seconds = Clock.RealDelta;
        Apply(Glide(lift, wantedLift, ref liftSpeed, CloseLift, seconds), Glide(fit, wantedFit, ref fitSpeed, CloseFit, seconds));
    }

    private static float Glide(float from, float to, ref float speed, float close, float seconds)
    {
        var next = Maths.Smooth(from, to, ref speed, GlideSeconds, seconds);
        if (MathF.Abs(next - to) >= close)
            return next;

        speed = 0;
        return to;
    }

    /// <summary>The lift in design pixels and the share of its size that bring the panel, at its full size, into the room left.</summary>
    private (float Lift, float Fit) Target(UiRect area)
    {
        var covered = Outside.HouseAds?.CoveredBottom ?? 0;
        if (covered <= 0)
            return (0, 1);

        // A canvas has one unit a design pixel, so that the panel's own units are the screen's.
        var (below, above) = Extent(area);
        var pivot = Vector2.Transform(area.Owner.Point, Camera.View).Y - lift;
        var (floor, ceiling) = (covered + margin, Screen.Height - margin);
        var share = Math.Clamp((ceiling - floor) / (below + above), SmallestFit, 1);
        var rise = Math.Max(0, floor - (pivot - share * below));
        return (Math.Min(rise, Math.Max(0, ceiling - (pivot + share * above))), share);
    }

    /// <summary>Design pixels from the pivot down to the lowest and up to the highest edge of the panel and its pictures.</summary>
    private static (float Below, float Above) Extent(UiRect area)
    {
        var rect = area.Rect;
        var (low, high) = (rect.Min.Y, rect.Max.Y);
        var children = area.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActiveSelf || child.Get<Picture>() is null || child.Get<UiRect>() is not { } part)
                continue;

            var own = part.Rect;
            var (y, scale) = (child.LocalPosition.Y, child.LocalScale.Y);
            (low, high) = (Math.Min(low, y + own.Min.Y * scale), Math.Max(high, y + own.Max.Y * scale));
        }

        return (-low, high);
    }

    private void Apply(float nextLift, float nextFit)
    {
        if (panel is null)
            return;

        // Whatever set the scale since the last fit, an animation say, decides the panel's own scale.
        var owner = panel.Owner;
        if (owner.LocalScale != written)
            ownScale = owner.LocalScale;
        if (nextLift != lift)
            panel.AnchoredPosition += new Vector2(0, nextLift - lift);
        written = new Vector3(ownScale.X * nextFit, ownScale.Y * nextFit, ownScale.Z);
        owner.LocalScale = written;
        (lift, fit) = (nextLift, nextFit);
    }
}
