namespace Yumvale.Services;

/// <summary>
/// Keeps a part of the interface clear of the ad strips at the bottom of the screen: a rectangle stretched up the screen
/// gives up the bottom that the strips take; any other is lifted by as much.
/// </summary>
public sealed class KeepAboveAdStrips : Component
{
    private float applied;

    protected override void OnLateFrame()
    {
        var reserved = Outside.HouseAds?.ReservedBottom ?? 0;
        if (reserved == applied || Owner.Get<UiRect>() is not { } area)
            return;

        // Only the change since the last fit moves it, so that what others do to the rectangle meanwhile is kept.
        var change = new Vector2(0, reserved - applied);
        applied = reserved;
        if (area.AnchorMin.Y != area.AnchorMax.Y)
            area.OffsetMin += change;
        else
            area.AnchoredPosition += change;
    }
}
