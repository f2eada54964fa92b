namespace Yumvale.Engine;

/// <summary>
/// Shows objects of the world inside the interface, as a small camera would: a level's preview on a card, say. The objects
/// and all under them are drawn here in their own order, and not on the stage for as long as the view exists, shown or not.
/// </summary>
public sealed class WorldView : Graphic
{
    private static readonly List<WorldView> Existing = [];

    /// <summary>May change at any time; an object that is hidden or gone is passed over.</summary>
    public List<SceneObject> Objects { get; set; } = [];

    /// <summary>World units from the first object to the point at the middle of the rectangle, so that the view follows it.</summary>
    public Vector2 Center { get; set; }

    /// <summary>World units from the middle to the top edge; the usual camera's by default, so the whole screen fits.</summary>
    public float HalfHeight { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    /// <summary>Hides what reaches beyond the rectangle.</summary>
    public bool Clips { get; set; } = true;

    public override Vector2 NaturalSize => Vector2.Zero;

    internal static void CollectShown(HashSet<SceneObject> shown)
    {
        shown.Clear();
        foreach (var view in Existing)
        {
            foreach (var shownObject in view.Objects)
                shown.Add(shownObject);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Existing.Add(this);
    }

    protected override void OnDestroy() => Existing.Remove(this);

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        if (Objects.Count == 0 || HalfHeight <= 0 || rect.IsEmpty || !list.CanShow(rect))
            return;

        var toRect = Matrix3x2.CreateTranslation(-Objects[0].Point - Center)
            * Matrix3x2.CreateScale(rect.Height / (2 * HalfHeight))
            * Matrix3x2.CreateTranslation(rect.Center);
        if (Clips)
            list.PushClip(rect);
        list.DrawObjects(Objects, toRect, color.A);
        if (Clips)
            list.PopClip();
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => Existing.Clear();
}
