/// <summary>The dated level event: a chain of levels with their own stars, played in mode Event.</summary>
public class LevelEventManager : Singleton<LevelEventManager>
{
    public const string ConfigPath = "LevelEvent/CurrentLevelEvent";

    private static LevelEventConfig? _config;
    private static bool _configLoaded;

    /// <summary>Loaded on first use, once a run; a missing one stays missing.</summary>
    public LevelEventConfig? Config
    {
        get
        {
            if (!_configLoaded)
            {
                _configLoaded = true;
                _config = ResourceFolder.Load<LevelEventConfig>(ConfigPath);
            }

            return _config;
        }
    }

    public int LevelCount => Config?.levelIDs.Count ?? 0;

    /// <summary>Keeps the better stars of an event level in the player save.</summary>
    public void CompleteLevel(int eventIndex, int star)
    {
        if (eventIndex < 0 || eventIndex >= LevelCount || PlayerDataManager.Current is not { } save)
        {
            return;
        }

        var stars = save.PlayerData.eventLevelStars ??= [];
        var key = $"{Config!.eventId}:{eventIndex}";
        stars[key] = Math.Max(stars.GetValueOrDefault(key), star);
        save.SaveData();
        EventManager.CallEvent(GameEvent.ClaimRewardEvent);
    }

    /// <summary>0 without a configuration or outside the chain.</summary>
    public int GetLevelID(int eventIndex) =>
        eventIndex >= 0 && eventIndex < LevelCount ? Config!.levelIDs[eventIndex] : 0;

    public int GetNormalLevelIndex(int eventIndex) =>
        AssetDataManager.Current?.GetLevelIndexByLevelID(GetLevelID(eventIndex)) ?? eventIndex;

    public void OnLevelEnd(int eventIndex, bool win, int star)
    {
        // UNBUILT
    }

    public void OnLevelStart(int eventIndex)
    {
        // UNBUILT
    }

    /// <summary>The next event level when there is one and this one is completed; otherwise home.</summary>
    public void PlayNextOrGoHome(int eventIndex)
    {
        // UNBUILT
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => (_config, _configLoaded) = (null, false);
}
