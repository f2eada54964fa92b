/// <summary>Shows the level's progress as a whole percentage and a bar, redrawn at every change.</summary>
public sealed class ProrgressPercent : GameProgress
{
    public Picture? fillImg;
    public Label? progressTxt;
    public Signal updateEvent { get; } = new();

    /// <summary>Seconds the bar takes to reach the new share.</summary>
    private const float FillSeconds = 0.2f;

    public void UpdateGameProgress()
    {
        updateEvent.Invoke();
        if (LevelController.Current is not { target: > 0 and var target, currentProgress: var progress })
        {
            return;
        }

        progressTxt?.Text = "Complete: " + (int)MathF.Floor(progress * 100f / target) + "%";
        fillImg?.FillTo((float)progress / target, FillSeconds);
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangeGameProgress, UpdateGameProgress);
        UpdateGameProgress();
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeGameProgress, UpdateGameProgress);
}
