/// <summary>The calls of the result screens' buttons.</summary>
public static partial class TamselAnalytics
{
    /// <summary>An interstitial under the placement, when the show rules allow one.</summary>
    public static void ShowInter(string placement, bool isForce)
    {
        // UNBUILT
    }

    public static void LevelRestart()
    {
        // UNBUILT
    }

    public static void LevelQuit()
    {
        // UNBUILT
    }
}
