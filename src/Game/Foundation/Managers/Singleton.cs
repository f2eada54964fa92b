/// <summary>Base of the managers: the first component of a type is the instance, and a later one destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // Needs no reset: the end of a run destroys whatever this points at.
    private static T? instance;

    /// <summary>The manager. When the scene has none, a bare one is made, with nothing but its field defaults.</summary>
    public static T Instance => instance.Exists()
        ? instance
        : instance = Stage.FindFirst<T>() ?? (T)new SceneObject(typeof(T).Name).Add(typeof(T));

    public static bool HasInstance => instance.Exists();

    public static bool IsAlive => HasInstance;

    /// <summary>The manager, or null where the game runs on without it. Never creates one.</summary>
    public static T? Current => HasInstance ? instance : null;

    /// <summary>False for a refused duplicate, which lingers until the end of the frame.</summary>
    protected bool IsInstance => instance == this;

    protected override void OnCreate()
    {
        if (!HasInstance)
        {
            instance = (T)this;
        }
        else if (!IsInstance)
        {
            Owner.Destroy();
        }
    }

    protected override void OnDestroy() => Destroy();

    /// <summary>The manager's last step, which unregisters it. To remove a manager, destroy its owner.</summary>
    protected new virtual void Destroy()
    {
        if (IsInstance)
        {
            instance = null;
        }
    }
}
