/// <summary>Fires once per activation, a delay of scaled time after its start.</summary>
public sealed class CallEvent : FrameCountCall
{
    public Signal eventEnabel { get; } = new();

    /// <summary>Seconds of scaled time.</summary>
    public float delay;

    public bool isCalled;

    protected override float WaitSeconds => delay;

    protected override bool IsDue => !isCalled;

    public override void Call()
    {
        isCalled = true;
        eventEnabel.Invoke();
    }

    protected override void Restart() => isCalled = false;
}
