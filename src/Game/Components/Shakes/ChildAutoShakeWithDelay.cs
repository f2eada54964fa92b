namespace Pancove.Scripts.LornDev;

/// <summary>Shakes, loops or stops every <see cref="AutoShakeWithDelay"/> under one object.</summary>
public class ChildAutoShakeWithDelay : ChildShakers<AutoShakeWithDelay>
{
    protected override void ShakeOne(AutoShakeWithDelay shaker) => shaker.Shake();

    protected override void LoopOne(AutoShakeWithDelay shaker) => shaker.StartShakeLoop();
}
