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

    private static int Search(Vector2 point)
    {
        Found.Clear();
        Search(Stage.Roots, point, canvas: null, clipped: false);
        Found.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return Found.Count;
    }

    private static void Search(IReadOnlyList<SceneObject> objects, Vector2 point, Canvas? canvas, bool clipped)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsActive && objects[i].Get<UiGroup>() is not { Enabled: true, BlocksPointer: false })
                Search(objects[i], point, canvas, clipped);
        }
    }

    private static void Search(SceneObject owner, Vector2 point, Canvas? canvas, bool clipped)
    {
        var own = owner.Get<Canvas>();
        if (own is { Enabled: false })
            return;

        if (own is { SortsItself: true })
            (canvas, clipped) = (own, false);
        if (canvas is not null && !clipped && owner.Get<UiRect>() is { } area)
        {
            var inside = area.ContainsScreenPoint(point);
            if (inside && TakesPointer(owner))
                Found.Add(((canvas.IsOverlay, canvas.Layer, canvas.Order, Found.Count), owner));
            clipped = !inside && owner.Get<Clip>() is { IsRunning: true };
        }

        Search(owner.Children, point, canvas, clipped);
    }

    private static bool TakesPointer(SceneObject owner) =>
        owner.Get<Graphic>() is { IsRunning: true, BlocksPointer: true } || UiPointer.HandlerOn<IPointerHandler>(owner) is not null;

    [RunHook(RunStage.Reset)]
    private static void Reset() => Found.Clear();
}
