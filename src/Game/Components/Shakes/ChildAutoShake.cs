namespace Pancove.Scripts.LornDev;

/// <summary>Shakes, loops or stops every <see cref="global::AutoShake"/> under one object.</summary>
public class ChildAutoShake : ChildShakers<global::AutoShake>
{
    protected override void ShakeOne(global::AutoShake shaker) => shaker.Shake();

    protected override void LoopOne(global::AutoShake shaker) => shaker.StartShakeLoop();
}
