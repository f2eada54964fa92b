/// <summary>The older ad manager of one network, kept for its medium rectangle.</summary>
public class MaxManager : Singleton<MaxManager>
{
    public void HideMREC()
    {
        // UNBUILT
    }

    /// <summary>Sends the mediation service's tracking event of that name, once the manager has started.</summary>
    public void TrackingEvent(string eventName)
    {
        // UNBUILT
    }
}
