using Assets.Lexora.Scripts;

/// <summary>
/// The bonus by ads: one mark a counted ad, and once every mark is lit the claim of 100 gold. The count rises only under the
/// older ad manager.
/// </summary>
public class PopupBonusByAds : Popup
{
    public const string NeededKey = "UI.Des_claim_hint";

    /// <summary>One mark a counted ad; their number is the claim threshold.</summary>
    public List<SceneObject> listProgressNode = [];
    public SceneObject? btnClaim;

    /// <summary>How many ads are still needed.</summary>
    public Label? descriptTxt;

    /// <summary>Shown while the bonus can be claimed.</summary>
    public SceneObject? descriptTxtClaim;
    public SceneObject? checkNode;
    public SceneObject? vfxClaim;

    /// <summary>Scaled seconds from a claim to its event.</summary>
    private const float ClaimedEventDelay = 0.2f;

    public void SetUp()
    {
        if (PlayerDataManager.Current is not { } save)
        {
            return;
        }

        var needed = listProgressNode.Count;
        var progress = save.GetBonusByAdsProgress();
        var claimable = progress >= needed;
        descriptTxt?.Owner.SetActive(!claimable);
        descriptTxtClaim?.SetActive(claimable);
        if (!claimable)
        {
            descriptTxt?.Text = LocalizationManager.Localize(NeededKey, needed - progress);
        }

        for (var i = 0; i < listProgressNode.Count; i++)
        {
            listProgressNode[i].SetActive(i < progress);
        }

        btnClaim?.SetActive(claimable);
    }

    /// <summary>Bound to the claim button; it pays only while the row is full, so a second tap pays nothing.</summary>
    public void Claim()
    {
        if (PlayerDataManager.Current is not { } save || save.GetBonusByAdsProgress() < listProgressNode.Count)
        {
            return;
        }

        save.ClaimRewardHintProgress();
        checkNode?.Show();
        btnClaim?.Hide();
        SetUp();
        vfxClaim?.Show();
        GameEventManager.Current?.UpdateEventTask(TaskType.ReceivedBonus, 1);
        this.StartDelayAction(() => EventManager.CallEvent(GameEvent.ClaimBonusByAds), ClaimedEventDelay);
    }

    protected override void OnEnable() => SetUp();
}
