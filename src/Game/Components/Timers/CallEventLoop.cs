/// <summary>Fires every interval of scaled time from its start until it is disabled.</summary>
public sealed class CallEventLoop : FrameCountCall
{
    public Signal eventEnable { get; } = new();

    /// <summary>Seconds of scaled time between calls.</summary>
    public float intenval = 0.2f;

    protected override float WaitSeconds => intenval;

    protected override bool IsDue => true;

    public override void Call()
    {
        count = 0;
        eventEnable.Invoke();
    }
}
