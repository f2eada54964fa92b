/// <summary>
/// Marks how far a player got inside a level: the first time its object shows, the step goes to analytics with the level
/// being played. Without the analytics manager it stays armed for a later showing.
/// </summary>
public class CheckPoint : Component
{
    /// <summary>The step number to report; 0, 50, 99 and 100 are the game's own.</summary>
    public int step = 1;

    /// <summary>This component has sent its step.</summary>
    public bool isLog;

    protected override void OnEnable()
    {
        if (isLog || FirebaseAnalystManager.Current is not { } analytics)
        {
            return;
        }

        analytics.CheckPoint(GameManager.Current?.currentLevel ?? 0, step);
        isLog = true;
    }
}
