/// <summary>
/// The home screen's controller: on every arrival it plays the home music, closes the loading cover, shows or hides the
/// time-limit button and opens at most one popup by itself, the update popup or, back from a level, one return offer.
/// </summary>
public class HomeUIController : Singleton<HomeUIController>
{
    /// <summary>Written by the level loader when a barbecue board has been played.</summary>
    public const string PlayBBQKey = "play_bbq";

    private const float MusicVolume = 0.5f;

    /// <summary>Scaled seconds from the screen's start to a return offer.</summary>
    private const float OfferDelay = 0.5f;

    private const int TryBBQUnlocked = 5;
    private const int BonusByAdsReady = 5;

    /// <summary>Percent of returns that offer to lift the time limit, when it may be offered.</summary>
    private const int RemoveTimeLimitChance = 50;

    public SceneObject? previewLevelNode;
    public SceneObject? lastPreviewLevel;
    public SceneObject? btnRemoveTimeLimit;
    public SceneObject? unlockMenuVfx;

    /// <summary>The home list; others reach it here to reload it.</summary>
    public LevelGenerator? levelGenerator;

    public bool CheckCanShowTryBBQ() =>
        (PlayerDataManager.Current?.PlayerData.ListLevelUnlocked.Count ?? 0) >= TryBBQUnlocked && !Preferences.HasKey(PlayBBQKey);

    public void ShowBTNRemoveTimeLimit() => btnRemoveTimeLimit?.SetActive(GameManager.Current?.CanShowBTNRemoveTimeLimit() ?? false);

    /// <summary>Called by the menu unlock popup once a menu is open.</summary>
    public void ShowVFXUnlockMenu()
    {
        if (unlockMenuVfx != null)
        {
            unlockMenuVfx.Show();
            TabMenuController.Current?.UpdateUnlockMenuUI();
        }
    }

    public SceneObject? CreatePreviewLevel(Template? template)
    {
        if (lastPreviewLevel != null)
        {
            PoolController.Current?.ReleaseGameObject(lastPreviewLevel, false);
            // Once given back, the pool may hand it to someone else: it must not be given back a second time.
            lastPreviewLevel = null;
        }

        if (template == null || PoolController.Current is not { } pool)
        {
            return null;
        }

        lastPreviewLevel = pool.GetGameObject(template, Vector3.Zero, Quaternion.Identity, false);
        if (lastPreviewLevel != null && previewLevelNode != null)
        {
            lastPreviewLevel.SetParent(previewLevelNode, keepWorldPose: false);
            lastPreviewLevel.LocalPosition = Vector3.Zero;
        }

        return lastPreviewLevel;
    }

    /// <summary>The update popup when this build is too old; otherwise, back from a level, one offer.</summary>
    public void CheckShowPopup()
    {
        if (GameConfigManager.Current?.CheckRequireUpdate() == true)
        {
            PopupController.Current?.OpenPopup(PopupName.Update);
            return;
        }

        if (GameManager.Current is { isPlayGame: true } && ChooseOffer() is { } offer)
        {
            this.StartDelayAction(() => PopupController.Current?.OpenPopup(offer), OfferDelay);
        }
    }

    protected override void OnStart()
    {
        SoundManager.Current?.PlayMusicHome(MusicVolume);
        CheckShowPopup();
        LoadingPopup.Current?.CloseLoadingPopup();
        ShowBTNRemoveTimeLimit();
        AppsflyerManager.Current?.LogConversionData();
        PlayerProfileManager.Current?.UpdateDayPlay();
    }

    private PopupName? ChooseOffer()
    {
        if (CheckCanShowTryBBQ())
        {
            return PopupName.TryBBQ;
        }

        if (PlayerDataManager.Current?.GetBonusByAdsProgress() >= BonusByAdsReady)
        {
            return PopupName.BonusByAds;
        }

        var roll = Rng.Range(0, 100);
        return GameManager.Current?.CanShowBTNRemoveTimeLimit() == true && roll < RemoveTimeLimitChance
            ? PopupName.WatchAdsToRemoveTimeLimit
            : null;
    }
}
