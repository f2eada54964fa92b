namespace Pancove.Scripts.VekDev;

/// <summary>Raises the object high up and lets it fall back to its height, landing with a punch and a hop.</summary>
public class IntroDrop : Component
{
    /// <summary>Read once, before the first frame.</summary>
    public bool starOnEnable = true;

    /// <summary>Local height the object is raised to.</summary>
    public int fromY = 15;

    /// <summary>Seconds of the fall.</summary>
    public float time = 1;

    /// <summary>Punch size.</summary>
    public float fxEndWithScale = 0.1f;

    /// <summary>Seconds of the punch; 0 leaves out both the punch and the hop.</summary>
    public float fxEndWithTime = 0.2f;

    /// <summary>Hop height.</summary>
    public float fxEndWithJumHigh = 0.5f;

    /// <summary>Seconds of one way of the hop.</summary>
    public float fxEndWithJumTime = 0.25f;

    public SceneObject target = null!;

    protected override void OnCreate() => target = Owner;

    protected override void OnStart()
    {
        if (starOnEnable)
            StartIntroAfterMs(0);
    }

    /// <summary>Milliseconds of real time at the top. A failure meanwhile (the object gone) reaches the log unhandled.</summary>
    public async void StartIntroAfterMs(int timeMs)
    {
        var rest = target.LocalPosition.Y;
        target.MoveLocalYTo(fromY, 0);
        await Delay.RealMilliseconds(timeMs);
        if (target.IsDestroyed)
            throw new ObjectDisposedException(target.Path);
        target.MoveLocalYTo(rest, time).Then(FxEndWithScale);
    }

    public void FxEndWithScale()
    {
        if (fxEndWithTime > 0)
            target.PunchScale(new Vector3(fxEndWithScale), fxEndWithTime, vibrato: 1, elasticity: 0).Eased(Ease.InOutBack).Then(FxEndWithJum);
    }

    public void FxEndWithJum()
    {
        if (fxEndWithTime > 0)
            target.MoveLocalYTo(target.LocalPosition.Y + fxEndWithJumHigh, fxEndWithJumTime).Eased(Ease.OutQuad).Looped(2, LoopKind.BackAndForth);
    }
}
