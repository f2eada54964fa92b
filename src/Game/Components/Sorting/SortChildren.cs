namespace Pancove.Scripts.LornDev;

/// <summary>Orders the direct children by name, A to Z; equal names keep their order.</summary>
public class SortChildren : Component
{
    public void SortByAlphabet()
    {
        var sorted = Owner.Children.OrderBy(child => child.Name, StringComparer.CurrentCulture).ToList();
        for (var rank = 0; rank < sorted.Count; rank++)
            sorted[rank].SiblingIndex = rank;
        Log.Info($"Đã sắp xếp {sorted.Count} đối tượng con của {Owner.Name}");
    }
}
