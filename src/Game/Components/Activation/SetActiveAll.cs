namespace Pancove.Scripts.VekDev;

/// <summary>
/// Shows the objects of an array by number or one per call after a scaled wait, hides them in sequence, and switches
/// colliders. Its waits count in milliseconds of scaled time and stop during a pause.
/// </summary>
public class SetActiveAll : Component
{
    public SceneObject?[] gameObjects = [];

    /// <summary>Position of the object that <see cref="ShowNextObjectAfterDelay"/> shows next; it only grows.</summary>
    public int currentStep;

    /// <summary>Counts from 1.</summary>
    public void ShowObjectByIndex(int index) => gameObjects[index - 1]?.Show();

    /// <summary>Milliseconds of scaled time. Once every object has been shown it does nothing.</summary>
    public async void ShowNextObjectAfterDelay(int delay)
    {
        if (currentStep >= gameObjects.Length)
            return;

        try
        {
            await WaitMilliseconds(delay);
            ListSwitches.Switch(gameObjects[currentStep], true);
            currentStep++;
        }
        catch (Exception error)
        {
            LogFailure(error);
        }
    }

    /// <summary>
    /// Hides (as its callers expect, despite the name) each object from the current step on, a wait apart. A negative wait
    /// hides none.
    /// </summary>
    public async void ShowAllSequence(int delay)
    {
        try
        {
            ArgumentOutOfRangeException.ThrowIfNegative(delay);
            var first = currentStep;
            for (var i = first; i < gameObjects.Length; i++)
            {
                if (i > first)
                    await WaitMilliseconds(delay);
                ListSwitches.Switch(gameObjects[i], false);
            }
        }
        catch (Exception error)
        {
            LogFailure(error);
        }
    }

    /// <summary>Every collider on this object and below it, switched-off branches included.</summary>
    public void SetActiveAllCollider2D(bool isActive)
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = isActive;
    }

    /// <summary>The first collider of each listed object.</summary>
    public void SetActiveAllCollider2DInList(bool isActive)
    {
        foreach (var entry in gameObjects)
        {
            if (entry?.Get<Collider>() is { } collider)
                collider.Enabled = isActive;
        }
    }

    private static Task WaitMilliseconds(int milliseconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(milliseconds);
        return Delay.Seconds(milliseconds / 1000f);
    }

    private static void LogFailure(Exception error) => Log.Info("Error in ShowAllByDelay: " + error.Message);
}
