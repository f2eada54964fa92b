/// <summary>A badge that shows while the bonus by ads can be claimed. It looks when shown and after each claim.</summary>
public class NoticeBonusByAdsCheck : Component
{
    /// <summary>Five counted ads, whatever the popup's number of marks.</summary>
    public const int Threshold = 5;

    public SceneObject? noticeNode;

    public static bool Check() => PlayerDataManager.Current?.GetBonusByAdsProgress() >= Threshold;

    public void Show() => noticeNode?.SetActive(Check());

    protected override void OnEnable()
    {
        Show();
        EventManager.AddListener(GameEvent.ClaimBonusByAds, Show);
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ClaimBonusByAds, Show);
}
