/// <summary>On demand: one event when all of its steps have started, another at the first that has not.</summary>
public sealed class CheckListHandleComplete : Component
{
    public List<StepHandle> listStep = [];
    public Signal completeEvent { get; } = new();
    public Signal faildEvent { get; } = new();

    public void Check()
    {
        foreach (var step in listStep)
        {
            if (!step.isInvoked)
            {
                faildEvent.Invoke();
                return;
            }
        }

        completeEvent.Invoke();
    }
}
