/// <summary>
/// What the flip-books share: frames are scene objects shown one at a time, at an interval of scaled frame time, so a pause
/// holds them. Nothing stops when disabled; the counters only stand still while the object is inactive.
/// </summary>
public abstract class FrameFlipBook : Component
{
    /// <summary>Seconds each frame stays.</summary>
    public float timeInterval = 0.1f;

    /// <summary>Seconds of running after which it stops; 0 or less means no limit.</summary>
    public float duration = -1;

    /// <summary>Read at each enabling.</summary>
    public bool autoStart = true;

    public List<SceneObject?> listFrame = [];

    /// <summary>Index of the next frame to show.</summary>
    public int currentStep;

    /// <summary>Seconds since the last frame change.</summary>
    public float timeCount;

    /// <summary>Seconds of running since the first start; a restart keeps it.</summary>
    public float durationCount;

    public bool isStart;

    public bool isStop;

    public bool isPause;

    public Signal startEvent = new();

    public Signal stopEvent = new();

    public Signal pauseEvent = new();

    public Signal resumeEvent = new();

    public Signal onChangeFrame = new();

    private readonly List<SpriteRenderer> found = [];

    protected override void OnEnable()
    {
        if (autoStart)
            StartChange();
    }

    protected override void OnFrame()
    {
        if (!isStart || isStop || isPause)
            return;

        timeCount += Clock.Delta;
        durationCount += Clock.Delta;
        if (timeCount >= timeInterval)
            OnIntervalDone();
    }

    public virtual void StartChange()
    {
        if (!isStart)
        {
            currentStep = 0;
            timeCount = timeInterval; // the first frame shows at the next frame update
            isStart = true;
            startEvent.Invoke();
        }
        else if (isPause)
        {
            Resume();
        }
    }

    public void Pause()
    {
        isPause = true;
        pauseEvent.Invoke();
    }

    public void Resume()
    {
        isPause = false;
        resumeEvent.Invoke();
    }

    public void StopChange()
    {
        isStop = true;
        stopEvent.Invoke();
    }

    public abstract void ChangeStep();

    public virtual void HiddenAllFrame() => ListSwitches.SwitchPresent(listFrame, false);

    public void Restart()
    {
        isStart = isStop = isPause = false;
        StartChange();
    }

    /// <summary>Takes as frames the objects of every sprite below, inactive ones too, the own object first.</summary>
    public void GetStepInChild()
    {
        found.Clear();
        Owner.CollectInChildren(found, includeInactive: true);
        listFrame = [.. found.Select(sprite => sprite.Owner)];
    }

    public float GetDurationCount() => durationCount;

    /// <summary>The time for the next frame has come.</summary>
    protected abstract void OnIntervalDone();

    /// <summary>Shows one frame of the list, counts it and applies the duration limit.</summary>
    protected void ShowFrame(List<SceneObject?> frames)
    {
        var frame = frames[currentStep];
        if (frame.Exists())
            frame.Show();
        currentStep++;
        onChangeFrame.Invoke();
        if (duration > 0 && durationCount >= duration)
            StopChange();
    }
}
