/// <summary>
/// Pans a scene wider than the screen: a swipe that begins on the object carries <see cref="content"/> sideways with the
/// finger, one to one, within limits that keep the backdrop's edges out of view.
/// </summary>
public sealed class DragBackground : SideSwipe
{
    /// <summary>What moves sideways.</summary>
    public SceneObject? content;

    /// <summary>The backdrop whose width sets the limits.</summary>
    public SpriteRenderer? contentSprite;

    /// <summary>The main camera, taken at the start.</summary>
    public Camera? cam;

    /// <summary>World limits of the content's x; 0 and 0 without a backdrop.</summary>
    public float minX;

    public float maxX;

    /// <summary>Works the limits out from the backdrop's width and the view's; a backdrop narrower than the view stays put.</summary>
    public void SetLimits()
    {
        if (contentSprite == null || cam == null)
            return;

        var half = Math.Max(0, contentSprite.Bounds.HalfSize.X - (cam.HalfHeight * cam.Aspect));
        var centre = cam.Owner.Position.X;
        (minX, maxX) = (centre - half, centre + half);
    }

    protected override void OnStart()
    {
        cam = Camera.Main;
        StartRoutine(LimitsNextFrame());
    }

    protected override void Slide(float dx)
    {
        if (content != null)
            content.Position = content.Position with { X = Math.Clamp(content.Position.X + dx, minX, maxX) };
    }

    /// <summary>One frame on, once the level has been fitted to the view.</summary>
    private IEnumerator<Wait> LimitsNextFrame()
    {
        yield return Wait.Frame;
        SetLimits();
    }
}
