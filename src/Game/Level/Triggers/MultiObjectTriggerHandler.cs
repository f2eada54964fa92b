/// <summary>Enter-then-exit pairs looked up by object, one active at a time.</summary>
public sealed class MultiObjectTriggerHandler : Component
{
    public List<TriggerActionConfig> triggerConfigs = [];

    /// <summary>Built when created; the first config wins for an object.</summary>
    public Dictionary<SceneObject, TriggerActionConfig> entryObjectMap = [];

    private readonly Dictionary<SceneObject, TriggerActionConfig> exitObjectMap = [];

    /// <summary>
    /// Null while no pair is open. While it is set, only contact with its exitObject has an effect,
    /// and other entry objects are ignored.
    /// </summary>
    public TriggerActionConfig? currentActiveTrigger;

    /// <summary>
    /// Later edits to triggerConfigs take effect only when this runs again. It leaves hasTriggered
    /// and the open pair as they are.
    /// </summary>
    public void InitializeDictionaries()
    {
        entryObjectMap.Clear();
        exitObjectMap.Clear();
        foreach (var config in triggerConfigs)
        {
            if (config.entryObject != null)
            {
                entryObjectMap.TryAdd(config.entryObject, config);
            }

            if (config.exitObject != null)
            {
                exitObjectMap.TryAdd(config.exitObject, config);
            }
        }

        // Contacts are reported only where one side has a body.
        if (Get<Body>() == null)
        {
            Owner.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        }
    }

    /// <summary>
    /// Makes used pairs available again. A pair still open is dropped without firing its
    /// onTriggerExit.
    /// </summary>
    public void ResetAllHasTriggered()
    {
        foreach (var config in entryObjectMap.Values)
        {
            config.hasTriggered = false;
        }

        currentActiveTrigger = null;
    }

    protected override void OnCreate() => InitializeDictionaries();

    protected override void OnContactEnter(Collider other)
    {
        var entering = other.Owner;
        if (currentActiveTrigger == null)
        {
            // A used config stays in the map, so hasTriggered is what keeps its entry object from
            // opening it again before a reset.
            if (entryObjectMap.TryGetValue(entering, out var config) && !config.hasTriggered)
            {
                Log.Info("[Trigger] Entry detected: " + entering.Name);
                // Listeners run before the pair counts as open, so they still see
                // currentActiveTrigger as null.
                config.onTriggerEnter.Invoke();
                currentActiveTrigger = config;
            }
        }
        else if (entering == currentActiveTrigger.exitObject)
        {
            Log.Info("[Trigger] Exit detected: " + entering.Name);
            // The local keeps the config reachable after the field is cleared. Because
            // hasTriggered is set last, a reset made by an exit listener still leaves this pair
            // used.
            var config = currentActiveTrigger;
            config.onTriggerExit.Invoke();
            currentActiveTrigger = null;
            config.hasTriggered = true;
        }
    }
}
