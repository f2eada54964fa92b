#pragma warning disable CS0169, CS0414, CS0649 // skeleton
/// <summary>The console's palette and styles, all painted in code at the console's scale.</summary>
public partial class DevConsole
{
    public static readonly Color CPanel = Hex("1C2027");
    public static readonly Color CCard = Hex("252A33");
    public static readonly Color CCardAlt = Hex("2B313B");
    public static readonly Color CField = Hex("12141A");
    public static readonly Color CText = Hex("E8EAED");
    public static readonly Color CMuted = Hex("98A1AE");
    public static readonly Color CAccent = Hex("FF8A3D");
    public static readonly Color CGood = Hex("3DDC84");
    public static readonly Color CWarn = Hex("FFC845");
    public static readonly Color CBad = Hex("FF5A5F");
    public static readonly Color CBlue = Hex("4FA3FF");

    private readonly Dictionary<string, Vector2> _scroll = [];
    private readonly Dictionary<string, Rect> _scrollScreenRect = [];
    private readonly Dictionary<string, float> _scrollMax = [];
    private string? _dragKey;
    private string? _inertiaKey;
    private bool _dragging;
    private bool _cancelGuiClick;
    private Vector2 _pointerStart;
    private Vector2 _pointerLast;
    private float _lastMoveTime;
    private float _velocity;
    private Vector2 _guiOrigin;
    private float _contentWidth = 400;
    private readonly Dictionary<string, string> _inputs = [];
    private float _scale = -1;
    private readonly List<Texture> _textures = [];
    private readonly Dictionary<string, Texture> _textureCache = [];

    private GuiStyle _sBackdrop = null!, _sPanel = null!, _sCard = null!, _sSolid = null!, _sRow = null!, _sRowAlt = null!,
        _sRowSelected = null!, _sTitle = null!, _sSection = null!, _sLabel = null!, _sLabelSmall = null!, _sLabelWrap = null!,
        _sMuted = null!, _sRowLabel = null!, _sValue = null!, _sStack = null!, _sGoodText = null!, _sWarnText = null!,
        _sBadText = null!, _sBadTextLeft = null!, _sWarnTextLeft = null!, _sAccentText = null!, _sAccentRight = null!,
        _sBlueText = null!, _sTime = null!, _sTagFB = null!, _sTagAF = null!, _sBtn = null!, _sBtnAccent = null!,
        _sBtnDanger = null!, _sBtnGood = null!, _sBtnIcon = null!, _sTab = null!, _sPillOn = null!, _sPillOff = null!,
        _sChip = null!, _sChipInfo = null!, _sChipWarn = null!, _sChipError = null!, _sField = null!, _sPlaceholder = null!,
        _sBadge = null!, _sToast = null!, _sLogTime = null!, _sLogInfo = null!, _sLogWarn = null!, _sLogError = null!,
        _sFab = null!, _sFabError = null!, _sFabTitle = null!, _sFabSub = null!, _sOverlay = null!, _sOverlayBg = null!;

    /// <summary>"#" and the text read as an HTML colour; transparent black when it does not parse.</summary>
    public static Color Hex(string rgb) => Color.TryParse("#" + rgb, out var color) ? color : Color.Clear;

    /// <summary>Towards white by the amount, or towards opaque black by minus the amount, alpha included.</summary>
    public static Color Shade(Color color, float amount) => color;

    /// <summary>Console units to pixels at the current scale.</summary>
    private float S(float v) => v * _scale;

    private GuiOption H(float v) => GuiOption.Height(S(v));

    private GuiOption W(float v) => GuiOption.Width(S(v));
}
