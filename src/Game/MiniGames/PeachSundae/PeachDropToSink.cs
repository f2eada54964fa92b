/// <summary>Peaches landing in the sink: each call shows the next one of the row, until all are in.</summary>
public sealed class PeachDropToSink : Component
{
    /// <summary>The peaches in the sink, hidden, in the order they land.</summary>
    public List<SceneObject?> listPeach = [];

    public int index;

    public void DropPeach() => SlotRow.ShowNext(listPeach, ref index);
}
