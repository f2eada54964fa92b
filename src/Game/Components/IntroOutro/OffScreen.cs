/// <summary>Points beyond the screen's edges, found through the main camera's viewport (0..1 across the screen).</summary>
public static class OffScreen
{
    /// <summary>
    /// The point with its viewport x and/or height replaced; <paramref name="up"/> counts from the bottom edge upwards, so
    /// 1.4 lies 0.4 screens above the top. Depth stays that of <paramref name="point"/>.
    /// </summary>
    public static Vector3 Beyond(Vector3 point, float? x, float? up)
    {
        var camera = Camera.Main;
        var viewport = camera.WorldToViewport(point.AsVector2());
        if (x is { } across)
            viewport.X = across;
        if (up is { } height)
            viewport.Y = 1 - height; // the viewport's y runs down the screen
        return new Vector3(camera.ViewportToWorld(viewport), point.Z);
    }
}
