/// <summary>
/// For developers: a dark panel at the top left that says, a row each with a green or red square, whether attribution,
/// analytics and the remote values are ready. No shipped scene carries it; a developer places it. Sizes are interface pixels.
/// </summary>
public class SDKStatusDebugOverlay : Component
{
    /// <summary>From the top left corner of the screen to the panel's.</summary>
    public Vector2 panelPosition = new(20, 20);

    public float panelWidth = 560;
    public float rowHeight = 26;
    public int fontSize = 18;

    private const int PanelRows = 13;
    private const int PanelPadding = 12;
    private const float InsetSide = 12;
    private const float InsetTop = 10;
    private const float SlotWidth = 22;
    private const float SlotHeight = 18;
    private const float Square = 14;
    private const float SquareDrop = 4;
    private const float LabelWidth = 260;
    private const float StateWidth = 80;

    public static readonly Color OkColor = new(0.1f, 0.85f, 0.25f);
    public static readonly Color NotOkColor = new(0.95f, 0.15f, 0.12f);
    private static readonly Color PanelColor = new(0, 0, 0, 0.78f);
    private static readonly Color ValueColor = new(0.82f, 0.88f, 1);

    private GuiStyle? panelStyle;
    private GuiStyle? headerStyle;
    private GuiStyle? labelStyle;
    private GuiStyle? valueStyle;
    private Texture? panelTexture;
    private Texture? greenTexture;
    private Texture? redTexture;

    /// <summary>The panel's height: 13 rows and its margins.</summary>
    public float PanelHeight => rowHeight * PanelRows + 24;

    /// <summary>
    /// One row of the panel's layout, <see cref="rowHeight"/> high: a square, green when <paramref name="isOk"/>, the label,
    /// "OK" or "NOT OK", and the value on the right of what is left.
    /// </summary>
    public void DrawStatusRow(string label, bool isOk, string value)
    {
        BuildStyles();
        GuiLayout.BeginHorizontal(GuiStyle.None, GuiOption.Height(rowHeight));
        var slot = GuiLayout.GetRect(SlotHeight, SlotHeight, GuiStyle.None, GuiOption.Width(SlotWidth), GuiOption.Height(SlotHeight));
        Gui.DrawTexture(new Rect(slot.X, slot.Y + SquareDrop, Square, Square), isOk ? greenTexture! : redTexture!);
        GuiLayout.Label(label, labelStyle, GuiOption.Width(LabelWidth));
        GuiLayout.Label(isOk ? "OK" : "NOT OK", labelStyle, GuiOption.Width(StateWidth));
        GuiLayout.Label(value, valueStyle);
        GuiLayout.EndHorizontal();
    }

    /// <summary>A row for one ad adapter; nothing in the game draws one.</summary>
    public void DrawAdStatusRow(string label, bool isOk, string adapter) => DrawStatusRow(label + " Ready", isOk, adapter);

    protected override void OnEnable() => BuildStyles();

    protected override void OnGui()
    {
        BuildStyles();
        var panel = new Rect(panelPosition.X, panelPosition.Y, panelWidth, PanelHeight);
        Gui.Box(panel, "", panelStyle);
        GuiLayout.BeginArea(new Rect(panel.X + InsetSide, panel.Y + InsetTop, panel.Width - 2 * InsetSide, panel.Height - 2 * InsetTop));
        GuiLayout.Label("SDK Status Debug", headerStyle);
        DrawStatusRow("AppsFlyer Inited", AppsflyerManager.Current?.CheckIsInit() == true, "");
        DrawStatusRow("Firebase Analyst Ready", FirebaseAnalystManager.Current is { firebaseAvailable: true }, "");
        DrawStatusRow("Firebase Remote Config Data", FirebaseRemoteConfigManager.Current is { isGetDataFromRemote: true }, "");
        GuiLayout.Space(6);
        GuiLayout.EndArea();
    }

    protected override void OnDestroy()
    {
        foreach (var texture in new[] { panelTexture, greenTexture, redTexture })
        {
            texture?.Release();
        }

        (panelTexture, greenTexture, redTexture) = (null, null, null);
        panelStyle = null;
    }

    /// <summary>Makes whatever of the textures and styles is missing, from the engine's skin.</summary>
    private void BuildStyles()
    {
        greenTexture ??= Texture.Filled(1, 1, OkColor);
        redTexture ??= Texture.Filled(1, 1, NotOkColor);
        if (panelStyle == null || panelTexture == null)
        {
            panelTexture ??= Texture.Filled(1, 1, PanelColor);
            panelStyle = new GuiStyle(Gui.Skin.Box)
            {
                Border = new(),
                Padding = new(PanelPadding, PanelPadding, PanelPadding, PanelPadding),
            };
            panelStyle.Normal.Background = panelTexture;
        }

        headerStyle ??= Styled(new GuiStyle(Gui.Skin.Label) { FontSize = fontSize + 4, Bold = true }, Color.White);
        labelStyle ??= Styled(new GuiStyle(Gui.Skin.Label) { FontSize = fontSize }, Color.White);
        valueStyle ??= Styled(new GuiStyle(Gui.Skin.Label) { FontSize = fontSize - 1, Alignment = GuiAnchor.MiddleRight }, ValueColor);
    }

    private static GuiStyle Styled(GuiStyle style, Color text)
    {
        style.Normal.TextColor = text;
        return style;
    }
}
