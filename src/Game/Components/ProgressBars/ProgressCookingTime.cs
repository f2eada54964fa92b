/// <summary>A bar that fills from empty over its duration at every enabling; a fill still running is not stopped.</summary>
public sealed class ProgressCookingTime : Component
{
    public Picture? progressImg;

    /// <summary>Seconds of scaled time.</summary>
    public float duration = 5;

    public Signal onCompleteEvent { get; } = new();

    public void SetProgress()
    {
        if (progressImg == null)
        {
            return;
        }

        progressImg.Fill = 0;
        progressImg.FillTo(1, duration).Eased(Ease.Linear).Then(onCompleteEvent.Invoke);
    }

    protected override void OnEnable() => SetProgress();
}
