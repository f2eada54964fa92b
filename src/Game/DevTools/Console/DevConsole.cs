using System.Globalization;

/// <summary>
/// The developer console: a full-screen panel of ten tabs drawn with the immediate-mode interface over everything, behind a
/// password, with a floating button and quick buttons on a developer's device. One lives at a time, on a persistent object.
/// Sizes are console units, drawn as that many times the console scale (<see cref="S"/>); positions are interface pixels from
/// the top left.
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

    public const string ObjectName = "[DevConsole]";
    public const string NotFetchedMessage = "Remote Config chưa tải xong, kiểm tra mạng rồi thử lại.";
    public const string WrongPasswordMessage = "Sai mật khẩu.";
    public const string LoggedInToast = "Đã bật Developer Mode";

    /// <summary>Seconds of real time that a toast shows.</summary>
    public const float ToastSeconds = 2.5f;

    /// <summary>The user's own scale multiplies the screen's by at least this and at most <see cref="MaxUserScale"/>.</summary>
    public const float MinUserScale = 0.6f;
    public const float MaxUserScale = 1.8f;

    /// <summary>Seconds of unscaled time over which the frame rate is measured.</summary>
    private const float FpsWindow = 0.5f;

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
    private UiEventSystem? _disabledEventSystem;
    private float _fps;
    private float _fpsMin = float.MaxValue;
    private float _frameMs;
    private float _fpsAccum;
    private float _fpsTimer;
    private float _fpsMinWindow = float.MaxValue;
    private int _fpsFrames;

    /// <summary>The tab bar's titles; the Log title carries the error count while there are errors.</summary>
    private readonly string[] _tabTitles = [.. Tabs];
    private int _tabTitlesErrors;
    private Action? _drawTab;

    /// <summary>What the login field holds.</summary>
    internal string LoginField { get => _password; set => _password = value; }

    internal string LoginMessage => _loginMessage;

    internal int SelectedTab => _tab;

    internal float UserScale => _userScale;

    /// <summary>The toast while it shows, else none.</summary>
    internal (string? Text, Color Color) ShownToast =>
        string.IsNullOrEmpty(_toast) || Clock.RealTime > _toastUntil ? (null, default) : (_toast, _toastColor);

    internal string? PendingQuestion => _confirmAction == null ? null : _confirmText;

    internal (float Fps, float Lowest, float FrameMs) FrameRate => (_fps, _fpsMin, _frameMs);

    /// <summary>"isDev" holds 1; read afresh at every use.</summary>
    public static bool IsDeveloper => Preferences.GetInt(PrefIsDev) == 1;

    public static bool IsVisible => _instance.Exists() && _instance._visible;

    /// <summary>The console, made on a new persistent object "[DevConsole]" when there is none.</summary>
    public static DevConsole Ensure()
    {
        if (_instance.Exists())
            return _instance;

        var holder = new SceneObject(ObjectName);
        holder.MakePersistent();
        return holder.Add<DevConsole>();
    }

    /// <summary>Makes the console's object when needed, clears its login message and shows it.</summary>
    public static void Open()
    {
        var console = Ensure();
        console._loginMessage = "";
        console._visible = true;
    }

    /// <summary>Hides the panel, when a console exists.</summary>
    public static void Close()
    {
        if (_instance.Exists())
            _instance._visible = false;
    }

    /// <summary>Once the first scene is there, a developer's device gets its console; any other gets one only when it is opened.</summary>
    [RunHook(RunStage.AfterFirstScene)]
    public static void AutoCreate()
    {
        if (IsDeveloper)
            Ensure();
    }

    /// <summary>Shows a toast for 2.5 s of real time over whatever shows; without a colour its bar is <see cref="CGood"/>.</summary>
    public void Toast(string text, Color? color = null)
    {
        _toast = text;
        _toastColor = color ?? CGood;
        _toastUntil = Clock.RealTime + ToastSeconds;
    }

    /// <summary>Asks the question in a dialog; the action runs only when the user confirms. A second call replaces the first.</summary>
    public void Confirm(string text, Action action)
    {
        _confirmText = text;
        _confirmAction = action;
    }

    /// <summary>
    /// Compares the login field with the remote value of the password, once the remote values have come. An empty password lets
    /// nobody in.
    /// </summary>
    public void TryLogin()
    {
        if (FirebaseRemoteConfigManager.Current is not { isGetDataFromRemote: true } remote)
        {
            _loginMessage = NotFetchedMessage;
            return;
        }

        var password = remote.config.config_dev_pass;
        if (string.IsNullOrEmpty(password) || !string.Equals(_password, password, StringComparison.Ordinal))
        {
            _loginMessage = WrongPasswordMessage;
            return;
        }

        if (GameConfigManager.Current is { } build)
            build.SetIsDeveloper();
        else
            Preferences.SetInt(PrefIsDev, 1);

        DevLog.Install();
        _password = "";
        _loginMessage = "";
        Toast(LoggedInToast);
    }

    /// <summary>The version as the header shows it: the app's, and the build's version code where the build settings are.</summary>
    public static string VersionText() => GameConfigManager.Current is { } build
        ? string.Format(CultureInfo.CurrentCulture, "v{0} ({1})", App.Version, build.currentversioncode)
        : "v" + App.Version;

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        DevLog.Install();
        _showFab = Preferences.GetInt(PrefFab, 1) == 1;
        _quickWinLose = Preferences.GetInt(PrefQuickWinLose, 1) == 1;
        _showFps = Preferences.GetInt(PrefFps, 0) == 1;
        _userScale = Math.Clamp(Preferences.GetFloat(PrefScale, 1), MinUserScale, MaxUserScale);
        _tab = Math.Clamp(Preferences.GetInt(PrefTab, 0), 0, Tabs.Length - 1);
        _fabRect = new Rect(Preferences.GetFloat(PrefFabX, -1), Preferences.GetFloat(PrefFabY, -1), 0, 0);
    }

    protected override void OnFrame()
    {
        if (_instance != this)
            return;

        MeasureFrameRate(Clock.RealDelta);
        BlockUiInput();
        BlockMrec();
        UpdateTouchScroll();
    }

    protected override void OnGui()
    {
        if (_instance != this || _capturing)
            return;

        EnsureStyles();
        Gui.Depth = -1000;
        _guiOrigin = Gui.ToScreen(Vector2.Zero);
        var safe = SafeRect();
        if (_visible)
            DrawPanel(safe);
        else if (IsDeveloper)
        {
            if (_showFps)
                DrawFpsOverlay(safe);
            if (_showFab)
                DrawFab(safe);
            if (_quickWinLose)
                DrawQuickWinLose(safe);
        }

        DrawToast(safe);
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;

        GiveBackEventSystem();
        if (_hidingMrec && AdsManager.Current is { } ads)
            ads.RemoveHideMREC(Owner);
        _hidingMrec = false;
        DestroyTextures();
    }

    [RunHook(RunStage.Reset)]
    private static void ResetStatics() => _instance = null;

    private void DrawPanel(Rect safe)
    {
        if (Gui.Event.Type == GuiEventType.Layout && _tab == TabLog)
            RebuildLogView();
        HandleTouchScroll();
        Gui.Box(new Rect(0, 0, Screen.Width, Screen.Height), "", _sBackdrop);

        var confirming = _confirmAction != null;
        if (confirming)
            Gui.Enabled = false;
        if (IsDeveloper)
            DrawFrame(safe);
        else
            DrawLogin(safe);

        Gui.Enabled = true;
        if (confirming)
            DrawConfirm(safe);
    }

    private void DrawLogin(Rect safe)
    {
        var width = Math.Min(safe.Width - S(32), S(420));
        var height = S(_loginMessage.Length > 0 ? 280 : 236);
        GuiLayout.BeginArea(new Rect(safe.Center.X - width / 2, safe.Y + safe.Height * 0.22f, width, height), _sCard);
        GuiLayout.BeginHorizontal();
        GuiLayout.Label("Developer Mode", _sTitle);
        GuiLayout.FlexibleSpace();
        var close = GuiLayout.Button("✕", _sBtnIcon, W(40), H(36));
        GuiLayout.EndHorizontal();
        GuiLayout.Label("Nhập mật khẩu để mở công cụ kiểm tra game.", _sMuted);
        GuiLayout.Space(S(8));
        _password = GuiLayout.PasswordField(_password, '•', 0, _sField, H(46));
        if (_password.Length == 0 && Gui.Event.Type == GuiEventType.Repaint)
            Gui.Label(GuiLayout.LastRect, "Mật khẩu", _sPlaceholder);
        GuiLayout.Space(S(8));
        var unlock = GuiLayout.Button("Mở khoá", _sBtnAccent, H(46));
        if (_loginMessage.Length > 0)
            GuiLayout.Label(_loginMessage, _sBadTextLeft);
        GuiLayout.EndArea();

        if (close)
        {
            Close();
            Gui.ExitPass();
        }

        if (unlock)
        {
            TryLogin();
            Gui.ExitPass();
        }
    }

    private void DrawFrame(Rect safe)
    {
        var frame = new Rect(safe.X + S(6), safe.Y + S(6), safe.Width - S(12), safe.Height - S(12));
        _contentWidth = frame.Width - S(20);
        GuiLayout.BeginArea(frame, _sPanel);
        GuiLayout.BeginHorizontal();
        GuiLayout.BeginVertical();
        GuiLayout.Label("YUMVALE DEV TOOLS", _sTitle);
        GuiLayout.Label(string.Format(CultureInfo.CurrentCulture, "{0} · {1} · {2:0} FPS", VersionText(), SceneLoader.ActiveScene, _fps), _sMuted);
        GuiLayout.EndVertical();
        GuiLayout.FlexibleSpace();
        if (GuiLayout.Button("—", _sBtnIcon, W(44), H(40)))
        {
            Close();
            Gui.ExitPass();
        }

        GuiLayout.EndHorizontal();
        GuiLayout.Space(S(4));
        var picked = GuiLayout.SelectionGrid(_tab, TabTitles(), 5, _sTab, H(76));
        if (picked != _tab)
        {
            SelectTab(picked);
            Gui.ExitPass();
        }

        GuiLayout.Space(S(6));
        DrawGuardedTab();
        GuiLayout.EndArea();
    }

    private string[] TabTitles()
    {
        var errors = DevLog.ErrorCount;
        if (errors != _tabTitlesErrors)
        {
            _tabTitlesErrors = errors;
            _tabTitles[TabLog] = errors > 0 ? string.Format(CultureInfo.CurrentCulture, "Log ({0}!)", errors) : Tabs[TabLog];
        }

        return _tabTitles;
    }

    private void SelectTab(int tab)
    {
        _tab = tab;
        Preferences.SetInt(PrefTab, tab);
        _scrollScreenRect.Clear();
        StopTouchScroll();
    }

    /// <summary>A tab that throws ends its own drawing for the pass; the frame, and the other tabs, go on.</summary>
    private void DrawGuardedTab() => DrawGuarded(_drawTab ??= () => DrawTab(_tab));

    /// <summary>
    /// Draws, and when that throws anything but the interface's own end of a pass, closes what it left open, puts the tint and
    /// the enabled flag back, and on a repaint logs a warning with the whole exception.
    /// </summary>
    internal static void DrawGuarded(Action draw)
    {
        var (color, enabled, depth) = (Gui.Color, Gui.Enabled, GuiLayout.Depth);
        try
        {
            draw();
        }
        catch (GuiExit)
        {
            throw;
        }
        catch (Exception error)
        {
            GuiLayout.UnwindTo(depth);
            (Gui.Color, Gui.Enabled) = (color, enabled);
            if (Gui.Event.Type == GuiEventType.Repaint)
                Log.Warning("[DevConsole] " + error);
        }
    }

    private void DrawTab(int tab)
    {
        switch (tab)
        {
            case TabInfo: DrawInfoTab(); break;
            case TabLog: DrawLogTab(); break;
            case TabGame: DrawGameTab(); break;
            case TabPlayer: DrawPlayerTab(); break;
            case TabAds: DrawAdsTab(); break;
            case TabAppsFlyer: DrawAppsFlyerTab(); break;
            case TabAssets: DrawAssetsTab(); break;
            case TabConfig: DrawConfigTab(); break;
            case TabEvents: DrawEventsTab(); break;
            case TabTools: DrawToolsTab(); break;
        }
    }

    private void DrawToast(Rect safe)
    {
        if (string.IsNullOrEmpty(_toast) || Clock.RealTime > _toastUntil)
            return;

        var width = Math.Min(safe.Width - S(32), _sToast.CalcSize(_toast).X + S(32));
        var height = _sToast.CalcHeight(_toast, width);
        var at = new Vector2(safe.Center.X - width / 2, safe.Y + safe.Height - height - S(90));
        var color = Gui.Color;
        Gui.Color = _toastColor;
        Gui.Box(new Rect(at.X, at.Y, S(4), height), "", _sSolid);
        Gui.Color = color;
        Gui.Box(new Rect(at.X, at.Y, width, height), _toast, _sToast);
    }

    private void DrawConfirm(Rect safe)
    {
        Gui.Box(new Rect(0, 0, Screen.Width, Screen.Height), "", _sBackdrop);
        var width = Math.Min(safe.Width - S(40), S(380));
        GuiLayout.BeginArea(new Rect(safe.Center.X - width / 2, safe.Center.Y - S(110), width, S(220)), _sCard);
        GuiLayout.Label("Xác nhận", _sTitle);
        GuiLayout.Label(_confirmText ?? "", _sLabelWrap);
        GuiLayout.FlexibleSpace();
        GuiLayout.BeginHorizontal();
        var cancel = GuiLayout.Button("Huỷ", _sBtn, H(44));
        var confirm = GuiLayout.Button("Xác nhận", _sBtnDanger, H(44));
        GuiLayout.EndHorizontal();
        GuiLayout.EndArea();

        if (cancel)
        {
            (_confirmText, _confirmAction) = (null, null);
            Gui.ExitPass();
        }

        if (confirm && _confirmAction is { } action)
        {
            (_confirmText, _confirmAction) = (null, null);
            RunConfirmed(action);
            Gui.ExitPass();
        }
    }

    private void RunConfirmed(Action action)
    {
        try
        {
            action();
        }
        catch (GuiExit)
        {
            throw;
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
            Toast("Lỗi: " + error.Message, CBad);
        }
    }

    /// <summary>
    /// The screen less its unsafe edges and, below, the bottom banner's strip, with the origin at the top left. The banner's room
    /// already kept by the bottom inset is not taken twice.
    /// </summary>
    private static Rect SafeRect()
    {
        var area = Screen.SafeArea;
        return new Rect(area.X, Screen.Height - (area.Y + area.Height), area.Width, area.Height - Math.Max(0, BannerInset() - area.Y));
    }

    /// <summary>The bottom banner's height: 58 density units on a phone and 98 on a tablet, none while authoring.</summary>
    internal static float BannerInset()
    {
        if (App.IsAuthoring)
            return 0;

        var density = Screen.Dpi > 0 ? Screen.Dpi / 160 : Screen.Height / 640f;
        return density * (Outside.Mediation.IsTablet ? 98 : 58);
    }

    /// <summary>Over windows of half a second of unscaled time: the mean rate, the mean frame time and the slowest frame's rate.</summary>
    internal void MeasureFrameRate(float dt)
    {
        if (dt <= 0)
            return;

        _fpsFrames++;
        _fpsAccum += dt;
        _fpsTimer += dt;
        _fpsMinWindow = Math.Min(_fpsMinWindow, 1 / dt);
        if (_fpsTimer < FpsWindow)
            return;

        _frameMs = _fpsAccum / _fpsFrames * 1000;
        _fps = _fpsFrames / _fpsAccum;
        _fpsMin = _fpsMinWindow;
        (_fpsAccum, _fpsTimer, _fpsFrames, _fpsMinWindow) = (0, 0, 0, float.MaxValue);
    }

    /// <summary>While the panel shows, no canvas control of the game takes input; the pointer read directly still moves things.</summary>
    private void BlockUiInput()
    {
        if (_visible && !_capturing)
        {
            if (UiEventSystem.Current is { Enabled: true } current)
            {
                current.Enabled = false;
                _disabledEventSystem = current;
            }
        }
        else
        {
            GiveBackEventSystem();
        }
    }

    private void GiveBackEventSystem()
    {
        if (_disabledEventSystem is { IsGone: false } system)
            system.Enabled = true;
        _disabledEventSystem = null;
    }

    /// <summary>The medium rectangle hides while the panel shows; without the ad module this waits for it.</summary>
    private void BlockMrec()
    {
        var wanted = _visible && !_capturing;
        if (wanted == _hidingMrec || AdsManager.Current is not { } ads)
            return;

        _hidingMrec = wanted;
        if (wanted)
            ads.RegisterHideMREC(Owner);
        else
            ads.RemoveHideMREC(Owner);
    }
}
