using System.Globalization;

/// <summary>
/// One row of a board: place, name, avatar, score and flag. Each row draws every part afresh, so a recycled row never keeps
/// another player's; an entry without a profile shows its score under the default name and avatar, and no flag.
/// </summary>
public class RankItem : Component
{
    public const string FlagFolder = "Flags/";

    /// <summary>The medals of places 1 to 3.</summary>
    public SceneObject? rank1;
    public SceneObject? rank2;
    public SceneObject? rank3;

    /// <summary>Holds <see cref="rankTxt"/>, from place 4 on.</summary>
    public SceneObject? rankNormal;
    public Label? rankTxt;
    public Label? scoreTxt;
    public Label? playerNameTxt;
    public Picture? avatarImg;
    public Picture? flag;
    public bool isYou;
    public PlayerProfile? profile;

    private LeaderboardEntry? entry;

    /// <summary>Two ASCII letters, as a profile stores a country; anything else names no flag.</summary>
    public static bool IsCountryCode(string? code) => code is { Length: 2 } && code.All(char.IsAsciiLetter);

    public void SetUp(LeaderboardEntry entry, bool isYou)
    {
        (this.entry, this.isYou) = (entry, isYou);
        profile = isYou && PlayerProfileManager.Current is { } profiles ? profiles.playerProfile : ProfileOf(entry);
        Draw(entry.score);
        ShowPlace(entry.rank);
    }

    /// <summary>Hides the flag unless the code is a country's with a picture.</summary>
    public void SetFlagIcon(string countryCode)
    {
        var picture = IsCountryCode(countryCode) ? ResourceFolder.Load<Sprite>(FlagFolder + countryCode.ToLowerInvariant()) : null;
        flag?.Sprite = picture;
        flag?.Owner.SetActive(picture != null);
    }

    /// <summary>A developer aid: shows the row's profile.</summary>
    public void LogData()
    {
        if (GameConfigManager.Current?.CheckIsDeveloperMode() != true || profile == null)
        {
            return;
        }

        var text = Json.Write(profile);
        MessageController.Current?.ShowMsg(text);
        Log.Info(text);
    }

    /// <summary>The player's own row follows his profile: a change made while it was hidden shows when it shows again.</summary>
    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangePlayerProfile, Redraw);
        EventManager.AddListener(GameEvent.ChangeAvatar, Redraw);
        Redraw();
    }

    protected override void OnDisable()
    {
        EventManager.RemoveListener(GameEvent.ChangePlayerProfile, Redraw);
        EventManager.RemoveListener(GameEvent.ChangeAvatar, Redraw);
    }

    private static PlayerProfile ProfileOf(LeaderboardEntry entry)
    {
        if (entry.metadata == "")
        {
            return new PlayerProfile();
        }

        try
        {
            return Json.Read<PlayerProfile>(entry.metadata) ?? new PlayerProfile();
        }
        catch (System.Text.Json.JsonException)
        {
            return new PlayerProfile();
        }
    }

    private void Redraw()
    {
        if (isYou && entry != null)
        {
            SetUp(entry, isYou: true);
        }
    }

    private void Draw(double score)
    {
        var shown = profile ?? new PlayerProfile();
        playerNameTxt?.Text = shown.playerName;
        avatarImg?.Sprite = AssetDataManager.Current?.GetAvatar(shown.avatarID) ?? AssetDataManager.Current?.GetAvatar(0);
        scoreTxt?.Text = score.ToString("0", CultureInfo.InvariantCulture);
        SetFlagIcon(shown.countryCode ?? "");
    }

    private void ShowPlace(int rank)
    {
        rank1?.SetActive(rank == 0);
        rank2?.SetActive(rank == 1);
        rank3?.SetActive(rank == 2);
        rankNormal?.SetActive(rank >= 3);
        if (rank >= 3)
        {
            rankTxt?.Text = (rank + 1).ToString(CultureInfo.InvariantCulture);
        }
    }
}
