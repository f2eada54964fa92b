namespace Pancove.Scripts.LornDev;

/// <summary>A bar of a stirring gesture's turns, full at its target number of turns.</summary>
public sealed class ProgressDragRotation : Component
{
    public Picture? progressImg;
    public float maxValue = 100;

    /// <summary>Percent of the target turns.</summary>
    public float currentValue;

    public RotationObjectByDrag? rotationObjectByDrag;

    public void UpdateProgress()
    {
        if (rotationObjectByDrag is not { } stir)
            return;

        currentValue = (stir.currentAngle + stir.cyrcle * 360) * 100 / (stir.targetCyrcle * 360);
        progressImg?.Fill = currentValue / maxValue;
    }

    protected override void OnStart() => rotationObjectByDrag?.callBackEackRotation.Add(UpdateProgress);
}
