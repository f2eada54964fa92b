/// <summary>A flip-book of one list that loops, or plays its frames once and stops one interval after the last.</summary>
public abstract class OneListFlipBook : FrameFlipBook
{
    public bool isLoop = true;

    protected override void OnIntervalDone()
    {
        if (isLoop || currentStep < listFrame.Count)
            ChangeStep();
        else
            StopChange();
    }

    /// <summary>Shows the next frame, from the first again past the end; the others are hidden when looping or not kept.</summary>
    protected void StepOn(bool keepFrames)
    {
        timeCount = 0;
        if (listFrame.Count == 0)
            return;

        if (currentStep >= listFrame.Count)
            currentStep = 0;
        if (isLoop || !keepFrames)
            HiddenAllFrame();
        ShowFrame(listFrame);
    }
}
