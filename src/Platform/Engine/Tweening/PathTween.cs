namespace Yumvale.Engine;

public enum PathShape
{
    Linear,
    CatmullRom,

    /// <summary>The waypoints come in threes: a point, then the handles that leave the point before and reach this one.</summary>
    CubicBezier,
}

/// <summary>How an object that looks along its path is turned.</summary>
public enum PathFacing
{
    Ignore,

    /// <summary>Its z axis points ahead.</summary>
    Full3D,

    /// <summary>Its x axis points ahead.</summary>
    TopDown2D,

    /// <summary>Its x axis points ahead, and it is mirrored rather than upside down when it heads left.</summary>
    SideScroller2D,
}

/// <summary>Carries an object from where it is through waypoints, at an even pace.</summary>
public sealed class PathTween(SceneObject mover, IReadOnlyList<Vector3> waypoints, float seconds) : Tween(mover, seconds)
{
    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [];

    public PathShape Shape { get; init; }

    /// <summary>The waypoints are local positions.</summary>
    public bool IsLocal { get; init; }

    public bool IsClosed { get; init; }

    /// <summary>Points per curved segment.</summary>
    public int Resolution { get; init; } = 10;

    public PathFacing Facing { get; init; }

    /// <summary>The share of the path by which the object looks ahead.</summary>
    public float LookAhead { get; init; } = 0.01f;

    private protected override float Prepare()
    {
        var start = IsLocal ? mover.LocalPosition : mover.Position;
        List<Vector3> stops = [start, .. waypoints.Select(point => IsRelative ? start + point : point)];
        AddPoint(start);
        if (Shape == PathShape.CubicBezier)
            TraceBezier(stops);
        else
            TraceThrough(stops);
        if (IsClosed)
            AddPoint(start);
        return distances[^1];
    }

    private protected override void Show(float progress, int laps)
    {
        var point = PointAt(progress) + (points[^1] - points[0]) * laps;
        if (IsLocal)
            mover.LocalPosition = point;
        else
            mover.Position = point;

        var look = Maths.Clamp(LookAhead, 0.001f, 1);
        var behind = Maths.Clamp(progress, 0, 1 - look);
        if (Facing != PathFacing.Ignore)
            Face((PointAt(behind + look) - PointAt(behind)).Unit());
    }

    private void Face(Vector3 ahead)
    {
        if (ahead == Vector3.Zero)
            return;

        var angle = Rotations.AngleOf(ahead.AsVector2());
        var angles = Facing switch
        {
            PathFacing.Full3D => Vector3.RadiansToDegrees(new(-MathF.Asin(ahead.Y), MathF.Atan2(ahead.X, ahead.Z), 0)),
            PathFacing.SideScroller2D when ahead.X < 0 => new Vector3(0, 180, 180 - angle),
            _ => new Vector3(0, 0, angle),
        };
        if (IsLocal)
            mover.LocalAngles = angles;
        else
            mover.Angles = angles;
    }

    private void TraceBezier(List<Vector3> stops)
    {
        for (var i = 1; i + 2 < stops.Count; i += 3)
            AddCurve(stops[i + 1], stops[i + 2], stops[i]);
    }

    private void TraceThrough(List<Vector3> stops)
    {
        if (stops.Count > 1 && stops[0] == stops[1])
            stops.RemoveAt(0);

        for (var i = 0; i < (IsClosed ? stops.Count : stops.Count - 1); i++)
        {
            if (Shape == PathShape.Linear)
                AddPoint(Stop(i + 1));
            else
                AddCurve(Stop(i) + (Stop(i + 1) - Stop(i - 1)) / 6, Stop(i + 1) - (Stop(i + 2) - Stop(i)) / 6, Stop(i + 1));
        }

        Vector3 Stop(int i) => stops[IsClosed ? (i + stops.Count) % stops.Count : Math.Clamp(i, 0, stops.Count - 1)];
    }

    private void AddCurve(Vector3 leaving, Vector3 reaching, Vector3 end)
    {
        var start = points[^1];
        for (var i = 1; i < Resolution; i++)
        {
            var t = i / (float)Resolution;
            var u = 1 - t;
            AddPoint(u * u * u * start + 3 * u * t * (u * leaving + t * reaching) + t * t * t * end);
        }

        AddPoint(end);
    }

    private void AddPoint(Vector3 point)
    {
        distances.Add(points.Count == 0 ? 0 : distances[^1] + Vector3.Distance(points[^1], point));
        points.Add(point);
    }

    private Vector3 PointAt(float share)
    {
        var distance = Maths.Clamp01(share) * distances[^1];
        var found = distances.BinarySearch(distance);
        if (found >= 0)
            return points[found];

        var next = ~found;
        return Vector3.Lerp(points[next - 1], points[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }
}
