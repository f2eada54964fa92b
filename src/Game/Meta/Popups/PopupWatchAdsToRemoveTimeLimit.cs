/// <summary>Offers to lift the level time limit for the rest of the run against a rewarded video.</summary>
public class PopupWatchAdsToRemoveTimeLimit : Popup
{
    /// <summary>Bound to the rewarded-video button's success.</summary>
    public void WatchAdsSuccess()
    {
        GameManager.Current?.RemoveLimitTime();
        EventManager.CallEvent(GameEvent.RemoveLimitTimeThisSession);
    }
}
