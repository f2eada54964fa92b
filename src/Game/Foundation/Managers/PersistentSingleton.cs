/// <summary>A manager whose object outlives scene loads.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.MakePersistent();
    }
}
