/// <summary>Invokes a list of steps one at a time, in order, one per call.</summary>
public sealed class StepHandleQueue : Component
{
    public List<StepHandle?> listStepHandle = [];

    /// <summary>Index of the next step.</summary>
    public int currentStep;

    public void HandleStep()
    {
        if (LevelController.Current is { } controller && !controller.CheckCanHandleAction())
        {
            return;
        }

        if (currentStep >= listStepHandle.Count || listStepHandle[currentStep] is not { } step || step.isInvoked)
        {
            return;
        }

        step.InvokeHandle();
        currentStep++;
    }
}
