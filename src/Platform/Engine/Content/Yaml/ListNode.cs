/*
 * Keeps the given list itself, so its maker must leave it unchanged.
 */
namespace Yumvale.Engine;

/// <summary>Values in order.</summary>
public sealed class ListNode(ContentSource source, IReadOnlyList<ContentNode> items) : ContentNode(source)
{
    public IReadOnlyList<ContentNode> Items { get; } = items;
}
