/// <summary>Keeps the player's avatar, name and country, with the counters that analytics and the leaderboards attach.</summary>
public class PlayerProfileManager : Singleton<PlayerProfileManager>
{
    public const string SaveKey = "PlayerProfile";
    private const int AvatarCount = 15;

    public PlayerProfile playerProfile = new();

    /// <summary>The day count has been copied in this run.</summary>
    public bool isUpdateDayPlay;

    public void LoadData()
    {
        if (StoredRecord.Load<PlayerProfile>(SaveKey) is { } stored)
        {
            playerProfile = stored;
            return;
        }

        playerProfile = CreateNewProfile();
        SaveData();
        GetCountryCode();
    }

    public PlayerProfile CreateNewProfile() => new() { playerName = GetRandomPlayerName(), avatarID = Rng.Range(0, AvatarCount) };

    /// <summary>A nickname, a blank and a number from 1000 to 99998.</summary>
    public string GetRandomPlayerName() => $"{Nicknames.All.GetRandomItem()} {Rng.Range(1000, 99999)}";

    public void SaveData() => StoredRecord.Save(SaveKey, playerProfile);

    /// <summary>Asked once, when the profile is made; a failure is not retried.</summary>
    public void GetCountryCode() => StartRoutine(IEGetCountryCode());

    public void ChangeAvatar(int id)
    {
        playerProfile.avatarID = id;
        SaveData();
    }

    public int GetAvatar() => playerProfile.avatarID;

    public void ChangePlayerName(string newName)
    {
        playerProfile.playerName = newName;
        EventManager.CallEvent(GameEvent.ChangePlayerProfile);
        SaveData();
    }

    public void IncreaseAdsInter()
    {
        playerProfile.ads_inter++;
        SaveData();
    }

    public void IncreaseAdsReward()
    {
        playerProfile.ads_reward++;
        SaveData();
    }

    /// <summary>Once a run; it does not save by itself.</summary>
    public void UpdateDayPlay()
    {
        if (isUpdateDayPlay)
        {
            return;
        }

        playerProfile.total_day_play = PlayerDataManager.Current?.PlayerData.DayPlayed ?? 0;
        isUpdateDayPlay = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            LoadData();
        }
    }

    private IEnumerator<Wait> IEGetCountryCode()
    {
        var request = Outside.Geolocation.Locate();
        yield return Wait.For(request);
        if (request.IsCompletedSuccessfully
            && StoredRecord.Parse<GeoData>(request.Result) is { country: { Length: > 0 } country })
        {
            playerProfile.countryCode = country.ToLowerInvariant();
            EventManager.CallEvent(GameEvent.ChangePlayerProfile);
            SaveData();
        }
    }
}
