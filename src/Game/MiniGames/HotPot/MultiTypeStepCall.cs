namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>Invokes its steps one after the other, one a call, so that one repeated action completes each in turn.</summary>
public class MultiTypeStepCall : Component
{
    public List<StepHandle?> steps = [];

    /// <summary>The step the next call invokes.</summary>
    public int currentIndex;

    public void CallCurrentStep()
    {
        if (currentIndex >= steps.Count)
        {
            Log.Warning("No more steps available");
            return;
        }

        steps[currentIndex]?.InvokeHandle();
        currentIndex++;
    }
}
