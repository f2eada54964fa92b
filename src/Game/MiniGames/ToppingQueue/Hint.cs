namespace Pancove.Scripts.LevelScripts.Level54;

/// <summary>A marker that wobbles left, right and back, rests, and does it again until stopped.</summary>
public class Hint : Component
{
    /// <summary>Seconds of each of the three swings.</summary>
    public float deltaTime;

    /// <summary>Seconds of rest after each wobble.</summary>
    public float delayEachLoop;

    /// <summary>Degrees of a swing either way.</summary>
    public float deltaRotation;

    /// <summary>Read at every enabling.</summary>
    public bool isAutoActivate;

    public Sequence? sequence;

    public void StartSequence()
    {
        StopSequence();
        var marker = Owner;
        sequence = new Sequence(marker);
        sequence.Add(Swing(-deltaRotation)).Add(Swing(deltaRotation)).Add(Swing(0)).Gap(delayEachLoop);
        sequence.Looped();
    }

    public void StopSequence()
    {
        if (sequence is { IsAlive: true })
            sequence.Kill();
        sequence = null;
    }

    protected override void OnEnable()
    {
        if (isAutoActivate)
            StartSequence();
    }

    private Tween Swing(float z)
    {
        var angles = Owner.LocalAngles;
        return Owner.TurnLocalTo(angles with { Z = z }, deltaTime).Eased(Ease.InOutSine);
    }
}
