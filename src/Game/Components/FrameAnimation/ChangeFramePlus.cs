namespace Pancove.Scripts.VekDev;

/// <summary>
/// A flip-book with delayed operations (real seconds, so they fire during a pause). A direct step after the last frame
/// wraps to the first even without looping, and it steps on a hidden object too.
/// </summary>
public class ChangeFramePlus : FrameFlipBook
{
    public bool isLoop = true;

    /// <summary>Without looping, earlier frames stay shown.</summary>
    public bool keepFrameLoop;

    public override void ChangeStep()
    {
        timeCount = 0;
        if (listFrame.Count == 0)
            return;

        if (currentStep >= listFrame.Count)
            currentStep = 0;
        if (isLoop || !keepFrameLoop)
            HiddenAllFrame();
        ShowFrame(listFrame);
    }

    public void StartChangeAfter(float delay) => Tweens.Call(delay, StartChange, this);

    public void ChangeStepAfter(float delay) => Tweens.Call(delay, ChangeStep, this);

    public void RestartAfter(float delay) => Tweens.Call(delay, Restart, this);

    protected override void OnIntervalDone()
    {
        if (isLoop || currentStep < listFrame.Count)
            ChangeStep();
        else
            StopChange();
    }
}
