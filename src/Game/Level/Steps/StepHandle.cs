/// <summary>
/// One recipe step. Invoked by a drop or by a component, it runs for its handle time with input shut, then advances
/// progress or loses the level, speaks its line, shows a heart where set and fires its done event.
/// </summary>
public class StepHandle : Component
{
    public StepHandleType type;
    public DisplayItemType displayType;

    /// <summary>Where the tray shows the item's creation effect.</summary>
    public SceneObject? positionShowItemNode;

    public CompleteDisplayType completeType;

    /// <summary>Seconds of scaled time the step runs before it is done.</summary>
    public float handleTime;

    /// <summary>Fired when the step starts.</summary>
    public Signal OnStartEvent { get; } = new();

    /// <summary>Fired when the step is done, last.</summary>
    public Signal OnDoneEvent { get; } = new();

    /// <summary>The tray icon; a dragged item carrying the same sprite may drop here.</summary>
    public Sprite? iconHandle;

    public bool isOneTimeHandle = true;

    /// <summary>The object that was dropped on the step.</summary>
    public SceneObject? dragAbleObject;

    /// <summary>Show the heart effect when done.</summary>
    public bool completeVFXOnOff;

    /// <summary>Where the heart effect shows; the step's own place when unset.</summary>
    public SceneObject? vfxPosition;

    /// <summary>The step has been started. Kept only for one-time steps.</summary>
    public bool isInvoked;

    /// <summary>Runs started whose done sequence is still to come.</summary>
    private int runsPending;

    public virtual void InvokeHandle()
    {
        if (isInvoked && isOneTimeHandle)
        {
            return;
        }

        StartHandle();
    }

    public void StartHandle()
    {
        LevelController.Current?.StartHandle();
        OnStartEvent.Invoke();
        if (isOneTimeHandle)
        {
            isInvoked = true;
        }

        LevelVoice.Current?.ShowVoiceHanlde(this, ShowVoiceType.OnStart);

        // A timer of the step's own, not a routine: a hidden step still finishes, and only destruction drops it.
        runsPending++;
        CallLater(FinishRun, handleTime);
    }

    public virtual void HandleDone()
    {
        if (completeType == CompleteDisplayType.StillShowItem && dragAbleObject != null)
        {
            dragAbleObject.Show();
            dragAbleObject.Get<DragAble>()?.ResetPosition();
        }

        switch (type)
        {
            case StepHandleType.IncreaseProgress:
                LevelController.Current?.UpdateGameProgress();
                LevelVoice.Current?.ShowVoiceHanlde(this, ShowVoiceType.OnDone);
                break;
            case StepHandleType.Lose:
                LevelVoice.Current?.ShowVoiceHanlde(this, ShowVoiceType.OnLose);
                LevelController.Current?.Lose();
                break;
        }

        LevelController.Current?.StopHandle();
        if (completeVFXOnOff)
        {
            VFXController.Current?.CreateVfxHeartFinger((vfxPosition ?? Owner).Position);
        }

        OnDoneEvent.Invoke();
    }

    public void RegisterTarget()
    {
        if (type == StepHandleType.IncreaseProgress)
        {
            LevelController.Current?.RegisterTarget();
        }
    }

    public void RegisterDragAble(SceneObject dragAble) => dragAbleObject = dragAble;

    public bool CheckIsInvoke() => isInvoked;

    /// <summary>A display condition for authors: true when the display type is not Hidden.</summary>
    public bool IsDisplayTypeHidden() => displayType != DisplayItemType.Hidden;

    /// <summary>For authors, while the game runs.</summary>
    public void TestInvokeHandle() => InvokeHandle();

    /// <summary>A step destroyed while it runs never finishes, so it opens the input again itself.</summary>
    protected override void OnDestroy()
    {
        if (runsPending > 0)
        {
            runsPending = 0;
            LevelController.Current?.StopHandle();
        }
    }

    private void FinishRun()
    {
        runsPending--;
        HandleDone();
    }
}
