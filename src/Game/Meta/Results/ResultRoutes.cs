/// <summary>The way back from a level's screens to the home screen, which more than one button takes.</summary>
public static class ResultRoutes
{
    /// <summary>Loads "Home" with activation held until the load is ready, then lets it in.</summary>
    public static IEnumerator<Wait> LoadHome()
    {
        var load = SceneLoader.Load(GameRun.HomeScene, holdActivation: true);
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            yield return Wait.Frame;
        }

        load.AllowActivation = true;
    }
}
