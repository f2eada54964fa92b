/// <summary>Short forms for lists. Draws come from the run's generator.</summary>
public static class ArrayExtention
{
    public static T GetRandomItem<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static T RemoveRandom<T>(this IList<T> list)
    {
        if (list.Count == 0)
        {
            throw new IndexOutOfRangeException("Cannot remove a random item from an empty list");
        }

        var index = Rng.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static void Shuffle<T>(this IList<T> list) => ShuffleWith(list, static count => Rng.Range(0, count));

    /// <summary>Appends the item unless the list has it, and says whether it did.</summary>
    public static bool AddOnce<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
        {
            return false;
        }

        list.Add(item);
        return true;
    }

    internal static void ShuffleWith<T>(IList<T> list, Func<int, int> drawBelow)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = drawBelow(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
