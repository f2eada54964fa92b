/// <summary>
/// The game's bridge to the native ads library: it sets the library up, sends it the requests of each format and keeps one
/// ready set per format from the library's answers, which arrive as messages to the receiver. It asks the library nothing
/// that the sets can answer.
/// </summary>
public static partial class NativeSDK
{
    private static bool _isInited;
    private static NativeSDKReceiver? _receiver;

    private static NativeReadySet interLoaded = new();
    private static NativeReadySet rewardLoaded = new();
    private static NativeReadySet fullScreenLoaded = new();
    private static NativeReadySet appOpenLoaded = new();
    private static NativeReadySet collapseLoaded = new();
    private static NativeReadySet bannerLoaded = new();

    /// <summary>
    /// Subscribes the bookkeeping after whatever listens already, so that a listener subscribed before still sees the sets
    /// as they were, then asks the library to set up. Harmless twice; it sends the set-up again.
    /// </summary>
    public static void Init()
    {
        EnsureReceiver();
        interLoaded.Follow(NativeSDKCallbacks.Interstitial);
        rewardLoaded.Follow(NativeSDKCallbacks.Rewarded);
        fullScreenLoaded.Follow(NativeSDKCallbacks.FullScreen);
        appOpenLoaded.Follow(NativeSDKCallbacks.AppOpen);
        collapseLoaded.Follow(NativeSDKCallbacks.Collapse);
        bannerLoaded.Follow(NativeSDKCallbacks.Banner);
        NativeSDKCallbacks.OnInitSuccessEvent -= HandleInitSuccess;
        NativeSDKCallbacks.OnInitSuccessEvent += HandleInitSuccess;
        SetUp();
    }

    /// <summary>The library reported that its set-up succeeded.</summary>
    public static bool IsInit() => _isInited;

    private static void HandleInitSuccess()
    {
        _isInited = true;
        Log.Info("[NativeSDK] Init success");
    }

    private static void EnsureReceiver()
    {
        if (_receiver.Exists() && _receiver.Owner.Exists())
            return;

        var holder = new SceneObject(NativeSDKConst.ReceiverName);
        holder.MakePersistent();
        _receiver = holder.Add<NativeSDKReceiver>();
    }

    /// <summary>A failed set-up is only logged: nothing retries it, and the library never reports success.</summary>
    private static void SetUp()
    {
        try
        {
            var library = Outside.NativeAds;
            library.CallStatic(NativeSDKConst.PluginClass, NativeSDKConst.Method.SetUp,
                library.CurrentActivity, NativeSDKConst.ReceiverName, NativeSDKConst.Callback.OnInitSuccess);
        }
        catch (Exception error)
        {
            Log.Error("[NativeSDK] SetUp error: " + error.Message);
        }
    }

    /// <summary>False, logged, when the call threw; the library then never answers it.</summary>
    private static bool CallPlugin(string method, params object[] args)
    {
        try
        {
            Outside.NativeAds.CallStatic(NativeSDKConst.PluginClass, method, args);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"[NativeSDK] {method} error: {error.Message}");
            return false;
        }
    }

    /// <summary>A run starts as the process does: nothing set up, nothing loaded.</summary>
    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        (_isInited, _receiver) = (false, null);
        (interLoaded, rewardLoaded, fullScreenLoaded) = (new(), new(), new());
        (appOpenLoaded, collapseLoaded, bannerLoaded) = (new(), new(), new());
    }
}
