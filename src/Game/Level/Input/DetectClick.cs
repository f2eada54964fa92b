/// <summary>Fires an event when the object is tapped, and spends a move.</summary>
public class DetectClick : Component
{
    /// <summary>World units around the pointer that count as a tap on the object.</summary>
    private const float HitRadius = 0.2f;

    public Signal handleClick { get; } = new();

    /// <summary>Ignore taps after the first.</summary>
    public bool isOneTimeClick = true;

    public bool isClicked;

    public void Click()
    {
        if (LevelController.Current is { } controller && !controller.CheckCanHandleAction())
        {
            return;
        }

        handleClick.Invoke();
        OnAccepted();
        if (isOneTimeClick)
        {
            isClicked = true;
        }

        EnergyController.Current?.ReduceEnergy();
    }

    /// <summary>What a kind of tap target adds to an accepted tap, after its event.</summary>
    protected virtual void OnAccepted() { }

    public void StartClick()
    {
        if (!isClicked && CheckClickCorrect())
        {
            Click();
        }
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
