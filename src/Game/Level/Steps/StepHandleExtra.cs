/// <summary>A step that also shows and hides lists of objects at its start and at its end, and fires a second, later done event.</summary>
public sealed class StepHandleExtra : StepHandle
{
    /// <summary>Shown each time the step is invoked.</summary>
    public List<SceneObject?> listShowOnStart = [];

    /// <summary>Hidden each time the step is invoked.</summary>
    public List<SceneObject?> listHiddenOnStart = [];

    public List<SceneObject?> listShowOnDone = [];
    public List<SceneObject?> listHiddenOnDone = [];

    /// <summary>Seconds of scaled time before <see cref="OnDoneEventExtra"/>.</summary>
    public float delayExtraEvent;

    public Signal OnDoneEventExtra { get; } = new();

    public override void InvokeHandle()
    {
        base.InvokeHandle();
        listHiddenOnStart.ForEach(item => item?.Hide());
        listShowOnStart.ForEach(item => item?.Show());
    }

    public override void HandleDone()
    {
        base.HandleDone();
        listHiddenOnDone.ForEach(item => item?.Hide());
        listShowOnDone.ForEach(item => item?.Show());
        this.StartDelayAction(OnDoneEventExtra.Invoke, delayExtraEvent);
    }
}
