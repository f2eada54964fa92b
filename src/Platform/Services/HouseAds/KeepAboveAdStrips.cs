namespace Yumvale.Services;

/// <summary>
/// Keeps a part of the interface clear of the ad strips at the bottom of the screen: a rectangle stretched up the screen
/// gives up the bottom that the strips take; any other is lifted by as much.
/// </summary>
public sealed class KeepAboveAdStrips : Component
{
    private Vector2 offsetMin;
    private Vector2 anchoredPosition;
    private float applied;

    protected override void OnStart()
    {
        var area = Owner.GetOrAdd<UiRect>();
        (offsetMin, anchoredPosition) = (area.OffsetMin, area.AnchoredPosition);
    }

    protected override void OnLateFrame()
    {
        var reserved = Outside.HouseAds?.ReservedBottom ?? 0;
        if (reserved == applied || Owner.Get<UiRect>() is not { } area)
            return;

        applied = reserved;
        if (area.AnchorMin.Y != area.AnchorMax.Y)
            area.OffsetMin = offsetMin + new Vector2(0, reserved);
        else
            area.AnchoredPosition = anchoredPosition + new Vector2(0, reserved);
    }
}
