/// <summary>A bar of the time spent in a zone, full at the start, that hides itself when the time reaches the target.</summary>
public sealed class ProgressTriggerTime : Component
{
    public CheckTimeTrigger? checkTimeTrigger;
    public Picture? progressImg;
    public float targetTime;
    public float currentTime;

    public void SetUp()
    {
        if (checkTimeTrigger == null || progressImg == null)
        {
            return;
        }

        targetTime = currentTime = checkTimeTrigger.targetDuration;
        progressImg.Fill = 1;
    }

    protected override void OnEnable() => SetUp();

    protected override void OnFrame()
    {
        if (checkTimeTrigger == null)
        {
            return;
        }

        currentTime = checkTimeTrigger.durationTrigger;
        if (currentTime >= targetTime)
        {
            Owner.Hide();
        }

        progressImg?.Fill = currentTime / targetTime;
    }
}
