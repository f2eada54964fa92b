/// <summary>Grows its object a step from its current size, cutting short any scale still running.</summary>
public sealed class IncreaseScale : Component
{
    public float scaleIOffset = 0.1f;
    public float timeScale = 0.1f; // seconds: the length of the growth

    public void Increase()
    {
        Tweens.Kill(Owner);
        Owner.ScaleTo(Owner.LocalScale.X + scaleIOffset, timeScale);
    }
}
