/// <summary>
/// A progress display of the HUD; the one of the type the level asks for is shown. It redraws its text and bar at every
/// change of the level's progress; the kinds differ only in how they put the progress into words.
/// </summary>
public abstract class GameProgress : Component
{
    /// <summary>Seconds the bar takes to reach the new share.</summary>
    private const float FillSeconds = 0.2f;

    public GameProgressUIType progressType;
    public Picture? fillImg;
    public Label? progressTxt;

    public Signal updateEvent { get; } = new();

    public void UpdateGameProgress()
    {
        updateEvent.Invoke();
        if (LevelController.Current is not { target: > 0 and var target, currentProgress: var progress })
        {
            return;
        }

        progressTxt?.Text = Describe(progress, target);
        fillImg?.FillTo((float)progress / target, FillSeconds);
    }

    protected abstract string Describe(int progress, int target);

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangeGameProgress, UpdateGameProgress);
        UpdateGameProgress();
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeGameProgress, UpdateGameProgress);
}
