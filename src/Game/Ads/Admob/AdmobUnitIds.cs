/// <summary>
/// Where the ad network's adapter reads its unit ids, at every load. They come from the ad configuration; a test may put
/// its own in place.
/// </summary>
public static class AdmobUnitIds
{
    public static Func<string> Inter { get; set; } = () => "";

    public static Func<string> Reward { get; set; } = () => "";

    public static Func<string> AppOpen { get; set; } = () => "";

    public static Func<string> Banner { get; set; } = () => "";

    [RunHook(RunStage.Reset)]
    private static void Reset() => (Inter, Reward, AppOpen, Banner) = (() => "", () => "", () => "", () => "");
}
