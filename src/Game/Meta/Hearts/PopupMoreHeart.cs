using OrvelEngine;

/// <summary>
/// Sells one heart, for gold or for a rewarded video. It reads the hearts afresh when it opens and again at the tap, so a
/// heart that came back by the clock meanwhile is not paid for, and one opening sells one heart however often it is tapped.
/// </summary>
public class PopupMoreHeart : Popup
{
    public const string NotEnoughGoldText = "Not Enough Gold";

    /// <summary>Gold for one heart.</summary>
    public int COST_GOLD_REGEN_ONE_HEART = 100;

    public Button? moreHeartWithGoldBTN;
    public Button? moreHeartWithAds;
    public SceneObject? fullHeartNode;

    /// <summary>What the popup offers, shown in place of the full note while a heart is missing.</summary>
    public SceneObject? offerNode;

    private bool sold;

    /// <summary>Bound to the gold button. Full hearts cost nothing and get nothing.</summary>
    public void ClickRegenByGold()
    {
        if (sold || PlayerDataManager.Current is not { } save || !SetUp())
        {
            return;
        }

        if (save.PlayerData.gold < COST_GOLD_REGEN_ONE_HEART)
        {
            Log.Info("Not enough gold");
            MessageController.Current?.ShowMsg(NotEnoughGoldText);
            return;
        }

        save.ChangegGold(-COST_GOLD_REGEN_ONE_HEART, "heart");
        Add1Heart();
    }

    public void Add1Heart()
    {
        sold = true;
        var heart = new Reward(RewardType.Heart, 1);
        RewardController.Pay(heart);

        ClosePopup();
    }

    /// <summary>Bound to the rewarded video's success. One heart, as the gold buys, whatever the name says.</summary>
    public void Add3Heart() => Add1Heart();

    public void TestDecreseHeart() => HeartManager.Current?.UseHeart(1);

    /// <summary>Brings the hearts up to date and arms the buttons; false when they are full.</summary>
    public bool SetUp()
    {
        if (HeartManager.Current is not { } hearts)
        {
            return false;
        }

        var missing = hearts.CurrentHeart < hearts.GetMaxHeart();
        fullHeartNode?.SetActive(!missing);
        offerNode?.SetActive(missing);
        moreHeartWithAds?.Interactable = missing;
        moreHeartWithGoldBTN?.Interactable = missing
            && (PlayerDataManager.Current?.PlayerData.gold ?? 0) >= COST_GOLD_REGEN_ONE_HEART;
        return missing;
    }

    protected override void OnEnable()
    {
        sold = false;
        if (HeartManager.Current is { } hearts)
        {
            hearts.OnHeartChanged -= OnHeartsChanged;
            hearts.OnHeartChanged += OnHeartsChanged;
        }

        SetUp();
    }

    protected override void OnDisable()
    {
        if (HeartManager.Current is { } hearts)
        {
            hearts.OnHeartChanged -= OnHeartsChanged;
        }
    }

    private void OnHeartsChanged() => SetUp();
}
