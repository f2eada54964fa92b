using System.Globalization;

/// <summary>
/// A floating, draggable window over the game that shows, live, everything that decides whether an ad can appear: the
/// configuration and the ad module, the adapters, each format's network, adapter and readiness down to every unit id, and
/// the show rules with their switches, start levels and cappings. It only reads. The console's Ads tab switches it on and
/// off; a scene may also carry it. Sizes are interface pixels.
/// </summary>
public partial class AdsStatus : Component
{
    public static readonly Color OkColor = new(0.24f, 0.86f, 0.52f, 1);
    public static readonly Color FailColor = new(1, 0.34f, 0.34f, 1);

    /// <summary>Wanted window width; the screen may make it narrower.</summary>
    public float panelWidth = 720;

    /// <summary>Wanted window height; the screen may make it lower.</summary>
    public float panelHeight = 900;

    /// <summary>Base font size of the labels, pixels.</summary>
    public int fontSize = 16;

    /// <summary>The window can be dragged by its title strip.</summary>
    public bool allowDragging = true;

    private const float MinWidth = 260;
    private const float MinHeight = 240;
    private const float ScreenMargin = 20;
    private const float TitleStrip = 24;

    private Rect windowRect;
    private Vector2 scrollPosition;
    private GuiStyle? titleStyle, sectionStyle, labelStyle, valueStyle, idStyle, okStyle, failStyle;
    private Action<int>? drawWindow;

    /// <summary>Where the window stands now.</summary>
    public Rect WindowRect => windowRect;

    /// <summary>
    /// The window's size on a screen: the wanted size, but no larger than the screen less a margin, and never below the
    /// least size that still reads.
    /// </summary>
    public static Vector2 FitWindow(float wantedWidth, float wantedHeight, Vector2 screen) =>
        new(Math.Min(wantedWidth, Math.Max(screen.X - ScreenMargin, MinWidth)),
            Math.Min(wantedHeight, Math.Max(screen.Y - ScreenMargin, MinHeight)));

    /// <summary>"N/A" for no number; otherwise the seconds, not below 0, with one decimal in the phone's culture, and "s".</summary>
    public static string FormatSeconds(float seconds) =>
        float.IsNaN(seconds) || float.IsInfinity(seconds)
            ? "N/A"
            : Math.Max(seconds, 0).ToString("0.0", CultureInfo.CurrentCulture) + "s";

    protected override void OnEnable()
    {
        var size = FitWindow(panelWidth, panelHeight, Screen.Size);
        windowRect = new Rect(10, 10, size.X, size.Y);
    }

    protected override void OnGui()
    {
        BuildStyles();
        var size = FitWindow(panelWidth, panelHeight, Screen.Size);
        var x = Math.Clamp(windowRect.X, 0, Math.Max(0, Screen.Width - size.X));
        var y = Math.Clamp(windowRect.Y, 0, Math.Max(0, Screen.Height - size.Y));
        windowRect = new Rect(x, y, size.X, size.Y);
        drawWindow ??= DrawWindow;
        windowRect = Gui.Window(Id, windowRect, drawWindow, "ADS STATUS");
    }

    private void DrawWindow(int id)
    {
        var w = windowRect.Width;
        if (Gui.Button(new Rect(w - 84, 2, 78, 22), "CLOSE"))
        {
            Enabled = false;
            return;
        }

        var area = new Rect(4, TitleStrip, w - 8, windowRect.Height - TitleStrip - 4);
        GuiLayout.BeginArea(area);

        // A phone has no wheel: a finger dragged over the content scrolls it. The title strip lies outside the view, so a
        // drag that begins there moves the window instead.
        scrollPosition = GuiLayout.BeginScrollView(scrollPosition, dragScroll: true);
        var ended = DrawContent();
        GuiLayout.EndScrollView();
        GuiLayout.EndArea();
        if (!ended && allowDragging)
        {
            Gui.DragWindow(new Rect(0, 0, w, TitleStrip));
        }
    }

    /// <summary>True when the content stopped short for want of a platform block; the window then stays put.</summary>
    private bool DrawContent()
    {
        GuiLayout.Label("TAMSEL ADS MODULE", titleStyle);
        var config = AdsConfig.Config;
        var ads = AdsManager.Current;
        DrawState("AdsConfigSO", config != null, config != null ? "FOUND" : "MISSING");
        DrawState("AdsManager", ads != null, ads != null ? "FOUND" : "MISSING");
        if (config == null || ads == null)
        {
            GuiLayout.Space(8);
            GuiLayout.Label("AdsStatus is waiting for AdsConfigSO and AdsManager.", failStyle);
            return false;
        }

        if (config.Current is not { } platform)
        {
            DrawState("Platform config", false, "MISSING");
            return true;
        }

        DrawSystemStatus(ads);
        DrawAdapterStatus(ads, platform);
        DrawInterstitialStatus(ads, platform);
        DrawRewardedStatus(ads, platform);
        DrawBannerStatus(ads, platform);
        DrawMrecStatus(ads, platform);
        DrawAppOpenStatus(ads, platform);
        DrawCollapseStatus(ads, platform);
        DrawNativeBackCardStatus(platform);
        DrawPolicyStatus(ads);
        GuiLayout.Space(8);
        GuiLayout.Label("GREEN = ready / initialized    RED = not ready / missing", labelStyle);
        return false;
    }

    /// <summary>Once a component, from the engine's label style.</summary>
    private void BuildStyles()
    {
        if (titleStyle != null)
        {
            return;
        }

        var label = Gui.Skin.Label;
        titleStyle = new GuiStyle(label) { FontSize = fontSize + 4, Bold = true, Alignment = GuiAnchor.MiddleCenter };
        sectionStyle = new GuiStyle(label) { FontSize = fontSize + 1, Bold = true };
        labelStyle = new GuiStyle(label) { FontSize = fontSize };
        valueStyle = new GuiStyle(labelStyle) { Alignment = GuiAnchor.MiddleRight };
        idStyle = new GuiStyle(labelStyle) { WordWrap = true };
        okStyle = new GuiStyle(labelStyle) { Bold = true, Alignment = GuiAnchor.MiddleRight };
        okStyle.Normal.TextColor = OkColor;
        failStyle = new GuiStyle(okStyle);
        failStyle.Normal.TextColor = FailColor;
    }
}
