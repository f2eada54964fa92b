/// <summary>Plays an intro list once, then loops a second list until stopped; with no loop list it stops after the intro.</summary>
public class ChangeFrameLoopEnd : FrameFlipBook
{
    /// <summary>Earlier frames stay shown, in both lists.</summary>
    public bool keepFrame;

    /// <summary>The loop played after <see cref="FrameFlipBook.listFrame"/>.</summary>
    public List<SceneObject?> listFrameLoopEnd = [];

    /// <summary>The loop list is playing.</summary>
    public bool isInLoopEnd;

    public override void StartChange()
    {
        if (!isStart)
            isInLoopEnd = false;
        base.StartChange();
    }

    public override void ChangeStep()
    {
        if (!Owner.IsActive)
            return;

        timeCount = 0;
        if (!PickStep())
            return;

        if (!keepFrame)
        {
            ListSwitches.SwitchPresent(listFrame, false);
            ListSwitches.SwitchPresent(listFrameLoopEnd, false);
        }

        ShowFrame(isInLoopEnd ? listFrameLoopEnd : listFrame);
    }

    // There is no end test here: the loop list plays until stopped.
    protected override void OnIntervalDone() => ChangeStep();

    /// <summary>Wraps the loop list or moves from the intro into it; false when there is nothing to show.</summary>
    private bool PickStep()
    {
        var playing = isInLoopEnd ? listFrameLoopEnd : listFrame;
        if (playing.Count > 0 && currentStep < playing.Count)
            return true;

        if (isInLoopEnd)
        {
            currentStep = 0;
            return playing.Count > 0;
        }

        if (listFrameLoopEnd.Count > 0)
        {
            (currentStep, isInLoopEnd) = (0, true);
            return true;
        }

        if (playing.Count > 0)
            StopChange();
        return false;
    }
}
