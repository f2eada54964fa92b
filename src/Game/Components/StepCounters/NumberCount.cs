namespace Pancove.Scripts.LornDev;

/// <summary>Counts wired calls and fires at every one from the target on.</summary>
public sealed class NumberCount : Component
{
    public int target;
    public Signal callBack { get; } = new();
    public int count;

    public void Increase()
    {
        count++;
        CheckComplete();
    }

    public void Reset() => count = 0;

    public void CheckComplete()
    {
        if (count >= target)
        {
            callBack.Invoke();
        }
    }
}
