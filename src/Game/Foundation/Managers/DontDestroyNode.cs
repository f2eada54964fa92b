/// <summary>Keeps everything under its object across scene loads.</summary>
public sealed class DontDestroyNode : PersistentSingleton<DontDestroyNode>;
