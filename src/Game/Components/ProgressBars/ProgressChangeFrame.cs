/// <summary>A bar of a flip-book's running time, full at its duration; give the flip-book a duration above 0.</summary>
public sealed class ProgressChangeFrame : Component
{
    public ChangeFrame? changeFrame;
    public Picture? progressImg;

    /// <summary>Replaced before the first frame by the flip-book's duration.</summary>
    public float maxValue = 100;

    /// <summary>Seconds the flip-book has run.</summary>
    public float currentValue;

    public void UpdateProgress()
    {
        if (changeFrame == null)
            return;

        currentValue = changeFrame.durationCount;
        progressImg?.Fill = currentValue / maxValue;
    }

    protected override void OnStart()
    {
        if (changeFrame == null)
            return;

        maxValue = changeFrame.duration;
        changeFrame.onChangeFrame.Add(UpdateProgress);
    }
}
