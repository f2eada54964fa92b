namespace Pancove.Scripts.LevelScripts.Level54;

/// <summary>
/// Spices handed in one by one must follow <see cref="toppings"/>. Each right one invokes its progress step and the last
/// one the completion steps; once the wrong ones reach the limit, every further wrong one invokes the failure steps
/// again (a one-time losing step ignores the repeats). It does not consult the level's input gate.
/// </summary>
public class QueueToppingHandle : Component
{
    /// <summary>The expected order.</summary>
    public List<Topping> toppings = [];

    /// <summary>Position of the next expected spice.</summary>
    public int currentIndex;

    /// <summary>Wrong spices handed in so far.</summary>
    public int wrongCount;

    /// <summary>Wrong spices that fail the queue.</summary>
    public int limitWrongStep = 2;

    /// <summary>Step k is invoked by the k-th right spice.</summary>
    public List<StepHandle?> stepsTrueTopping = [];

    public Signal onWrongTopping { get; } = new();

    public Signal onRightTopping { get; } = new();

    public List<StepHandle?> listStepHandleOnComplete = [];

    public List<StepHandle?> listStepHandleOnFail = [];

    public void HandleTopping(ToppingElement? element)
    {
        // Once every spice is in there is nothing left to expect: a late one changes nothing.
        if (element == null || (toppings.Count > 0 && currentIndex >= toppings.Count))
            return;

        if (IsHandleRightTopping(element.topping))
            TakeRight(element.topping);
        else
            TakeWrong(element.topping);
    }

    public bool IsHandleRightTopping(Topping topping)
    {
        if (toppings.Count == 0)
        {
            Log.Info("Not have a topping!");
            return false;
        }

        return currentIndex < toppings.Count && toppings[currentIndex] == topping;
    }

    public void Complete()
    {
        Log.Info("Completed topping!");
        Invoke(listStepHandleOnComplete);
    }

    public void Fail()
    {
        Log.Info("Wrong topping many times!");
        Invoke(listStepHandleOnFail);
    }

    private void TakeRight(Topping topping)
    {
        onRightTopping.Invoke();
        Log.Info($"{topping} is right topping");
        if (currentIndex < stepsTrueTopping.Count)
            stepsTrueTopping[currentIndex]?.InvokeHandle();

        currentIndex++;
        if (currentIndex >= toppings.Count)
            Complete();
    }

    private void TakeWrong(Topping topping)
    {
        onWrongTopping.Invoke();
        wrongCount++;
        Log.Info($"{topping} is wrong topping");
        if (wrongCount >= limitWrongStep)
            Fail();
    }

    private static void Invoke(List<StepHandle?> steps)
    {
        foreach (var step in steps)
            step?.InvokeHandle();
    }
}
