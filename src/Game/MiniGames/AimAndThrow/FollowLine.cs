namespace Pancove.Scripts.LevelScripts.Level3;

/// <summary>
/// Draws a dashed arc from one object to another after every frame's updates, so it never lags behind a dragged end. With
/// an end missing it keeps its last drawing.
/// </summary>
public class FollowLine : Component
{
    public SceneObject? startTarget;

    public SceneObject? endTarget;

    /// <summary>Straight pieces of the arc; at least 1.</summary>
    public int segments = 32;

    /// <summary>World units that the middle of the arc rises, before the share that grows with its length.</summary>
    public float arcHeight = 1.5f;

    public TilingMode tilingMode = TilingMode.AutoByWorldLength;

    /// <summary>World units of one dash, with <see cref="TilingMode.AutoByWorldLength"/>.</summary>
    public float dashWorldLength = 0.3f;

    /// <summary>Dashes along the whole arc, with <see cref="TilingMode.FixedDashCount"/>.</summary>
    public int dashCount = 12;

    /// <summary>Repeat the dashes once per piece instead of along the whole arc.</summary>
    public bool repeatPerSegment;

    /// <summary>Draw the whole arc at the depth <see cref="z2D"/>.</summary>
    public bool lockZ2D = true;

    public float z2D = -1;

    /// <summary>The drawn line; its object's own when left unset.</summary>
    public LineRenderer? lr;

    /// <summary>Share of the arc's length that is added to <see cref="arcHeight"/>.</summary>
    private const float HeightPerLength = 0.1f;

    protected override void OnCreate()
    {
        lr ??= Owner.Get<LineRenderer>();
        if (lr is null)
            return;

        lr.InWorldSpace = true;
        (lr.CornerVertices, lr.CapVertices) = (4, 2);
        lr.RepeatsPerSegment = repeatPerSegment;
        lr.Points.Capacity = Math.Max(lr.Points.Capacity, Math.Max(segments + 1, 2));
    }

    protected override void OnLateFrame()
    {
        if (lr is null || startTarget is null || endTarget is null || segments < 1)
            return;

        var (start, end) = (startTarget.Position, endTarget.Position);
        if (lockZ2D)
            (start.Z, end.Z) = (z2D, z2D);
        var height = arcHeight + HeightPerLength * Vector3.Distance(start, end);

        lr.Points.Clear();
        var length = 0f;
        for (var i = 0; i <= segments; i++)
        {
            var point = ArcPoint(start, end, height, i / (float)segments);
            if (i > 0)
                length += Vector3.Distance(lr.Points[^1], point);
            lr.Points.Add(point);
        }

        lr.RepeatsPerSegment = repeatPerSegment;
        lr.TextureScale = tilingMode switch
        {
            TilingMode.FixedDashCount => new Vector2(1, Math.Max(1, dashCount)),
            TilingMode.AutoByWorldLength => new Vector2(1, Math.Max(1, length / Math.Max(0.001f, dashWorldLength))),
            _ => lr.TextureScale,
        };
    }

    /// <summary>The straight line from start to end, lifted by a parabola that peaks at the middle.</summary>
    private Vector3 ArcPoint(Vector3 start, Vector3 end, float height, float t) => new(
        start.X + (end.X - start.X) * t,
        start.Y + (end.Y - start.Y) * t + height * 4 * t * (1 - t),
        lockZ2D ? z2D : start.Z + (end.Z - start.Z) * t);
}
