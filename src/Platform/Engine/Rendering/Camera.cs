namespace Yumvale.Engine;

/// <summary>Says which part of the world the screen shows. The one enabled last counts; a scene needs none for the usual view.</summary>
public sealed class Camera : Component
{
    private const float UsualHalfHeight = Screen.Height / Screen.PixelsPerUnit / 2;

    private static readonly Color UsualBackground = Color.Named["cream"];
    private static readonly List<Camera> Running = [];

    /// <summary>Never missing: the usual camera is made when there is none.</summary>
    public static Camera Main => Current ?? new SceneObject("Camera").Add<Camera>();

    /// <summary>From world units to design pixels.</summary>
    public static Matrix3x2 View => Current?.OwnView ?? ViewOf(Vector2.Zero, UsualHalfHeight);

    public static Color ClearColor => Current?.Background ?? UsualBackground;

    /// <summary>World units from the middle of the screen to its top.</summary>
    public float HalfHeight { get; set; } = UsualHalfHeight;

    public Color Background { get; set; } = UsualBackground;

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>The part of the world that it sees.</summary>
    public Rect WorldBounds => Rect.Around(Owner.Point, new Vector2(Aspect, 1) * HalfHeight * 2);

    private static Camera? Current => Running.Count > 0 ? Running[^1] : null;

    private Matrix3x2 OwnView => ViewOf(Owner.Point, HalfHeight);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, OwnView);

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(world.AsVector2());

    public Vector2 ScreenToWorld(Vector2 screen) => Owner.Point + (screen - Screen.Size / 2) * (HalfHeight * 2 / Screen.Height);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Size);

    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Screen.Size;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private static Matrix3x2 ViewOf(Vector2 center, float halfHeight) =>
        Matrix3x2.CreateTranslation(-center)
        * Matrix3x2.CreateScale(Screen.Height / (2 * halfHeight))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    [RunHook(RunStage.Reset)]
    private static void Reset() => Running.Clear();
}
