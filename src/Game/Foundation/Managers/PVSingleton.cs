/// <summary>A second name for the manager base, with the same rules.</summary>
public abstract class PVSingleton<T> : Singleton<T> where T : PVSingleton<T>;
