/// <summary>Where the player stands in the skewer-sorting levels, which are played in order.</summary>
public static class BarbecueProgress
{
    /// <summary>Index of the next level to play; a damaged, negative one in the save starts from the first.</summary>
    public static int NextLevel => Math.Max(0, PlayerDataManager.Current?.PlayerData.levelBBQ ?? 0);

    public static int LevelCount => AssetDataManager.Current?.levelBBQData?.listLevelData.Count ?? 0;

    public static bool HasNext => NextLevel < LevelCount;

    /// <summary>Starts the next level, once for the screen however often it is asked; the caller has made sure there is one.</summary>
    public static void PlayNext()
    {
        if (GameManager.Current is { } game && !LevelStartGuard.Started)
        {
            game.currentMode = GameMode.BBQ;
            LevelStartGuard.TryPlay(NextLevel, GameMode.BBQ);
        }
    }
}
