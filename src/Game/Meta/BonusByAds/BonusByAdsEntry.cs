/// <summary>
/// The home screen's way to the bonus by ads. Only the older ad manager counts the videos, so without it the button would
/// lead to a bonus that can never be claimed, and it stays hidden.
/// </summary>
public class BonusByAdsEntry : Component
{
    public SceneObject? button;

    protected override void OnEnable() => button?.SetActive(AdsManagersChoice.IsLegacyChosen);
}
