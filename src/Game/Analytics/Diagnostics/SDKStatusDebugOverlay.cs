/// <summary>
/// For developers: a dark panel at the top left that says, a row each with a green or red square, whether attribution,
/// analytics and the remote values are ready. No shipped scene carries it; a developer places it. The panel is redrawn every
/// frame as rows in order, so a row that is not drawn in a frame is hidden; its objects are made when first needed.
/// </summary>
public class SDKStatusDebugOverlay : Component
{
    /// <summary>Design pixels from the top left corner of the screen to the panel's.</summary>
    public Vector2 panelPosition = new(20, 20);

    public float panelWidth = 560;
    public float rowHeight = 26;
    public int fontSize = 18;

    private const int PanelRows = 13;
    private const float Inset = 12;
    private const float InsetTop = 10;

    private static readonly Color Green = new(0.1f, 0.85f, 0.25f);
    private static readonly Color Red = new(0.95f, 0.15f, 0.12f);
    private static readonly Color PanelColor = new(0, 0, 0, 0.78f);
    private static readonly Color ValueColor = new(0.82f, 0.88f, 1);

    private readonly List<SDKStatusRow> rows = [];
    private SceneObject? panel;
    private int drawn;

    /// <summary>The panel's height in design pixels: 13 rows and its margins.</summary>
    public float PanelHeight => rowHeight * PanelRows + 24;

    /// <summary>The rows shown now, from the top.</summary>
    public IReadOnlyList<SDKStatusRow> Rows => rows.GetRange(0, drawn);

    /// <summary>The next row of this frame: a square green when <paramref name="isOk"/>, the label, "OK" or "NOT OK", the value.</summary>
    public void DrawStatusRow(string label, bool isOk, string value)
    {
        Build();
        if (drawn == rows.Count)
        {
            rows.Add(SDKStatusRow.Make(panel!, Below(rows.Count), panelWidth - 2 * Inset, rowHeight, fontSize, ValueColor));
        }

        rows[drawn++].Set(label, isOk, isOk ? Green : Red, value);
    }

    /// <summary>A row for one ad adapter; nothing in the game draws one.</summary>
    public void DrawAdStatusRow(string label, bool isOk, string adapter) => DrawStatusRow(label + " Ready", isOk, adapter);

    protected override void OnEnable() => Build();

    protected override void OnFrame()
    {
        drawn = 0;
        DrawStatusRow("AppsFlyer Inited", AppsflyerManager.Current?.CheckIsInit() == true, "");
        DrawStatusRow("Firebase Analyst Ready", FirebaseAnalystManager.Current is { firebaseAvailable: true }, "");
        DrawStatusRow("Firebase Remote Config Data", FirebaseRemoteConfigManager.Current is { isGetDataFromRemote: true }, "");
        for (var i = drawn; i < rows.Count; i++)
        {
            rows[i].Hide();
        }
    }

    protected override void OnDestroy() => panel?.Parent?.Destroy();

    /// <summary>Rows start below the header, which is a row high.</summary>
    private Vector2 Below(int row) => new(Inset, InsetTop + rowHeight * (row + 1));

    private void Build()
    {
        if (panel.Exists())
        {
            return;
        }

        var screen = new SceneObject("SDKStatus", Owner);
        screen.Add<Canvas>(canvas => canvas.Mode = CanvasMode.Overlay);
        panel = SDKStatusRow.Place<Picture>(screen, "Panel", panelPosition, new(panelWidth, PanelHeight)).Owner;
        panel.Get<Picture>()!.Color = PanelColor;
        var header = SDKStatusRow.Place<Label>(panel, "Header", new(Inset, InsetTop), new(panelWidth - 2 * Inset, rowHeight));
        SDKStatusRow.Style(header, fontSize + 4, bold: true, TextAlign.Left, Color.White);
        header.Text = "SDK Status Debug";
    }
}
