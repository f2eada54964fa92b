/// <summary>An entry object and an exit object, with the events they fire. Used once until reset.</summary>
public sealed class TriggerActionConfig
{
    public SceneObject? entryObject;
    public SceneObject? exitObject;
    public bool hasTriggered;
    public Signal onTriggerEnter { get; } = new();
    public Signal onTriggerExit { get; } = new();
}
