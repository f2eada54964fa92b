namespace Yumvale.Engine;

/// <summary>The two outlines that a cut makes of one, and where the cut entered and left it.</summary>
public sealed record OutlineSplit(List<Vector2> Left, List<Vector2> Right, Vector2 Entry, Vector2 Exit)
{
    /// <summary>Closer than this, in the outline's units, two crossings are one.</summary>
    private const float Near = 1e-3f;

    /// <summary>
    /// Cuts an outline along a line through points, as a knife would: the line runs on past its ends in the directions of its
    /// first and last parts, and the cut follows it from where it first enters the outline to where it next leaves. Null when
    /// the line has no length or misses. <see cref="Left"/> is the side on the left of the cut's direction.
    /// </summary>
    public static OutlineSplit? Of(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> line)
    {
        var path = Extended(outline, line);
        if (path is null)
            return null;

        var crossings = new List<(float AlongPath, int Segment, float Around, Vector2 At)>();
        for (var s = 0; s + 1 < path.Count; s++)
        {
            for (var i = 0; i < outline.Count; i++)
            {
                var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
                if (Outline.Crossing(path[s], path[s + 1], a, b) is { } hit)
                    crossings.Add((s + hit.Along, s, i + hit.AlongOther, Vector2.Lerp(a, b, hit.AlongOther)));
            }
        }

        // A cut through a corner meets both of its edges there; the second meeting is the same crossing.
        crossings.Sort((x, y) => x.AlongPath.CompareTo(y.AlongPath));
        for (var i = crossings.Count - 1; i > 0; i--)
        {
            if (Vector2.DistanceSquared(crossings[i].At, crossings[i - 1].At) < Near * Near)
                crossings.RemoveAt(i);
        }

        if (crossings.Count < 2)
            return null;

        var (entry, exit) = (crossings[0], crossings[1]);
        var inside = path.GetRange(entry.Segment + 1, exit.Segment - entry.Segment);

        // Going round from the exit to the entry and back along the cut, and from the entry to the exit and back against it.
        var one = Around(outline, exit.Around, entry.Around);
        one.Insert(0, exit.At);
        one.Add(entry.At);
        one.AddRange(inside);
        var other = Around(outline, entry.Around, exit.Around);
        other.Insert(0, entry.At);
        other.Add(exit.At);
        other.AddRange(Enumerable.Reverse(inside));

        var direction = exit.At - entry.At;
        var oneIsLeft = Outline.Cross(direction, Centre(one) - entry.At) > 0;
        return new OutlineSplit(oneIsLeft ? one : other, oneIsLeft ? other : one, entry.At, exit.At);
    }

    /// <summary>The corners met going round the outline's own way from one place on it to another, both given as i + share of edge i.</summary>
    private static List<Vector2> Around(IReadOnlyList<Vector2> outline, float from, float to)
    {
        var n = outline.Count;
        var corners = new List<Vector2>();
        var span = Gap(from, to, n);

        // Counted on from the start without wrapping: from a corner, the same corner a round later would wrap to no way at all.
        for (var k = (int)MathF.Floor(from) + 1; k - from < span; k++)
            corners.Add(outline[k % n]);
        return corners;

        static float Gap(float a, float b, int n) => ((b - a) % n + n) % n;
    }

    private static List<Vector2>? Extended(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> line)
    {
        var points = new List<Vector2>();
        foreach (var point in line)
        {
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], point) > 1e-8f)
                points.Add(point);
        }

        if (points.Count < 2)
            return null;

        var (first, last) = (points[0], points[^1]);
        var reach = 2 * outline.Max(corner => Math.Max(Vector2.Distance(corner, first), Vector2.Distance(corner, last))) + 1;
        points.Insert(0, points[0] + (points[0] - points[1]).Unit() * reach);
        points.Add(points[^1] + (points[^1] - points[^2]).Unit() * reach);
        return points;
    }

    private static Vector2 Centre(List<Vector2> outline) => outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline.Count;
}
