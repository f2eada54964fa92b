/// <summary>Hides its targets once a count of scaled time after every enabling.</summary>
public class HiddenObjectsWithDelay : EnablingCounter
{
    public List<SceneObject?> targets = [];

    public bool isHidden;

    protected override bool IsCounting => !isHidden;

    protected override void Restart() => isHidden = false;

    protected override void Reach()
    {
        isHidden = true;
        countingTime = 0;
        ListSwitches.SwitchPresent(targets, false);
    }
}
