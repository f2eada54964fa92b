/// <summary>Fires the next event of a list at each tap on the object, starting over after the last, and spends a move.</summary>
public sealed class DetectClickMultiple : Component
{
    /// <summary>World units around the pointer that count as a tap on the object.</summary>
    private const float HitRadius = 0.2f;

    public List<Signal?> handleClickList = [];

    /// <summary>Ignore taps after the first.</summary>
    public bool isOneTimeClick;

    public int clickCount;

    public void StartClick()
    {
        if ((!isOneTimeClick || clickCount <= 0) && CheckClickCorrect())
        {
            Click();
        }
    }

    public void Click()
    {
        if (LevelController.Current is { } controller && !controller.CheckCanHandleAction())
        {
            return;
        }

        if (handleClickList.Count > 0)
        {
            handleClickList[clickCount % handleClickList.Count]?.Invoke();
        }

        if (isOneTimeClick && clickCount > 0)
        {
            return;
        }

        EnergyController.Current?.ReduceEnergy();
        clickCount++;
    }

    public bool CheckClickCorrect() => Physics.Touches(Owner, Pointer.WorldPoint, HitRadius);

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
        {
            StartClick();
        }
    }
}
