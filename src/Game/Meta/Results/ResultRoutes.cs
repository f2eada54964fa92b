/// <summary>The ways out of a result screen that more than one button takes.</summary>
public static class ResultRoutes
{
    /// <summary>Whether the game has a home screen to go back to.</summary>
    public static bool HasHome =>
        SceneLoader.Names.Contains(GameRun.HomeScene) && ContentFiles.Exists($"scenes/{GameRun.HomeScene}.yaml");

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

    /// <summary>Home when the game has one; until then the level starts again, so that the button still leads somewhere.</summary>
    public static IEnumerator<Wait> LoadHomeOrReplay()
    {
        if (HasHome)
        {
            return LoadHome();
        }

        GameManager.Current?.Replay();
        return Enumerable.Empty<Wait>().GetEnumerator();
    }
}
