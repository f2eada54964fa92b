namespace Pancove.Scripts.VekDev;

/// <summary>
/// Fires a list of events at times counted in scaled seconds from the first start, at most one a frame. Stopping halts the
/// clock and starting resumes it; nothing resets it.
/// </summary>
public sealed class CallEventWithTimeLine : Component
{
    /// <summary>Start once, before the first frame.</summary>
    public bool callOnEnable;

    /// <summary>Seconds from the first start, ascending.</summary>
    public List<float> listTime = [];

    public List<Signal?> listEventEnable = [];

    /// <summary>The two lists differ in length; the component then never fires.</summary>
    public bool checkMatchQuantity;

    public int currentIndex;
    public float countTime;
    public bool isCalled;
    public bool isStartCall;

    public void StartCall() => isStartCall = true;

    /// <summary>Starts after real seconds, also during a pause.</summary>
    public void StartCallAfter(float seconds) => Tweens.Call(seconds, StartCall, this);

    public void StopCall() => isStartCall = false;

    protected override void OnEnable()
    {
        if (listTime.Count != listEventEnable.Count)
        {
            checkMatchQuantity = true;
            Log.Info("Số lượng phần tử trong listTimeMs và eventEnable không khớp!");
        }
    }

    protected override void OnStart()
    {
        if (callOnEnable)
        {
            StartCall();
        }
    }

    protected override void OnFrame()
    {
        if (!isStartCall || checkMatchQuantity || currentIndex >= listTime.Count)
        {
            return;
        }

        countTime += Clock.Delta;
        if (countTime >= listTime[currentIndex])
        {
            listEventEnable[currentIndex]?.Invoke();
            currentIndex++;
        }
    }
}
