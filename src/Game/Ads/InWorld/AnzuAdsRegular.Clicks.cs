public partial class AnzuAdsRegular
{
    protected override void OnFrame()
    {
        // The tests below run only on the frame of a press.
        if (!Pointer.WasPressed || !OnBoard(Pointer.WorldPoint) || UiHits.Top(Pointer.Position) != null || OnGameplayObject(Pointer.WorldPoint))
            return;

        if (InWorldAdGate.IsOpen && anzuAd is { IsClickable: true })
            anzuAd.Interact(0);
    }

    private bool OnBoard(Vector2 point)
    {
        if (!isVisible || adsRenderer is not { Enabled: true, Sprite: not null } || !adsRenderer.Owner.IsActive)
            return false;

        // The view always has a camera here; the press is already a world point, and edges count.
        return adsRenderer.Bounds.Contains(point);
    }

    /// <summary>A tool, tap or swipe object of the level lies under the press, outside the board.</summary>
    private bool OnGameplayObject(Vector2 point)
    {
        foreach (var collider in Physics.Overlap(point, 0))
        {
            var owner = collider.Owner;
            if (!owner.IsUnder(Owner)
                && (owner.GetInParents<DragAble>() != null || owner.GetInParents<DetectClick>() != null || owner.GetInParents<DetectSwipe>() != null))
            {
                return true;
            }
        }

        return false;
    }
}
