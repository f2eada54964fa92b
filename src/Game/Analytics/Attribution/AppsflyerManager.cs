/// <summary>The attribution manager.</summary>
public class AppsflyerManager : Singleton<AppsflyerManager>
{
    /// <summary>Sends "af_level_achieved" with the level number, counted from 1.</summary>
    public void LogAF_LEVEL_ACHIEVED(int level)
    {
        // UNBUILT
    }
}
