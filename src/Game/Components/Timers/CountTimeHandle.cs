/// <summary>Counts scaled time from its first frame; a check after the set time fires its event once.</summary>
public sealed class CountTimeHandle : Component
{
    /// <summary>Fired only when the content wired a listener to it.</summary>
    public Signal callBack { get; } = new();

    /// <summary>Seconds of scaled time.</summary>
    public float checkTime = 1;

    public float countTime;
    public bool isCheck;

    public void Check()
    {
        if (isCheck || countTime < checkTime)
        {
            return;
        }

        isCheck = true;
        if (callBack.HasWired)
        {
            callBack.Invoke();
        }
    }

    protected override void OnFrame()
    {
        if (!isCheck)
        {
            countTime += Clock.Delta;
        }
    }
}
