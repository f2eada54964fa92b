/// <summary>The analytics manager: level, economy and ad events, queued until the analytics service is ready.</summary>
public class FirebaseAnalystManager : Singleton<FirebaseAnalystManager>
{
    /// <summary>Once, when the manager starts: on a healthy service it starts the remote configuration.</summary>
    public void InitFirebase()
    {
        // UNBUILT
    }

    /// <summary>Sent in mode Normal only.</summary>
    public void CheckPoint(int level, int step)
    {
        // UNBUILT
    }

    /// <param name="levelStartTime">Game seconds at the level's start.</param>
    public void CompleteBBQ(int level, float levelStartTime)
    {
        // UNBUILT
    }

    public void CompleteLevel(int level, int levelID, float levelStartTime, int star)
    {
        // UNBUILT
    }

    public void LoseBBQ(int level)
    {
        // UNBUILT
    }

    public void LoseLevel(int level, int levelID)
    {
        // UNBUILT
    }

    public void OutOfEnergy(int level)
    {
        // UNBUILT
    }

    public void SkipBBQ(int level)
    {
        // UNBUILT
    }

    public void SkipLevel(int level, int levelID)
    {
        // UNBUILT
    }

    public void StartLevel(int level, int levelID)
    {
        // UNBUILT
    }

    protected override void OnStart() => InitFirebase();
}
