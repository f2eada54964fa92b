namespace Pancove.Scripts.LevelScripts.Level52;

/// <summary>
/// Stands on the last slot of a selection row after every addition. Each enabling adds its handler once more and none is
/// ever taken off, so the handler runs once per enabling; every run puts it on the same spot.
/// </summary>
public sealed class LastPositonOfList : Component
{
    public ListSelected? listSelected;

    private Action? follow;

    protected override void OnEnable()
    {
        if (listSelected == null)
            return;

        follow ??= StandOnLastSlot;
        listSelected.OnListSelectedAdd.Add(follow);
    }

    private void StandOnLastSlot()
    {
        if (listSelected?.listPosition is { Count: > 0 } slots && slots[^1] is { } last)
            Owner.Position = last.Position;
    }
}
