using System.Collections;

/// <summary>
/// A list field before and after an operation: the new items' texts, also as lists of members for a file that writes its
/// records so; for each, the old position of the same item, and whether the operation left it as it was.
/// </summary>
public sealed record ListEdit(
    IReadOnlyList<string> Items, IReadOnlyList<string> InOrder, IReadOnlyList<int?> Was, IReadOnlyList<bool> Changed, int OldCount)
{
    /// <summary>What a list holds before an operation changes it in place or replaces it.</summary>
    public sealed class Before(IEnumerable items, SceneObject? root)
    {
        private readonly List<object?> items = [.. items.Cast<object?>()];
        private readonly List<string> texts = [.. items.Cast<object?>().Select(item => ContentText.Of(item, root))];

        public ListEdit After(IEnumerable now)
        {
            var after = now.Cast<object?>().ToList();
            var textsAfter = after.Select(item => ContentText.Of(item, root)).ToList();
            var was = after.Select(item => items.FindIndex(old => ReferenceEquals(old, item)) is var at && at >= 0 ? at : (int?)null)
                .ToList();
            var changed = was.Select((at, i) => at is not { } old || texts[old] != textsAfter[i]).ToList();
            var inOrder = after.Select((item, i) => item is null or string or Enum || item.GetType().IsPrimitive
                ? textsAfter[i]
                : ContentText.InOrder(item, root)).ToList();
            return new ListEdit(textsAfter, inOrder, was, changed, items.Count);
        }
    }
}
