/// <summary>Fires whenever all of its steps have started, checked at each of their done events, with an optional heart.</summary>
public sealed class CheckCompleteHandle : Component
{
    public List<StepHandle> listStepListen = [];
    public Signal callBackEvent { get; } = new();
    public bool completeVFXOnOff;

    /// <summary>Where the heart shows; the component's own place when unset.</summary>
    public SceneObject? vfxPosition;

    public void HandleDone()
    {
        if (!CheckComplteALL())
        {
            return;
        }

        callBackEvent.Invoke();
        if (completeVFXOnOff)
        {
            VFXController.Current?.CreateVfxHeartFinger((vfxPosition ?? Owner).Position);
        }
    }

    public bool CheckComplteALL() => listStepListen.TrueForAll(step => step.isInvoked);

    protected override void OnEnable() => listStepListen.ForEach(step => step.OnDoneEvent.Add(HandleDone));

    protected override void OnDisable() => listStepListen.ForEach(step => step.OnDoneEvent.Remove(HandleDone));
}
