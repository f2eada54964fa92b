/// <summary>At every enabling hides its targets (when so set), then shows them once a count of scaled time later.</summary>
public class ShowObjectsWithDelay : EnablingCounter
{
    public List<SceneObject?> targets = [];

    public bool hiddenOnEnable = true;

    public bool isShow;

    protected override bool IsCounting => !isShow;

    protected override void Restart()
    {
        if (hiddenOnEnable)
            ListSwitches.SwitchPresent(targets, false);
        isShow = false;
    }

    protected override void Reach()
    {
        isShow = true;
        countingTime = 0;
        foreach (var target in targets)
        {
            if (target.Exists())
                target.Show();
            else
                Log.Info("Null Object at : " + Owner.Name);
        }
    }
}
