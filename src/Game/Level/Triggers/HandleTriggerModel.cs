/// <summary>An enter-then-exit pair: one object opens it, another closes it. Used once.</summary>
public sealed class HandleTriggerModel
{
    public SceneObject? startObject;
    public SceneObject? stopObject;
    public bool isRelease;
    public Signal startEvent { get; } = new();
    public Signal stopEvent { get; } = new();
}
