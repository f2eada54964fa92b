/// <summary>A slider that fills over the cooking time in scaled seconds, then fires once and plays the done clip.</summary>
public sealed class CookingProgress : Component
{
    /// <summary>Seconds.</summary>
    public int totalTime = 5;

    public Slider? slider;
    public Signal doneEvent { get; } = new();
    public float timeCount;
    public bool autoStart = true;
    public bool isStarted;
    public bool isDone;
    public bool playDoneSound = true;

    /// <summary>
    /// Only lifts the gate in OnFrame, so counting goes on from the present timeCount. Once isDone
    /// is set this has no effect, since nothing here clears it.
    /// </summary>
    public void StartCooking() => isStarted = true;

    protected override void OnStart()
    {
        if (autoStart)
        {
            isStarted = true;
        }
    }

    protected override void OnFrame()
    {
        if (!isStarted || isDone)
        {
            return;
        }

        timeCount += Clock.Delta;
        // The division is in floats although totalTime is whole: 2 seconds of 5 give 0.4.
        slider?.Value = timeCount / totalTime;
        if (timeCount >= totalTime)
        {
            Done();
        }
    }

    private void Done()
    {
        // Set before the event so that OnFrame stays shut afterwards, even if a listener throws.
        isDone = true;
        doneEvent.Invoke();
        if (playDoneSound && SoundManager.Current is { } sound)
        {
            sound.PlaySound(sound.cookingDone);
        }
    }
}
