namespace Pancove.Scripts.VekDev;

/// <summary>Shows one object of its list, drawn at random, and hides the others; hiding the owner hides them all.</summary>
public class RandomEnable : Component
{
    public List<SceneObject?> listObjects = [];

    public bool setActiveOnEnable = true;

    public void SetActiveOne()
    {
        ListSwitches.SwitchPresent(listObjects, false);
        if (listObjects.Count > 0)
            listObjects[Rng.Range(0, listObjects.Count)]?.Show();
    }

    protected override void OnEnable()
    {
        if (setActiveOnEnable)
            SetActiveOne();
    }

    protected override void OnDisable() => ListSwitches.SwitchPresent(listObjects, false);
}
