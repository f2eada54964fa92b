/// <summary>The base flip-book: it steps only while its object is active, and not past the last frame without looping.</summary>
public class ChangeFrame : OneListFlipBook
{
    /// <summary>Without looping, earlier frames stay shown, so frames pile up.</summary>
    public bool keepFrame;

    public override void ChangeStep()
    {
        if (!Owner.IsActive || (!isLoop && currentStep >= listFrame.Count))
            return;

        StepOn(keepFrame);
    }
}
