/// <summary>
/// On a level's content node: scales the content so that its background spans the view's width. Content is authored
/// at 100 times its shown size.
/// </summary>
public sealed class FitContent : Component
{
    public SpriteRenderer? background;
    public Vector3 initialScale;

    /// <summary>Content is authored at 100 times the size it shows at.</summary>
    private const float AuthoredScale = 0.01f;

    /// <summary>World width of the view at the last fit.</summary>
    private float fittedView;

    public void RegisterContentNode() => LevelController.Current?.RegisterContentLevelNode(Owner);

    /// <summary>Only ever enlarges: a background as wide as the view or wider keeps the authored scale.</summary>
    public void ScaleContentToFitBackground()
    {
        RegisterContentNode();
        initialScale = new Vector3(AuthoredScale);
        Owner.LocalScale = initialScale;
        if (background == null)
        {
            return;
        }

        var width = background.Bounds.Width;
        var view = fittedView = ViewWidth;
        if (width > 0 && width < view)
        {
            Owner.LocalScale = initialScale * view / width;
        }
    }

    /// <summary>Not used by the level.</summary>
    public bool CheckIsTablet()
    {
        var aspectRatio = (float)Screen.Width / Screen.Height;
        Log.Info("aspectRatio: " + aspectRatio.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return aspectRatio >= 0.6f;
    }

    protected override void OnStart() => ScaleContentToFitBackground();

    /// <summary>
    /// The view widens when a banner takes the bottom of the screen, or when the window changes its shape: the content
    /// fits again, and the camera's range follows, so that no edge of the background comes into view.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (background == null || MathF.Abs(ViewWidth - fittedView) < 1e-4f)
        {
            return;
        }

        ScaleContentToFitBackground();
        CameraController.Current?.RefreshRange();
    }

    private static float ViewWidth => 2 * Camera.Main.HalfHeight * Screen.Width / Screen.Height;
}
