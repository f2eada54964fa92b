/// <summary>The badge on the daily reward button: shown at start when today's reward waits, hidden once it is claimed.</summary>
public class DailyRewardNotice : Component
{
    public SceneObject? notice;

    public void Check() => notice?.SetActive(DailyRewardController.ClaimAllowed());

    public void HideNotice() => notice?.Hide();

    protected override void OnEnable() => EventManager.AddListener(GameEvent.ClaimDailyReward, HideNotice);

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ClaimDailyReward, HideNotice);

    protected override void OnStart() => Check();
}
