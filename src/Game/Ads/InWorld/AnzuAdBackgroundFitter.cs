/// <summary>
/// Fits a rounded background panel around a creative shown on the interface: the creative keeps its texture's shape
/// inside the area it was authored with, and the panel stands behind it with a margin. Both share one parent.
/// Sizes are in the parent's units.
/// </summary>
public partial class AnzuAdBackgroundFitter : Component
{
    public UiRect? content;
    public Picture? contentImage;

    /// <summary>Panel margin around the creative, per side.</summary>
    public Vector2 padding = new(8, 8);

    /// <summary>Real seconds between refits, at least 0.05.</summary>
    public float updateInterval = 0.5f;

    /// <summary>Where a smaller creative sits in its area: 0 left or bottom, 0.5 centre, 1 right or top.</summary>
    public Vector2 creativeAlignment = new(1, 1);

    /// <summary>Width over height from which a creative counts as wide and may grow to <see cref="wideCreativeMaxWidth"/>.</summary>
    public float wideCreativeAspect = 3;

    public float wideCreativeMaxWidth = 540;
    public float cornerRadius = 10;
    public UiRect? background;
    public Material? roundedMaterial;
    public bool hasAuthoredArea;
    public Vector2 authoredPosition;
    public Vector2 authoredSize;

    private Routine? refits;

    protected override void OnEnable()
    {
        background ??= Get<UiRect>();
        contentImage ??= content?.Get<Picture>();
        (padding, updateInterval) = (Vector2.Max(padding, Vector2.Zero), MathF.Max(updateInterval, 0.05f));
        Fit();
        CaptureAuthoredArea();
        refits = StartRoutine(Refits());
    }

    protected override void OnDisable() => refits?.Stop();

    protected override void OnLateFrame() => Fit();

    private IEnumerator<Wait> Refits()
    {
        var wait = Wait.RealSeconds(updateInterval);
        while (true)
        {
            yield return wait;
            UiLayout.Rebuild();
            Fit();
        }
    }

    private void CaptureAuthoredArea()
    {
        if (hasAuthoredArea || content == null)
            return;

        (authoredPosition, authoredSize) = (content.AnchoredPosition, content.Size);
        hasAuthoredArea = authoredSize is { X: > 0, Y: > 0 };
    }

    private void Fit()
    {
        if (content == null || background == null || content.Owner.Parent != background.Owner.Parent)
            return;

        CentrePivot(content);
        FitToTexture(content);
        background.AnchorMin = content.AnchorMin;
        background.AnchorMax = content.AnchorMax;
        background.Pivot = new Vector2(0.5f, 0.5f);
        background.Owner.LocalRotation = content.Owner.LocalRotation;
        background.Owner.LocalScale = Vector3.One;
        var visible = VisibleSize(content);
        background.Size = visible + (2 * padding);
        background.AnchoredPosition = content.AnchoredPosition;
        RoundCorners(visible);
    }

    private static Vector2 VisibleSize(UiRect area) => area.Size * new Vector2(area.Owner.LocalScale.X, area.Owner.LocalScale.Y);

    /// <summary>Moves the pivot to the centre and the position with it, so that the creative stays where it is.</summary>
    private static void CentrePivot(UiRect area)
    {
        var centre = new Vector2(0.5f, 0.5f);
        if (area.Pivot == centre)
            return;

        area.AnchoredPosition += (centre - area.Pivot) * VisibleSize(area);
        area.Pivot = centre;
    }
}
