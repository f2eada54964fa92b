using System.Runtime.InteropServices;

namespace Yumvale.Engine;

/// <summary>
/// Finds running colliders, in world units and at their current pose, also in a pause. Hits come in the order the colliders
/// were made. A returned span is good until the next query: copy it before calling anything that may ask again.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private static readonly Comparer<Collider> ByAge = Comparer<Collider>.Create((a, b) => a.Id.CompareTo(b.Id));
    private static readonly List<Collider> Running = [];
    private static readonly List<Collider> Hits = [];

    internal static ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(Running);

    public static ReadOnlySpan<Collider> Overlap(Vector2 center, float radius, int mask = AllLayers)
    {
        Hits.Clear();
        foreach (var collider in Running)
        {
            if (collider.IsIn(mask) && collider.Overlaps(center, radius))
                Hits.Add(collider);
        }

        return CollectionsMarshal.AsSpan(Hits);
    }

    /// <summary>The colliders of other objects that touch this one.</summary>
    public static ReadOnlySpan<Collider> Overlap(Collider area, int mask = AllLayers)
    {
        Hits.Clear();
        foreach (var collider in Running)
        {
            if (collider.Owner != area.Owner && collider.IsIn(mask) && collider.Overlaps(area))
                Hits.Add(collider);
        }

        return CollectionsMarshal.AsSpan(Hits);
    }

    /// <summary>Whether a circle touches one of the object's own colliders.</summary>
    public static bool Touches(SceneObject target, Vector2 center, float radius)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Collider collider && collider.Overlaps(center, radius))
                return true;
        }

        return false;
    }

    /// <summary>The first collider that holds the point.</summary>
    public static Collider? At(Vector2 point, int mask = AllLayers) => Overlap(point, 0, mask) is [var first, ..] ? first : null;

    /// <summary>The first collider on the way from one point to another, counting one that holds the start.</summary>
    public static Collider? Ray(Vector2 from, Vector2 to, int mask = AllLayers)
    {
        (Collider? Collider, float Entry) nearest = (null, float.PositiveInfinity);
        foreach (var collider in Running)
        {
            if (collider.IsIn(mask) && collider.EntryOf(from, to) is var entry && entry < nearest.Entry)
                nearest = (collider, entry);
        }

        return nearest.Collider;
    }

    internal static void Add(Collider collider) => Running.Insert(~Running.BinarySearch(collider, ByAge), collider);

    internal static void Remove(Collider collider) => Running.Remove(collider);

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        Running.Clear();
        Hits.Clear();
    }
}
