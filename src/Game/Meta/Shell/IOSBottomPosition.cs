/// <summary>Sets its rectangle's height above the bottom edge. Nothing on this platform calls it; it keeps its place.</summary>
public class IOSBottomPosition : Component
{
    /// <summary>Design pixels.</summary>
    public float offset = 250;

    public void SetPosition() => SetY(offset);

    public void SetY(float y)
    {
        if (Owner.Get<UiRect>() is { } area)
        {
            area.AnchoredPosition = area.AnchoredPosition with { Y = y };
        }
    }
}
