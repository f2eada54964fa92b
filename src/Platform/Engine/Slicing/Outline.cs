namespace Yumvale.Engine;

/// <summary>Sums on outlines: closed polygons that do not cross themselves, as lists of corners going round either way.</summary>
public static class Outline
{
    /// <summary>Even-odd: a point on an edge may fall either way.</summary>
    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>Positive when the corners go round anticlockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline)
    {
        var sum = 0f;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
            sum += Cross(outline[j], outline[i]);
        return sum / 2;
    }

    /// <summary>Whether a line through the points touches the outline or comes within a distance of it.</summary>
    public static bool Touches(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> line, float reach)
    {
        foreach (var point in line)
        {
            if (Contains(outline, point) || DistanceTo(outline, point) <= reach)
                return true;
        }

        for (var s = 0; s + 1 < line.Count; s++)
        {
            for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
            {
                if (Crossing(line[s], line[s + 1], outline[j], outline[i]) is not null)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The nearest distance from a point to the edges.</summary>
    public static float DistanceTo(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var nearest = float.PositiveInfinity;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[j], outline[i]);
            var t = Maths.Clamp01(Vector2.Dot(point - a, b - a) / Math.Max((b - a).LengthSquared(), 1e-12f));
            nearest = Math.Min(nearest, Vector2.Distance(point, Vector2.Lerp(a, b, t)));
        }

        return nearest;
    }

    /// <summary>The convex hull, anticlockwise.</summary>
    public static List<Vector2> Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        if (sorted.Count < 3)
            return sorted;

        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            var start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    /// <summary>What of an outline lies inside a convex one that goes round anticlockwise.</summary>
    public static List<Vector2> ClipTo(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> convex)
    {
        var result = outline.ToList();
        for (int i = 0, j = convex.Count - 1; i < convex.Count && result.Count > 0; j = i++)
        {
            var (a, b) = (convex[j], convex[i]);
            var input = result;
            result = [];
            for (int k = 0, l = input.Count - 1; k < input.Count; l = k++)
            {
                var (from, to) = (input[l], input[k]);
                var (fromIn, toIn) = (Cross(b - a, from - a) >= 0, Cross(b - a, to - a) >= 0);
                if (fromIn != toIn)
                    result.Add(Vector2.Lerp(from, to, Cross(b - a, from - a) / (Cross(b - a, from - a) - Cross(b - a, to - a))));
                if (toIn)
                    result.Add(to);
            }
        }

        return result;
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Where two segments cross, as shares of the way along each.</summary>
    internal static (float Along, float AlongOther)? Crossing(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (r, s) = (b - a, d - c);
        var denominator = Cross(r, s);
        if (MathF.Abs(denominator) < 1e-12f)
            return null;

        var (t, u) = (Cross(c - a, s) / denominator, Cross(c - a, r) / denominator);
        // A little past the ends of the other, so that a cut through a corner is not lost between its two edges.
        return t is >= 0 and <= 1 && u is >= -1e-5f and <= 1 + 1e-5f ? (t, Maths.Clamp01(u)) : null;
    }
}
