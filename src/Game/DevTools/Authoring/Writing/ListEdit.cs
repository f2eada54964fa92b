using System.Collections;

/// <summary>A list field before and after an operation: the new items' texts, and which of them are old items left as they were.</summary>
public sealed record ListEdit(IReadOnlyList<string> Items, IReadOnlyList<int?> Kept, int OldCount)
{
    /// <summary>What a list holds before an operation changes it in place or replaces it.</summary>
    public sealed class Before(IEnumerable items, SceneObject? root)
    {
        private readonly List<object?> items = [.. items.Cast<object?>()];
        private readonly List<string> texts = [.. items.Cast<object?>().Select(item => ContentText.Of(item, root))];

        /// <summary>An item keeps its old text when it is the same object as before, written the same.</summary>
        public ListEdit After(IEnumerable now)
        {
            var after = now.Cast<object?>().ToList();
            var textsAfter = after.Select(item => ContentText.Of(item, root)).ToList();
            var kept = after.Select((item, i) => items.FindIndex(old => ReferenceEquals(old, item)) is var at && at >= 0
                && texts[at] == textsAfter[i] ? at : (int?)null).ToList();
            return new ListEdit(textsAfter, kept, items.Count);
        }
    }
}
