namespace Yumvale.Engine;

/// <summary>Finds the interface objects at a screen point: graphics that block the pointer, and pointer handlers.</summary>
public static class UiHits
{
    private static readonly List<((bool, SortingLayer, int, int) Depth, SceneObject Owner)> Found = [];

    public static SceneObject? Top(Vector2 screenPoint) => Search(screenPoint) > 0 ? Found[^1].Owner : null;

    /// <summary>Topmost first.</summary>
    public static List<SceneObject> All(Vector2 screenPoint)
    {
        Search(screenPoint);
        return [.. Found.Select(hit => hit.Owner).Reverse()];
    }

    /// <summary>
    /// Whether the topmost thing at the point is an interface object over the camera's view that takes the pointer. A collider
    /// inside a canvas, such as a tray item, counts as a thing on top and lets the press through; canvases that stand in the
    /// world belong to the stage.
    /// </summary>
    public static bool CoversStage(Vector2 screenPoint, Vector2 worldPoint)
    {
        var found = Search(screenPoint, worldPoint);
        return found > 0 && Found[^1].Owner is var top && top.Get<Collider>() is not { IsRunning: true } && OverView(top);
    }

    private static bool OverView(SceneObject owner)
    {
        Canvas? outermost = null;
        for (var at = owner; at is not null; at = at.Parent)
            outermost = at.Get<Canvas>() ?? outermost;
        return outermost is { Mode: not CanvasMode.World };
    }

    /// <summary>At <paramref name="colliderPoint"/>, a world point, colliders inside canvases count as hits too.</summary>
    private static int Search(Vector2 point, Vector2? colliderPoint = null)
    {
        Found.Clear();
        Search(Stage.Roots, point, colliderPoint, canvas: null, clipped: false);
        Found.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return Found.Count;
    }

    private static void Search(IReadOnlyList<SceneObject> objects, Vector2 point, Vector2? colliderPoint, Canvas? canvas, bool clipped)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsActive && objects[i].Get<UiGroup>() is not { Enabled: true, BlocksPointer: false })
                Search(objects[i], point, colliderPoint, canvas, clipped);
        }
    }

    private static void Search(SceneObject owner, Vector2 point, Vector2? colliderPoint, Canvas? canvas, bool clipped)
    {
        var own = owner.Get<Canvas>();
        if (own is { Enabled: false })
            return;

        if (own is { SortsItself: true })
            (canvas, clipped) = (own, false);
        if (canvas is not null && !clipped && owner.Get<UiRect>() is { } area)
        {
            var inside = area.ContainsScreenPoint(point);
            if ((inside && TakesPointer(owner)) || IsColliderAt(owner, colliderPoint))
                Found.Add(((canvas.IsOverlay, canvas.Layer, canvas.Order, Found.Count), owner));
            clipped = !inside && owner.Get<Clip>() is { IsRunning: true };
        }

        Search(owner.Children, point, colliderPoint, canvas, clipped);
    }

    private static bool IsColliderAt(SceneObject owner, Vector2? colliderPoint) =>
        colliderPoint is { } point && owner.Get<Collider>() is { IsRunning: true } && Physics.Touches(owner, point, 0);

    private static bool TakesPointer(SceneObject owner) =>
        owner.Get<Graphic>() is { IsRunning: true, BlocksPointer: true } || UiPointer.HandlerOn<IPointerHandler>(owner) is not null;

    [RunHook(RunStage.Reset)]
    private static void Reset() => Found.Clear();
}
