/// <summary>An adapter whose service takes tracking events by name: the mediation service's.</summary>
public interface IAdsTracking
{
    /// <summary>Nothing before the service has started; a failure of the service is swallowed.</summary>
    void TrackingEvent(string eventName);
}
