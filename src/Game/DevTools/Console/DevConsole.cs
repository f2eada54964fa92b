#pragma warning disable CS0169, CS0414, CS0649 // skeleton
/// <summary>
/// The developer console: a full-screen panel of ten tabs drawn with the immediate-mode interface over everything, behind a
/// password, with a floating button and quick buttons on a developer's device. One lives at a time, on a persistent object.
/// </summary>
public partial class DevConsole : Component
{
    public const int TabInfo = 0;
    public const int TabLog = 1;
    public const int TabGame = 2;
    public const int TabPlayer = 3;
    public const int TabAds = 4;
    public const int TabAppsFlyer = 5;
    public const int TabAssets = 6;
    public const int TabConfig = 7;
    public const int TabEvents = 8;
    public const int TabTools = 9;

    public const string PrefIsDev = "isDev";
    public const string PrefFab = "dev_fab_show";
    public const string PrefQuickWinLose = "dev_quick_winlose";
    public const string PrefFps = "dev_fps_overlay";
    public const string PrefScale = "dev_ui_scale";
    public const string PrefTab = "dev_tab";
    public const string PrefFabX = "dev_fab_x";
    public const string PrefFabY = "dev_fab_y";
    public const string PrefHiddenUI = "dev_hidden_ui";

    public static readonly string[] Tabs = ["Info", "Log", "Game", "Player", "Ads", "AppsFlyer", "Assets", "Config", "Events", "Tools"];

    private static DevConsole? _instance;

    private bool _visible;
    private bool _hidingMrec;
    private int _tab;
    private bool _showFab = true;
    private bool _quickWinLose = true;
    private bool _showFps;
    private float _userScale = 1;
    private bool _capturing;
    private string _password = "";
    private string _loginMessage = "";
    private string? _toast;
    private Color _toastColor;
    private float _toastUntil;
    private string? _confirmText;
    private Action? _confirmAction;
    private SceneObject? _disabledEventSystem;
    private float _fps;
    private float _fpsMin = float.MaxValue;
    private float _frameMs;
    private float _fpsAccum;
    private float _fpsTimer;
    private float _fpsMinWindow = float.MaxValue;
    private int _fpsFrames;

    /// <summary>"isDev" holds 1; read afresh at every use.</summary>
    public static bool IsDeveloper => Preferences.GetInt(PrefIsDev) == 1;

    public static bool IsVisible => _instance is { _visible: true };

    /// <summary>The console, made on a new persistent object "[DevConsole]" when there is none.</summary>
    public static DevConsole Ensure() => _instance ?? throw new NotImplementedException();

    /// <summary>Makes the console's object when needed, clears its login message and shows it.</summary>
    public static void Open()
    {
    }

    /// <summary>Hides the panel, when a console exists.</summary>
    public static void Close()
    {
    }

    /// <summary>Shows a toast for 2.5 s of real time over whatever shows; without a colour its bar is <see cref="CGood"/>.</summary>
    public void Toast(string text, Color? color = null)
    {
    }

    /// <summary>Asks the question in a dialog; the action runs only when the user confirms. A second call replaces the first.</summary>
    public void Confirm(string text, Action action)
    {
    }
}
