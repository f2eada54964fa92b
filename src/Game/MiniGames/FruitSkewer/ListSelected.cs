using Pancove.Scripts.LevelScripts.Level52;

/// <summary>
/// The row of picked objects: the first stands on <see cref="startPosition"/>, each later one on a new slot to the right of
/// the one before, <see cref="borderWidth"/> apart edge to edge and drawn two places behind it. Enabling it again starts
/// a new slot list from the start point and forgets the slots made before (their objects stay in the scene).
/// </summary>
public sealed class ListSelected : Component
{
    /// <summary>The picked objects in the order added; made at the first addition when unset.</summary>
    public List<SceneObject?>? list;

    /// <summary>Not read.</summary>
    public bool isSetPosition;

    /// <summary>The row's slots in order; the first is the start point.</summary>
    public List<SceneObject?> listPosition = [];

    /// <summary>Lays the row out and watches its end; without it, picks are only recorded.</summary>
    public bool isLimitLength;

    /// <summary>Fired by every addition once the last slot has reached the end point's x.</summary>
    public Signal OnReachLimitLength = new();

    public SceneObject? startPosition;
    public SceneObject? endPosition;

    /// <summary>World units between neighbouring pictures' edges.</summary>
    public float borderWidth;

    /// <summary>Fired after each addition that was laid out.</summary>
    public Signal OnListSelectedAdd = new();

    public void AddToQueue(SceneObject? item)
    {
        if (item == null)
            return;

        (list ??= []).Add(item);
        if (!isLimitLength)
            return;

        // A row not yet shown has no slots to measure from, so its first pick makes none.
        if (list.Count > listPosition.Count && list.Count > 1)
            MakeSlot(list[^2], item);
        ArrangePositionOfList();
        ReachLimitLength();
        OnListSelectedAdd.Invoke();
    }

    public void ArrangePositionOfList()
    {
        if (listPosition.Count == 0)
        {
            Log.Warning("List position is empty");
            return;
        }

        for (var i = 0; i < listPosition.Count && i < (list?.Count ?? 0); i++)
        {
            if (listPosition[i] is { } slot && list![i] is { } item)
                item.Position = slot.Position;
        }
    }

    public void ReachLimitLength()
    {
        if (listPosition.Count > 0 && listPosition[^1] is { } last && endPosition != null && last.Position.X >= endPosition.Position.X)
            OnReachLimitLength.Invoke();
    }

    public void EnableListSelection()
    {
        foreach (var item in list ?? [])
            item?.Show();
    }

    /// <summary>Makes a child that keeps to this row's last slot.</summary>
    public void CreateLastPosPoint()
    {
        var point = new SceneObject("Last Pos Point", Owner);
        point.LocalPosition = Vector3.Zero;
        point.Add<LastPositonOfList>(follower => follower.listSelected = this);
    }

    protected override void OnEnable()
    {
        if (isLimitLength)
            listPosition = [startPosition];
    }

    private void MakeSlot(SceneObject? previous, SceneObject item)
    {
        if (listPosition.Count == 0 || listPosition[^1] is not { } last || startPosition == null)
            return;

        var before = previous?.Get<SpriteRenderer>();
        var added = item.Get<SpriteRenderer>();
        if (before != null && added != null)
            added.Order = before.Order - 2;

        var x = last.Position.X + HalfWidth(before) + HalfWidth(added) + borderWidth;
        var slot = new SceneObject("Slot", startPosition.Parent);
        slot.Position = new Vector3(x, startPosition.Position.Y, 0);
        listPosition.Add(slot);
    }

    private static float HalfWidth(SpriteRenderer? sprite) => sprite == null ? 0 : sprite.Bounds.Size.X / 2;
}
