namespace Pancove.Scripts.TeskDev.Game;

/// <summary>The pick-and-drop between two fixed local points: through <see cref="Pancove.Scripts.VekDev.AnimPickDrop.moveTo"/>, ending at <see cref="targetPosition"/>.</summary>
public class DropAnimation : Pancove.Scripts.VekDev.AnimPickDrop
{
    /// <summary>Local point where the drop ends.</summary>
    public Vector3 targetPosition;

    /// <summary>Seconds of real time.</summary>
    public void AnimPickDropFromAfter(float delay) => Tweens.Call(delay, () => Play(moveTo, targetPosition), this);

    protected override void OnEnable()
    {
        if (playOnEnable)
            AnimPickDropFromAfter(0);
    }
}
