namespace Pancove.Scripts.VekDev;

/// <summary>
/// Shows one list and then hides another, at once or after a wait of real time that a pause does not hold. Every call runs on
/// its own; none is cancelled, but once its object is destroyed a call switches nothing and logs its failure.
/// </summary>
public class SetActiveObject : Component
{
    public List<SceneObject?> enableObjects = [];

    /// <summary>Hidden after all shows, so an object in both lists ends hidden.</summary>
    public List<SceneObject?> disableObjects = [];

    /// <summary>Switch both lists at every enabling.</summary>
    public bool autoSetOnEnable = true;

    /// <summary>Milliseconds of real time before the switch at an enabling; 0 switches inside the enabling.</summary>
    public int delayTimeMs;

    /// <summary>Milliseconds of real time; -1 never switches, and below that logs its failure.</summary>
    public void SetEnableObjectsAfterMs(int timeMs) => SwitchAfter(timeMs, show: true, hide: false);

    public void SetDisableObjectsAfterMs(int timeMs) => SwitchAfter(timeMs, show: false, hide: true);

    protected override void OnEnable()
    {
        if (autoSetOnEnable)
            SwitchAfter(delayTimeMs, show: true, hide: true);
    }

    private async void SwitchAfter(int milliseconds, bool show, bool hide)
    {
        try
        {
            await Delay.RealMilliseconds(milliseconds);
            ListSwitches.ThrowIfDestroyed(Owner);
            if (show)
                SwitchAll(enableObjects, true);
            if (hide)
                SwitchAll(disableObjects, false);
        }
        catch (Exception error)
        {
            Log.Info("Error in SetActiveObject: " + error.Message);
        }
    }

    private static void SwitchAll(List<SceneObject?> entries, bool active)
    {
        foreach (var entry in entries)
            ListSwitches.Switch(entry, active);
    }
}
