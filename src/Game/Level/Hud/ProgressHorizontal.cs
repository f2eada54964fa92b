/// <summary>Shows the level's progress as done/target and a bar, redrawn at every change.</summary>
public sealed class ProgressHorizontal : GameProgress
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

        progressTxt?.Text = progress + "/" + target;
        fillImg?.FillTo((float)progress / target, FillSeconds);
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangeGameProgress, UpdateGameProgress);
        UpdateGameProgress();
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeGameProgress, UpdateGameProgress);
}
