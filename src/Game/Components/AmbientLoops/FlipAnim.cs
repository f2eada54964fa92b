namespace Pancove.Scripts.TeskDev.Game;

/// <summary>A card-style flip: scales to a thin scale and back, 0.35 s each way, with an event at the middle.</summary>
public class FlipAnim : Component
{
    public Signal onStart = new();

    /// <summary>When the thin scale is reached.</summary>
    public Signal onCenter = new();

    public Signal onDone = new();

    /// <summary>The scale at the middle of the flip; an x of 0 narrows the object to a line.</summary>
    public Vector3 flipScale;

    public Vector3 startScale;

    protected override void OnCreate() => startScale = Owner.LocalScale;

    public void OnFlip()
    {
        onStart.Invoke();
        Owner.ScaleTo(flipScale, 0.35f).Then(Centre);
    }

    private void Centre()
    {
        onCenter.Invoke();
        Owner.ScaleTo(startScale, 0.35f).Then(onDone.Invoke);
    }
}
