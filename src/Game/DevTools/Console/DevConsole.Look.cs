using System.Globalization;

/// <summary>
/// The console's palette and styles, all painted in code at the console's scale: every rounded box is a small texture made
/// here, shared by colour and radius, and freed when the scale changes.
/// </summary>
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

    /// <summary>The console scale for which the styles stand; they are built on the first pass.</summary>
    public float Scale => _scale;

    /// <summary>"#" and the text read as an HTML colour; transparent black when it does not parse.</summary>
    public static Color Hex(string rgb) => Color.TryParse("#" + rgb, out var color) ? color : Color.Clear;

    /// <summary>Towards white by the amount, or towards opaque black by minus the amount, alpha included.</summary>
    public static Color Shade(Color color, float amount) => amount >= 0
        ? Color.Lerp(color, Color.White, Math.Min(amount, 1))
        : Color.Lerp(color, Color.Black, Math.Min(-amount, 1));

    /// <summary>
    /// The screen's shorter side over 400, kept within 0.9..4, times the user's own scale: on a phone 1080 pixels wide, 2.7.
    /// </summary>
    public static float ConsoleScale(float userScale, Vector2 screen) => userScale * Math.Clamp(Math.Min(screen.X, screen.Y) / 400f, 0.9f, 4f);

    /// <summary>
    /// A square of side 2r + 2 (at least 2) in the colour, its corners quarter circles of radius r, its rim smoothed over a
    /// pixel. Made once per colour and radius; the console frees it.
    /// </summary>
    internal Texture Rounded(Color color, int radius)
    {
        var key = RoundedKey(color, radius);
        if (_textureCache.TryGetValue(key, out var cached))
            return cached;

        var texture = PaintRounded(color, radius);
        _textures.Add(texture);
        _textureCache[key] = texture;
        return texture;
    }

    /// <summary>The colour as eight hexadecimal digits, "_" and the radius: FF8A3DFF_8.</summary>
    public static string RoundedKey(Color color, int radius)
    {
        static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
        return string.Format(CultureInfo.InvariantCulture, "{0:X2}{1:X2}{2:X2}{3:X2}_{4}",
            Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A), radius);
    }

    public static Texture PaintRounded(Color color, int radius)
    {
        var side = Math.Max(2, 2 * radius + 2);
        var texture = new Texture(side, side);
        var pixels = texture.Pixels;
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                var coverage = 1f;
                if (radius > 0)
                {
                    var centre = new Vector2(column + 0.5f, row + 0.5f);
                    var inner = Vector2.Clamp(centre, new Vector2(radius), new Vector2(side - radius));
                    coverage = Math.Clamp(radius - Vector2.Distance(centre, inner) + 0.5f, 0, 1);
                }

                pixels[row * side + column] = Pixel.From(color.WithAlpha(color.A * coverage));
            }
        }

        texture.MarkChanged();
        return texture;
    }

    private void DestroyTextures()
    {
        foreach (var texture in _textures)
            texture.Release();
        _textures.Clear();
        _textureCache.Clear();
    }

    /// <summary>Builds every style for the current scale, unless they stand for it already (within 0.01).</summary>
    private void EnsureStyles()
    {
        var scale = ConsoleScale(_userScale, Screen.Size);
        if (_sBackdrop != null && Math.Abs(scale - _scale) < 0.01f)
            return;

        _scale = scale;
        DestroyTextures();
        BuildStyles();
    }

    /// <summary>Radii, paddings and margins: at least a pixel. Halves round to even, as both rules do.</summary>
    private int R(float v) => Math.Max(1, (int)Math.Round(v * _scale));

    /// <summary>Font sizes.</summary>
    private int F(float v) => (int)Math.Round(v * _scale);

    private int Round(float v) => (int)Math.Round(v * _scale);

    private GuiStyle Box(Color color, int radius, GuiOffsets? padding = null) => new()
    {
        Normal = { Background = Rounded(color, radius) },
        Border = new GuiOffsets(radius, radius, radius, radius),
        Padding = padding ?? new GuiOffsets(),
    };

    private GuiStyle Text(Color color, int size, bool bold = false)
    {
        var pad = Round(2);
        return new GuiStyle
        {
            FontSize = size,
            Bold = bold,
            RichText = false,
            Normal = { TextColor = color },
            Padding = new GuiOffsets(pad, pad, pad, pad),
        };
    }

    private GuiStyle Button(Color background, Color text, int size, int radius)
    {
        var style = Box(background, radius, new GuiOffsets(Round(10), Round(10), Round(4), Round(4)));
        style.Hover.Background = Rounded(Shade(background, 0.08f), radius);
        style.Pressed.Background = Rounded(Shade(background, -0.2f), radius);
        style.Normal.TextColor = style.Hover.TextColor = style.Pressed.TextColor = text;
        style.FontSize = size;
        style.Bold = true;
        style.Alignment = GuiAnchor.MiddleCenter;
        var margin = Round(3);
        style.Margin = new GuiOffsets(margin, margin, margin, margin);
        style.Clip = true;
        return style;
    }

    private GuiStyle Chip(Color text, int size)
    {
        var radius = Round(14);
        var style = Button(CField, CMuted, size, radius);
        var selected = Rounded(CCardAlt, radius);
        foreach (var state in new[] { style.OnNormal, style.OnHover, style.OnPressed })
            (state.Background, state.TextColor) = (selected, text);
        style.Normal.TextColor = style.Hover.TextColor = Shade(CMuted, -0.3f);
        return style;
    }

    private static GuiStyle Aligned(GuiStyle style, GuiAnchor alignment, bool wrap = false, bool clip = false)
    {
        style.Alignment = alignment;
        style.WordWrap = wrap;
        style.Clip = clip;
        return style;
    }

    private static GuiStyle Wrapped(GuiStyle style)
    {
        style.WordWrap = true;
        return style;
    }

    private static GuiStyle WithMargin(GuiStyle style, int left, int right, int top, int bottom)
    {
        style.Margin = new GuiOffsets(left, right, top, bottom);
        return style;
    }

    /// <summary>Centred bold text of the size and colour over a box's background.</summary>
    private static GuiStyle Lettered(GuiStyle style, int size, Color color)
    {
        (style.FontSize, style.Bold, style.Alignment, style.Normal.TextColor) = (size, true, GuiAnchor.MiddleCenter, color);
        return style;
    }

    private void BuildStyles()
    {
        const GuiAnchor Left = GuiAnchor.MiddleLeft, Right = GuiAnchor.MiddleRight, Centre = GuiAnchor.MiddleCenter;
        _sBackdrop = Box(Color.Black.WithAlpha(0.55f), 0);
        _sPanel = Box(CPanel, R(12), new GuiOffsets(R(10), R(10), R(10), R(10)));
        _sCard = WithMargin(Box(CCard, R(8), new GuiOffsets(R(10), R(10), R(8), R(8))), 0, 0, R(2), R(4));
        _sSolid = Box(Color.White, 0);
        _sRow = WithMargin(Box(CCard, R(4), new GuiOffsets(R(8), R(8), R(2), R(2))), 0, 0, R(1), R(1));
        _sRowAlt = WithMargin(Box(CCardAlt, R(4), new GuiOffsets(R(8), R(8), R(2), R(2))), 0, 0, R(1), R(1));
        _sRowSelected = Box(Shade(CAccent, -0.55f), R(4));
        _sTitle = Text(CText, F(17), bold: true);
        _sSection = WithMargin(Text(CAccent, F(12), bold: true), R(2), 0, R(6), R(2));
        _sLabel = Aligned(Text(CText, F(14)), Left);
        _sLabelSmall = Aligned(Text(CText, F(12)), Left, wrap: true);
        _sLabelWrap = Wrapped(Text(CText, F(14)));
        _sMuted = Wrapped(Text(CMuted, F(12)));
        _sRowLabel = Aligned(Text(CMuted, F(13)), Left, wrap: true);
        _sValue = Aligned(Text(CText, F(13), bold: true), Right);
        _sStack = Wrapped(Text(CMuted, F(11)));
        _sGoodText = Aligned(Text(CGood, F(13), bold: true), Right);
        _sWarnText = Aligned(Text(CWarn, F(13), bold: true), Right);
        _sBadText = Aligned(Text(CBad, F(13), bold: true), Right, wrap: true);
        _sBadTextLeft = Wrapped(Text(CBad, F(12), bold: true));
        _sWarnTextLeft = Wrapped(Text(CWarn, F(12)));
        _sAccentText = Aligned(Text(CAccent, F(13), bold: true), Left);
        _sAccentRight = Aligned(Text(CAccent, F(13), bold: true), Right);
        _sBlueText = Aligned(Text(CBlue, F(13), bold: true), Left);
        _sTime = Aligned(Text(CMuted, F(12)), Right);
        _sTagFB = WithMargin(Lettered(Box(Shade(CAccent, -0.45f), R(5)), F(10), Color.White), 0, R(6), R(3), R(3));
        _sTagAF = WithMargin(Lettered(Box(Shade(CBlue, -0.45f), R(5)), F(10), Color.White), 0, R(6), R(3), R(3));
        _sBtn = Button(CCardAlt, CText, F(13), R(8));
        _sBtnAccent = Button(CAccent, Color.White, F(13), R(8));
        _sBtnDanger = Button(Shade(CBad, -0.35f), Color.White, F(13), R(8));
        _sBtnGood = Button(Shade(CGood, -0.45f), Color.White, F(13), R(8));
        _sBtnIcon = Button(CCardAlt, CText, F(16), R(8));
        _sTab = Button(CCard, CMuted, F(12), R(8));
        _sTab.Padding = new GuiOffsets(R(2), R(2), R(4), R(4));
        foreach (var state in new[] { _sTab.OnNormal, _sTab.OnHover, _sTab.OnPressed })
            (state.Background, state.TextColor) = (Rounded(CAccent, R(8)), Color.White);
        _sPillOn = Button(Shade(CGood, -0.35f), Color.White, F(12), R(17));
        _sPillOff = Button(CField, CMuted, F(12), R(17));
        _sChip = Chip(CAccent, F(12));
        _sChipInfo = Chip(CText, F(12));
        _sChipWarn = Chip(CWarn, F(12));
        _sChipError = Chip(CBad, F(12));
        _sField = new GuiStyle
        {
            FontSize = F(14),
            Padding = new GuiOffsets(R(10), R(10), R(6), R(6)),
            Margin = new GuiOffsets(R(2), R(2), R(2), R(2)),
            Border = new GuiOffsets(R(8), R(8), R(8), R(8)),
            Alignment = Left,
            Clip = true,
            Normal = { Background = Rounded(CField, R(8)), TextColor = CText },
            Hover = { Background = Rounded(CField, R(8)), TextColor = CText },
            Focused = { Background = Rounded(Shade(CField, 0.08f), R(8)), TextColor = CText },
        };
        _sPlaceholder = new GuiStyle(_sField);
        var hint = Shade(CMuted, -0.25f);
        foreach (var state in new[] { _sPlaceholder.Normal, _sPlaceholder.Hover, _sPlaceholder.Focused })
            (state.Background, state.TextColor) = (null, hint);
        _sBadge = Lettered(Box(CAccent, R(10)), F(11), Color.White);
        _sToast = Aligned(Box(new Color(0.08f, 0.09f, 0.11f, 0.96f), R(8), new GuiOffsets(R(16), R(16), R(12), R(12))), Left, wrap: true);
        (_sToast.FontSize, _sToast.Normal.TextColor) = (F(14), CText);
        _sLogTime = Aligned(Text(CMuted, F(11)), Left);
        _sLogInfo = Aligned(Text(CText, F(12)), Left, clip: true);
        _sLogWarn = Aligned(Text(CWarn, F(12)), Left, clip: true);
        _sLogError = Aligned(Text(CBad, F(12)), Left, clip: true);
        _sFab = Box(new Color(0.11f, 0.12f, 0.15f, 0.92f), R(12));
        _sFabError = Box(new Color(0.45f, 0.10f, 0.12f, 0.95f), R(12));
        _sFabTitle = Aligned(Text(CAccent, F(13), bold: true), Centre);
        _sFabSub = Aligned(Text(CText, F(10)), Centre);
        _sOverlay = Aligned(Text(CGood, F(11), bold: true), Centre);
        _sOverlayBg = Box(Color.Black.WithAlpha(0.6f), R(6));
        BuildLevelListStyles();
    }

    /// <summary>Console units to pixels at the current scale, also before the first pass has built the styles.</summary>
    private float S(float v) => v * (_scale > 0 ? _scale : ConsoleScale(_userScale, Screen.Size));

    private GuiOption H(float v) => GuiOption.Height(S(v));

    private GuiOption W(float v) => GuiOption.Width(S(v));
}
