/// <summary>Tells a sideways swipe over its rectangle of the interface; an upward or downward one is only logged.</summary>
public class SwipeOnUI : UiComponent, IPressHandler
{
    private Vector2 startPosition;
    private Vector2 endPosition;

    /// <summary>Screen pixels; a swipe of exactly this length counts.</summary>
    public float minSwipeDistance = 50;
    public Signal swipeLeft { get; } = new();
    public Signal swipeRìght { get; } = new();

    public void Press() => startPosition = Pointer.Position;

    public void Release()
    {
        endPosition = Pointer.Position;
        DetectSwipe();
    }

    /// <summary>The pointer's y grows downwards, so it is turned over: up is positive.</summary>
    public void DetectSwipe() => DetectSwipe((endPosition - startPosition) * new Vector2(1, -1));

    /// <summary>Screen pixels, y up.</summary>
    public void DetectSwipe(Vector2 travel)
    {
        if (travel.Length() < minSwipeDistance)
        {
            return;
        }

        if (Math.Abs(travel.X) > Math.Abs(travel.Y))
        {
            if (travel.X > 0)
            {
                SwipeRight();
            }
            else
            {
                SwipeLeft();
            }

            return;
        }

        Log.Info(travel.Y > 0 ? "Swipe Up on UI" : "Swipe Down on UI");
    }

    public void SwipeRight() => swipeRìght.Invoke();

    public void SwipeLeft() => swipeLeft.Invoke();
}
