/// <summary>Speaks its line once, a delay after it is first enabled.</summary>
public sealed class ShowVoice : ShowVoiceBase
{
    /// <summary>Seconds of scaled time.</summary>
    public float delay;

    public float countingTime;
    public bool isCallShow;

    protected override void OnEnable() => countingTime = 0;

    protected override void OnFrame()
    {
        if (isCallShow)
        {
            return;
        }

        countingTime += Clock.Delta;
        if (delay <= countingTime)
        {
            isCallShow = true;
            Show();
        }
    }
}
