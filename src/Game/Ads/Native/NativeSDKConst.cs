/// <summary>The names that the native ads library and the game agree on.</summary>
public static class NativeSDKConst
{
    public const string PluginClass = "com.tamsel.tamselnative.NativeAdsManager";

    /// <summary>The scene object that the library sends its messages to.</summary>
    public const string ReceiverName = "NativeSDKReceiver";

    public static class Callback
    {
        public const string OnInitSuccess = "OnInitSuccess";
    }

    /// <summary>The library's static methods, named after the bridge operation that calls each.</summary>
    public static class Method
    {
        public const string SetUp = "SetUp";
        public const string LoadInter = "LoadNativeInter";
        public const string ShowInter = "ShowNativeInter";
        public const string LoadReward = "LoadNativeReward";
        public const string ShowReward = "ShowNativeReward";
        public const string LoadFullScreen = "LoadNativeFullScreen";
        public const string ShowFullScreen = "ShowNativeFullScreen";
        public const string LoadAppOpen = "LoadNativeAppOpen";
        public const string ShowAppOpen = "ShowNativeAppOpen";
        public const string LoadCollapse = "LoadNativeCollapse";
        public const string ShowCollapse = "ShowNativeCollapse";
        public const string HideCollapse = "HideNativeCollapse";
        public const string LoadBanner = "LoadNativeBanner";
        public const string ShowBanner = "ShowNativeBanner";
        public const string HideBanner = "HideNativeBanner";
        public const string DestroyBanner = "DestroyNativeBanner";
    }
}
