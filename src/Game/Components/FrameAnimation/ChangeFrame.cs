/// <summary>A flip-book that loops, or plays its frames once and stops one interval after the last.</summary>
public class ChangeFrame : FrameFlipBook
{
    public bool isLoop = true;

    /// <summary>Without looping, earlier frames stay shown, so frames pile up.</summary>
    public bool keepFrame;

    public override void ChangeStep()
    {
        if (!Owner.IsActive || (!isLoop && currentStep >= listFrame.Count))
            return;

        timeCount = 0;
        if (listFrame.Count == 0)
            return;

        if (currentStep >= listFrame.Count)
            currentStep = 0;
        if (isLoop || !keepFrame)
            HiddenAllFrame();
        ShowFrame(listFrame);
    }

    protected override void OnIntervalDone()
    {
        if (isLoop || currentStep < listFrame.Count)
            ChangeStep();
        else
            StopChange();
    }
}
