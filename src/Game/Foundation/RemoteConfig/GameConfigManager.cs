/// <summary>The build's own settings: its version code, developer mode and logo.</summary>
public class GameConfigManager : Singleton<GameConfigManager>
{
    public const string IsDevKey = "isDev";
    public const string IsReviewKey = "IsReview";

    /// <summary>Not read.</summary>
    public static int recipePerMenu = 20;

    /// <summary>The build's version code.</summary>
    public int currentversioncode = 1;

    /// <summary>The build may open the developer console from its cheat button.</summary>
    public bool canEnableDevMode;
    public bool isDeveloperMode;

    /// <summary>Not read.</summary>
    public bool showAdsInEditor = true;

    /// <summary>Which logo the home screen shows.</summary>
    public int logo_id = 1;

    /// <summary>Test mode of the ads drawn inside the game world.</summary>
    public bool enable_test_anzu;

    public static bool IsTestAnzuEnabled => Current?.enable_test_anzu ?? false;

    public bool CheckIsDeveloperMode()
    {
        if (Preferences.GetInt(IsDevKey) == 1)
        {
            isDeveloperMode = true;
        }

        return isDeveloperMode;
    }

    public void SetIsDeveloper()
    {
        isDeveloperMode = true;
        Preferences.SetInt(IsDevKey, 1);
    }

    public void EnableDeveloperMode()
    {
        if (canEnableDevMode)
        {
            DevConsole.Open();
        }
    }

    /// <summary>The server requires a newer version than this build.</summary>
    public bool CheckRequireUpdate() =>
        currentversioncode < Preferences.GetInt(FirebaseRemoteConfigManager.RequireVersionKey, 1);

    public void SetReview() => Preferences.SetInt(IsReviewKey, 1);

    public void SetUnReview() => Preferences.SetInt(IsReviewKey, 0);

    protected override void OnStart()
    {
        if (Preferences.GetInt(IsDevKey) == 1)
        {
            isDeveloperMode = true;
        }
    }
}
