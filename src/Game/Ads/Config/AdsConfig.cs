/// <summary>The ad unit ids of the native formats, in the order they are tried.</summary>
/// <remarks>Only what the native adapter reads; the full configuration reads them from its asset.</remarks>
public static class AdsConfig
{
    public static List<string> NativeInterIds => [];

    public static List<string> NativeRewardIds => [];

    public static List<string> NativeFullScreenIds => [];

    public static List<string> NativeAppOpenIds => [];

    public static List<string> NativeCollapseIds => [];

    public static List<string> NativeBannerIds => [];
}
