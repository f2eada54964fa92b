namespace Yumvale.Playtest;

/// <summary>The place that an object takes on the screen, in design pixels.</summary>
public sealed record Spot(SceneObject? Object, Rect Bounds)
{
    private const float Faint = 0.05f;

    public Vector2 Point => Bounds.Center;

    public bool IsOnScreen => Screen.Bounds.Contains(Point);

    /// <summary>Its collider if it has one, else what it draws. Nothing when it is drawn but too faint or small to see.</summary>
    public static Spot? Of(SceneObject found)
    {
        if (WorldBounds(found) is not { } world)
            return null;

        return new Spot(found, Rect.FromCorners(Vector2.Transform(world.Min, Camera.View), Vector2.Transform(world.Max, Camera.View)));
    }

    /// <summary>Everything on the screen that may answer a finger: what collides, and the controls of the interface.</summary>
    public static List<Spot> AllTouchable() =>
    [
        .. Stage.FindAll<Component>()
            .Where(component => component is Collider or Widget { IsUsable: true })
            .Select(component => Of(component.Owner))
            .OfType<Spot>()
            .Where(spot => spot.IsOnScreen && spot.Cover() is null),
    ];

    /// <summary>A control of the immediate-mode interface, at its rectangle there: origin top left.</summary>
    public static Spot OfGui(Rect rect) => new(null, rect with { Y = Screen.Height - rect.Y - rect.Height });

    public Spot Shifted(Vector2 offset) => this with { Bounds = Rect.Around(Point + offset, Bounds.Size) };

    /// <summary>The part of the interface that would take a touch meant for this: the topmost one there, unless it is this
    /// object, lies inside it, or holds it.</summary>
    public SceneObject? Cover()
    {
        if (UiHits.Top(Point) is not { } top || Object is null)
            return null;

        return top.IsUnder(Object) || Object.IsUnder(top) ? null : top;
    }

    /// <summary>Why a touch would come to nothing just now, if it would.</summary>
    public string? Obstacle() =>
        Cover() is { } cover ? $"{cover} covers it"
        : Object is not null && Gui.IsOver(new Vector2(Point.X, Screen.Height - Point.Y), controlsOnly: true) ? "the developer's interface covers it"
        : null;

    private static Rect? WorldBounds(SceneObject found)
    {
        if (found.Get<Collider>() is { Enabled: true } collider)
            return collider.Bounds;
        if (found.Get<UiRect>() is { } area)
            return UiGroup.AlphaAt(found) <= Faint || area.WorldBounds.IsEmpty ? null : area.WorldBounds;

        var drawn = found.Get<SpriteRenderer>() is { } own ? [own] : found.GetAllInChildren<SpriteRenderer>();
        if (drawn.Count == 0)
            return Rect.Around(found.Point, Vector2.Zero);

        var seen = drawn.FindAll(renderer => renderer is { Enabled: true, Sprite: not null, Alpha: > Faint, Bounds.IsEmpty: false });
        return seen.Count == 0 ? null : seen.Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Union(next));
    }
}
