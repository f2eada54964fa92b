/// <summary>
/// A spoon that the finger drags freely inside a bowl: pressed on the spoon it follows the finger, kept inside the bowl's box,
/// and tells every new place to whoever listens.
/// </summary>
public sealed class SpoonMove : Component
{
    public Collider? bowlCollider;

    /// <summary>Each new world position of the spoon while it is dragged; the level's own components listen.</summary>
    public event Action<Vector2>? OnSpoonMoved;

    public Camera? mainCamera;

    public bool isDragging;

    protected override void OnStart() => mainCamera = Camera.Main;

    protected override void OnFrame()
    {
        if (Pointer.WasPressed && Get<Collider>() is { } own && own.Contains(PointerInWorld()))
            isDragging = true;
        else if (Pointer.WasReleased)
            isDragging = false;

        if (isDragging && bowlCollider != null)
            Follow(bowlCollider.Bounds);
    }

    private void Follow(Rect bowl)
    {
        var point = Vector2.Clamp(PointerInWorld(), bowl.Min, bowl.Max);
        Owner.Position = new Vector3(point, 0);
        OnSpoonMoved?.Invoke(point);
    }

    private Vector2 PointerInWorld() => (mainCamera ?? Camera.Main).ScreenToWorld(Pointer.Position);
}
