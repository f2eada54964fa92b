/// <summary>The screen wants the medium rectangle while this is active, on the screen shapes that its gate lets through.</summary>
public class AdsMRECShow : ScreenShapeGate
{
    protected override void OnEnable()
    {
        if (ShouldShow())
        {
            AdsManager.Current?.RegisterShowMREC(Owner);
        }
    }

    /// <summary>Always: a marker that did not register is simply not listed.</summary>
    protected override void OnDisable() => AdsManager.Current?.RemoveShowMREC(Owner);
}
