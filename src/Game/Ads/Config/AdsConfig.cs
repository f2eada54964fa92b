/// <summary>
/// The ad configuration, read once from the resources and kept; every getter reads the Android block at the moment of the
/// call, and the id lists are built afresh each time (they hold a few ids).
/// </summary>
public static class AdsConfig
{
    public const string ResourcePath = "AdsConfigs/AdsConfigSO";

    /// <summary>The ad network's test units, which serve house test ads whatever the real ids are.</summary>
    public const string TestAdmobInterId = "yumvale-test/admob/interstitial";
    public const string TestAdmobRewardId = "yumvale-test/admob/rewarded";
    public const string TestAdmobBannerId = "yumvale-test/admob/banner";
    public const string TestAdmobAOAId = "yumvale-test/admob/app-open";
    public const string TestNativeId = "yumvale-test/native";

    private static AdsConfigSO? config;

    /// <summary>Loaded at the first use, and again at each use while missing. A test may put its own in place.</summary>
    public static AdsConfigSO? Config
    {
        get
        {
            if (config == null)
            {
                config = ResourceFolder.Load<AdsConfigSO>(ResourcePath);
                if (config == null)
                {
                    Log.Error("Không tìm thấy AdsConfigSO trong Resources");
                }
            }

            return config;
        }
        set => config = value;
    }

    public static PlatformAdsConfig? Current => Config?.Current;

    public static List<string> MaxInterIds => GetMaxIds(Current?.maxInterIds, Current?.maxInterId);

    public static List<string> MaxRewardIds => GetMaxIds(Current?.maxRewardIds, Current?.maxRewardId);

    public static string MaxInterId => MaxInterIds is [var first, ..] ? first : "";

    public static string MaxRewardId => MaxRewardIds is [var first, ..] ? first : "";

    public static string MaxBannerId => Current?.maxBannerId ?? "";

    public static string MaxMrecId => Current?.maxMrecId ?? "";

    public static string AdmobInterId => Admob(TestAdmobInterId, Current?.admobInterId);

    public static string AdmobRewardId => Admob(TestAdmobRewardId, Current?.admobRewardId);

    public static string AdmobBannerId => Admob(TestAdmobBannerId, Current?.admobBannerId);

    public static string AdmobAOAId => Admob(TestAdmobAOAId, Current?.admobAOAId);

    public static List<string> NativeInterIds => GetNativeIds(Current?.nativeInterIds);

    public static List<string> NativeRewardIds => GetNativeIds(Current?.nativeRewardIds);

    public static List<string> NativeFullScreenIds => GetNativeIds(Current?.nativeFullScreenIds);

    public static List<string> NativeAppOpenIds => GetNativeIds(Current?.nativeAppOpenIds);

    public static List<string> NativeCollapseIds => GetNativeIds(Current?.nativeCollapseIds);

    public static List<string> NativeBannerIds => GetNativeIds(Current?.nativeBannerIds);

    public static List<string> TestList => [TestNativeId];

    /// <summary>The ids trimmed, without blanks and repeats (compared exactly); else the single legacy id; else none.</summary>
    public static List<string> GetMaxIds(List<string>? ids, string? legacyId)
    {
        var result = new List<string>();
        foreach (var id in ids ?? [])
        {
            var trimmed = id?.Trim() ?? "";
            if (trimmed != "" && !result.Contains(trimmed, StringComparer.Ordinal))
            {
                result.Add(trimmed);
            }
        }

        if (result.Count > 0)
        {
            return result;
        }

        var legacy = legacyId?.Trim() ?? "";
        return legacy == "" ? [] : [legacy];
    }

    /// <summary>The test id alone while test units are on; else the list itself, untouched; else a new empty list.</summary>
    public static List<string> GetNativeIds(List<string>? realIds) =>
        Current?.useTestNative == true ? TestList : realIds is { Count: > 0 } ? realIds : [];

    private static string Admob(string testId, string? id) => Current is { useTestAdmob: true } ? testId : id ?? "";

    [RunHook(RunStage.Reset)]
    private static void Reset() => config = null;
}
