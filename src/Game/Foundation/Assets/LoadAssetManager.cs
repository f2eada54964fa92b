/// <summary>
/// Puts level pictures on images, the latest request for an image winning, and keeps the templates of the last few levels
/// about to be played loaded. Each remembered address stands for one reference in <see cref="AddressableHelper"/>.
/// </summary>
public class LoadAssetManager : Singleton<LoadAssetManager>
{
    public const string WinPictureAddress = "Assets/Pancove/AddressableAsset/LevelWin/Level{0}.png";
    public const string CarpetAddress = "Assets/Pancove/AddressableAsset/Carpet/x_{0}.png";
    public const string BBQIconAddress = "Assets/Pancove/AddressableAsset/LevelIcon/BBQ.png";
    private const string Tag = "[LoadAssetManager] ";

    public bool enableLog;

    /// <summary>Level id to the preview address shown for it.</summary>
    public Dictionary<int, string> DicLevelIconKey = [];
    public Dictionary<int, string> DicLevelIconWin = [];
    public Dictionary<int, string> DicLevelCarpet = [];

    /// <summary>How many preloaded templates are kept.</summary>
    public int cacheSize = 3;

    private readonly Dictionary<Picture, int> _imgReq = [];

    /// <summary>Template address to level id, oldest first.</summary>
    private readonly List<(string Address, int LevelID)> _cachedLevelKeys = [];

    /// <summary>Preloads on their way, so that asking again does not take a second reference.</summary>
    private readonly HashSet<string> _pendingLevelKeys = [];
    private bool _destroyed;

    /// <summary>The counters of images that went down with a scene are forgotten when the next one comes, so that nothing holds the old scene.</summary>
    protected override void OnEnable() => SceneLoader.Loaded += ForgetDestroyedImages;

    protected override void OnDisable() => SceneLoader.Loaded -= ForgetDestroyedImages;

    public Task SetUpLevelIconAsync(Picture? img, int levelID) =>
        SetPictureAsync(img, AssetDataManager.Instance.GetLevelIconPath(levelID, false), DicLevelIconKey, levelID);

    public void SetUpLevelIcon(Picture? img, int levelID) => SetUpLevelIconAsync(img, levelID).Forget();

    public Task SetUpWinUICustomAsync(Picture? img, int levelID) =>
        SetPictureAsync(img, string.Format(WinPictureAddress, levelID), DicLevelIconWin, levelID);

    public void SetUpWinUICustom(Picture? img, int levelID) => SetUpWinUICustomAsync(img, levelID).Forget();

    public Task SetUpLevelCarpetAsync(Picture? img, int levelID) =>
        SetPictureAsync(img, string.Format(CarpetAddress, levelID), DicLevelCarpet, levelID);

    public void SetUpLevelCarpet(Picture? img, int levelID) => SetUpLevelCarpetAsync(img, levelID).Forget();

    /// <summary>Its reference is never given back: the icon is small and shared.</summary>
    public Task SetUpLevelIconBBQAsync(Picture? img) => SetPictureAsync(img, BBQIconAddress, null, 0);

    public void SetUpLevelIconBBQ(Picture? img) => SetUpLevelIconBBQAsync(img).Forget();

    public void ReleaseLevelIcon(int levelID) => Release(DicLevelIconKey, levelID);

    public void ReleaseLevelIconWin(int levelID) => Release(DicLevelIconWin, levelID);

    public void ReleaseLevelCarpet(int levelID) => Release(DicLevelCarpet, levelID);

    public int NextReqId(Picture img) => _imgReq[img] = _imgReq.GetValueOrDefault(img) + 1;

    public bool IsLatest(Picture img, int reqId) => _imgReq.TryGetValue(img, out var latest) && latest == reqId;

    public async Task PreloadLevelAsync(int levelID, GameMode mode)
    {
        var address = GetLevelPath(levelID, mode);
        if (_destroyed || _cachedLevelKeys.Exists(entry => entry.Address == address) || !_pendingLevelKeys.Add(address))
        {
            return;
        }

        AddressableHelper.RetainBundlesAsync(address).Forget();
        var result = await AddressableHelper.TryLoadAssetAsync<Template>(address);
        _pendingLevelKeys.Remove(address);
        if (result.Success)
        {
            _cachedLevelKeys.Add((address, levelID));
            TrimLevelCache();
        }
    }

    public void LoadCacheLevel(int levelID, GameMode mode) => PreloadLevelAsync(levelID, mode).Forget();

    public string GetLevelPath(int levelID, GameMode mode) => mode == GameMode.BBQ ? $"BBQ_Level{levelID}" : $"Level{levelID}";

    /// <summary>Gives back the oldest preload once there are more than <see cref="cacheSize"/>.</summary>
    public void TrimLevelCache()
    {
        if (_cachedLevelKeys.Count > cacheSize)
        {
            AddressableHelper.ReleaseAsset(_cachedLevelKeys[0].Address);
            _cachedLevelKeys.RemoveAt(0);
        }
    }

    public void Log(string text)
    {
        if (enableLog)
        {
            Yumvale.Engine.Log.Info(Tag + text);
        }
    }

    /// <summary>The preloads are kept: the next scene's level may still want them.</summary>
    protected override void Destroy()
    {
        base.Destroy();
        _destroyed = true;
        foreach (var pictures in new[] { DicLevelIconKey, DicLevelIconWin, DicLevelCarpet })
        {
            foreach (var address in pictures.Values.Where(address => address != ""))
            {
                AddressableHelper.ReleaseAsset(address);
            }

            pictures.Clear();
        }

        _imgReq.Clear();
    }

    private void ForgetDestroyedImages(string scene)
    {
        foreach (var img in _imgReq.Keys)
        {
            if (!img.Exists())
            {
                _imgReq.Remove(img);
            }
        }
    }

    private static void Release(Dictionary<int, string> shown, int levelID)
    {
        if (shown.Remove(levelID, out var address))
        {
            AddressableHelper.ReleaseAsset(address);
        }
    }

    private async Task SetPictureAsync(Picture? img, string address, Dictionary<int, string>? shown, int levelID)
    {
        if (_destroyed || img == null)
        {
            return;
        }

        var reqId = NextReqId(img);
        var result = await AddressableHelper.TryLoadAssetAsync<Sprite>(address);
        if (result.Asset is not { } picture)
        {
            return;
        }

        if (_destroyed || !img.Exists() || !IsLatest(img, reqId))
        {
            AddressableHelper.ReleaseAsset(address);
            return;
        }

        img.Sprite = picture;
        if (shown != null)
        {
            // One reference per level: the address shown before for it is given back.
            Release(shown, levelID);
            shown[levelID] = address;
        }
    }
}
