namespace Pancove.Scripts.TeskDev.Game;

/// <summary>
/// Counts calls down, fires at the last, and after a scaled wait fires again and switches its objects, once in its life.
/// Calls after the count is reached, also those during the wait, are ignored.
/// </summary>
public class CheckCountToActive : Component
{
    /// <summary>Calls still needed; 0 or 1 fires at the first.</summary>
    public int checkCount;

    /// <summary>Shown at the end.</summary>
    public SceneObject?[] checkingObjs = [];

    /// <summary>Hidden at the end.</summary>
    public SceneObject?[] deActiveCheckingObjs = [];

    public Signal completeEvent { get; } = new();

    public Signal delayCompleteEvent { get; } = new();

    /// <summary>Seconds of scaled time between the two events.</summary>
    public float delay;

    public bool done;

    private bool reached;

    public void Check()
    {
        if (done || reached)
            return;

        checkCount--;
        if (checkCount > 0)
            return;

        reached = true;
        completeEvent.Invoke();
        FinishLater().Forget();
    }

    private async Task FinishLater()
    {
        await Delay.Seconds(delay);
        delayCompleteEvent.Invoke();
        foreach (var entry in checkingObjs)
            entry?.Show();
        foreach (var entry in deActiveCheckingObjs)
            entry?.Hide();
        done = true;
    }
}
