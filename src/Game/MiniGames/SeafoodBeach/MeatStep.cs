/// <summary>
/// Walks a dish through its stages, each a <see cref="global::ChangeStep"/> list of looks: one call moves within the current
/// stage, the other hands over to the next stage. A call that finds no stage where it looks does only what it can.
/// </summary>
public sealed class MeatStep : Component
{
    /// <summary>The stage shown now, counted from 1.</summary>
    public int currentStep = 1;

    public ChangeStep?[] changeSteps = [];

    /// <summary>Hides the current stage and shows the next; past the last stage nothing changes.</summary>
    public void NextStep()
    {
        if (currentStep < 0 || currentStep >= changeSteps.Length)
            return;

        At(currentStep - 1)?.Owner.Hide();
        At(currentStep)?.Owner.Show();
        currentStep++;
    }

    /// <summary>The next look of the current stage.</summary>
    public void ChangeStep() => At(currentStep - 1)?.Change();

    private ChangeStep? At(int index) => index >= 0 && index < changeSteps.Length && changeSteps[index].Exists() ? changeSteps[index] : null;
}
