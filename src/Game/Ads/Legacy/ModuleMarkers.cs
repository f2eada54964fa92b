/// <summary>The ad module's marker lists, as the older markers reach them; nothing happens without the module.</summary>
internal static class ModuleMarkers
{
    public static void RegisterShowBanner(SceneObject node) => AdsManager.Current?.RegisterShowBanner(node);

    public static void RemoveShowBanner(SceneObject node) => AdsManager.Current?.RemoveShowBanner(node);

    public static void RegisterHideBanner(SceneObject node) => AdsManager.Current?.RegisterHideBanner(node);

    public static void RemoveHideBanner(SceneObject node) => AdsManager.Current?.RemoveHideBanner(node);

    public static void RegisterShowMREC(SceneObject node) => AdsManager.Current?.RegisterShowMREC(node);

    public static void RemoveShowMREC(SceneObject node) => AdsManager.Current?.RemoveShowMREC(node);
}
