/// <summary>Interface events: the end of the first loading, daily rewards, button clicks, ratings and tutorials.</summary>
public static partial class TamselAnalytics
{
    private static bool loadingSent;

    /// <summary>Once a run: real seconds since the start, to a tenth.</summary>
    public static void LoadingComplete(bool isFirstOpen)
    {
        if (loadingSent)
        {
            return;
        }

        loadingSent = true;
        Send("loading_complete", "duration", Tenths(Clock.RealTime), "is_first_open", isFirstOpen);
    }

    /// <param name="day">Counted from 1.</param>
    public static void DailyRewardClaim(int day, bool isDouble) => Send("daily_reward_claim", "day", day, "is_double", isDouble);

    /// <param name="screen">None names the active scene.</param>
    public static void ButtonClick(string buttonName, string? screen) =>
        Send("button_click", "button_name", ToSnake(buttonName), "screen", ToSnake(screen ?? SceneLoader.ActiveScene));

    public static void RateSubmit(int star) => Send("rate_submit", "level", CurrentLevel, "star", star);

    public static void TutorialBegin(string tutorialId) => Send("tutorial_begin", "tutorial_id", tutorialId);

    public static void TutorialStep(string tutorialId, int step, string stepName) =>
        Send("tutorial_step", "tutorial_id", tutorialId, "step", step, "step_name", stepName);

    public static void TutorialComplete(string tutorialId, double duration) =>
        Send("tutorial_complete", "tutorial_id", tutorialId, "duration", Tenths(duration));
}
