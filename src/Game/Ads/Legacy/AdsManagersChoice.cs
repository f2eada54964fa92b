/// <summary>
/// Places the ad managers of the run: the ad module alone, or, when the setting "ads.legacyManagers" is on, the data that
/// carries the older managers as well, which leaves them the formats they serve.
/// </summary>
public sealed class AdsManagersChoice : Component
{
    public const string LegacySetting = "ads.legacyManagers";

    public Template? moduleOnly;
    public Template? withOlderManagers;

    public static bool IsLegacyChosen => Settings.Flag(LegacySetting);

    protected override void OnCreate() => (IsLegacyChosen ? withOlderManagers : moduleOnly)?.Instantiate(Owner);
}
