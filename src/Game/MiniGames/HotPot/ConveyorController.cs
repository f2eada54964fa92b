namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>
/// A belt of ingredient slots that runs by itself in an endless loop and can be pushed either way with a swipe. A slot
/// that runs off one end comes back at the other. Each slot is a child of <see cref="content"/> whose first child is the
/// ingredient it carries. Only freezing it stops the belt; a swipe cut short by the freeze, or by hiding it, ends at once.
/// </summary>
public class ConveyorController : SideSwipe
{
    /// <summary>World units around the pointer that count as a press on the belt.</summary>
    private const float HitRadius = 0.2f;

    /// <summary>The belt runs along x, else along y. Laying the slots out is always along x.</summary>
    public bool isMoveX = true;

    /// <summary>World units a second.</summary>
    public float scrollSpeed = 5;

    /// <summary>The parent of the slots; the belt moves it.</summary>
    public SceneObject? content;

    /// <summary>The slots in child order.</summary>
    public List<SceneObject> listIngredient = [];

    /// <summary>The slots in belt order, first to last.</summary>
    public List<SceneObject> listPosIngredient = [];

    /// <summary>Local units of the content between neighbouring slots.</summary>
    public float spacing;

    /// <summary>World units of visible belt; a slot wraps once it is more than half of it past the belt's centre.</summary>
    public float lengthOfConveyor;

    /// <summary>Kept for authors.</summary>
    public Vector2 lastTouchPosition;

    /// <summary>Kept for authors.</summary>
    public bool isTouching;

    /// <summary>Freezes or frees the belt; freeing it also closes an open swipe.</summary>
    public void SetDragging(bool value)
    {
        isDragging = value;
        if (!value && isSwiping)
            EndSwipe();
    }

    /// <summary>A press on the belt itself; nothing else held or swiped keeps it from starting a swipe.</summary>
    public override bool CheckClickCorrect() => Physics.Touches(Owner, Pointer.WorldPoint, HitRadius);

    public void SetupTweenToTarget()
    {
        if (content == null)
            return;

        listIngredient = [.. content.Children];
        var half = listIngredient.Count / 2;
        for (var i = 0; i < listIngredient.Count; i++)
        {
            var slot = listIngredient[i];
            slot.LocalPosition = slot.LocalPosition with { X = spacing * (i - half) };
        }

        listPosIngredient = [.. listIngredient];
    }

    /// <summary>Brings the belt back to its start and closes ranks: the shown slots move up to the far end.</summary>
    public void ResetPosition()
    {
        if (content == null)
            return;

        content.LocalPosition = content.LocalPosition with { X = 0, Y = 0 };
        var hidden = CountInactive(content);
        var half = content.Children.Count / 2;
        listIngredient.Clear();
        foreach (var slot in content.Children)
        {
            if (!IsShown(slot))
                continue;

            var along = spacing * (listIngredient.Count + hidden - half);
            slot.LocalPosition = new Vector3(isMoveX ? along : 0, isMoveX ? 0 : along, slot.LocalPosition.Z);
            listIngredient.Add(slot);
        }

        listPosIngredient = [.. listIngredient];
    }

    public void RemoveItem(SceneObject? slot)
    {
        if (slot == null || !listIngredient.Remove(slot))
            return;

        Log.Info("Remove item: " + slot.Name);
        if (listPosIngredient.Count > 0)
            listPosIngredient.RemoveAt(0);
        ResetPosition();
        CallLater(ResetPosition, 0.1f);
    }

    public void SetScrollSpeed(float speed) => scrollSpeed = speed;

    /// <summary>Children whose first child, the ingredient, is hidden.</summary>
    public int CountInactive(SceneObject? parent)
    {
        var count = 0;
        foreach (var slot in parent?.Children ?? [])
        {
            if (!IsShown(slot))
                count++;
        }

        return count;
    }

    public void SwapLastToFirst()
    {
        // An empty belt has nothing to move round.
        if (listPosIngredient.Count == 0)
            return;

        var last = listPosIngredient[^1];
        last.LocalPosition = Along(listPosIngredient[0].LocalPosition, -spacing) with { Z = last.LocalPosition.Z };
        listPosIngredient.RemoveAt(listPosIngredient.Count - 1);
        listPosIngredient.Insert(0, last);
    }

    public void SwapFirstToLast()
    {
        if (listPosIngredient.Count == 0)
            return;

        var first = listPosIngredient[0];
        first.LocalPosition = Along(listPosIngredient[^1].LocalPosition, spacing) with { Z = first.LocalPosition.Z };
        listPosIngredient.RemoveAt(0);
        listPosIngredient.Add(first);
    }

    /// <summary>The belt heeds neither the level's input gate nor its overlays: only a freeze stops it.</summary>
    protected override bool IsRefused() => isDragging;

    protected override float Along(Vector2 moved) => OnAxis(moved);

    /// <summary>Between swipes the belt runs by itself.</summary>
    protected override void Rest() => Slide(scrollSpeed * Clock.Delta);

    protected override void Slide(float shift)
    {
        content?.MoveAlongOwnAxes(isMoveX ? new Vector3(shift, 0, 0) : new Vector3(0, shift, 0));
        Wrap(shift);
    }

    private void Wrap(float shift)
    {
        var centre = OnAxis(Owner.Point);
        var half = lengthOfConveyor * 0.5f;
        var past = 0;
        foreach (var slot in listIngredient)
        {
            var at = OnAxis(slot.Point);
            if ((shift > 0 && at > centre + half) || (shift < 0 && at < centre - half))
                past++;
        }

        for (var i = 0; i < past; i++)
        {
            if (shift > 0)
                SwapLastToFirst();
            else
                SwapFirstToLast();
        }
    }

    private float OnAxis(Vector2 point) => isMoveX ? point.X : point.Y;

    private Vector3 Along(Vector3 local, float by) => isMoveX ? local with { X = local.X + by } : local with { Y = local.Y + by };

    private static bool IsShown(SceneObject slot) => slot.Children.Count > 0 && slot.Children[0].IsActiveSelf;
}
