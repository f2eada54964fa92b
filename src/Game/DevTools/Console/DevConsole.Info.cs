/*
 * Gathers facts about the running game, the device, the app and its services, and shows them as
 * cards or as plain text to copy. InfoSections builds the cards as ready-made strings with a tone,
 * and DrawInfoTab passes each to DrawCard, where StyleOf turns the tone into a style. Because the
 * data is built apart from the drawing, it can be read without any GUI calls. BuildDeviceReport
 * makes its own shorter text from the same sources and shares the frame rate fields and ScreenText
 * with the cards. Nothing is cached here, so each call reads the current values.
 */
using System.Globalization;

/// <summary>The Info tab: a read-only dashboard of the running game and the device.</summary>
public partial class DevConsole
{
    /// <summary>How a row's value reads: plain, or in the good, warning or bad colour.</summary>
    public enum Tone
    {
        /// <summary>
        /// The default tone of an InfoRow, and the look StyleOf falls back to for a tone it does
        /// not list.
        /// </summary>
        Plain,
        Good,
        Warn,
        Bad,
    }

    /// <summary>
    /// Value is finished text, so units, rounding and culture are settled where the row is built,
    /// and drawing only picks a style.
    /// </summary>
    internal readonly record struct InfoRow(string Label, string Value, Tone Tone = Tone.Plain);

    internal readonly record struct InfoSection(string Title, IReadOnlyList<InfoRow> Rows);

    private static string EngineLabel(string what) => $"{what} ({SystemFacts.EngineName})";

    /// <summary>The lowest frame rate of the last measuring window; 0 until one has ended.</summary>
    private float ShownFpsMin => _fpsMin == float.MaxValue ? 0 : _fpsMin;

    private void DrawInfoTab()
    {
        BeginScroll("info");
        // Built again on each draw, so whatever a row calls should be cheap enough to run that
        // often.
        foreach (var section in InfoSections())
        {
            DrawCard(section.Title, section.Rows);
        }

        GuiLayout.Space(S(8));
        if (Btn("Copy thông tin thiết bị"))
        {
            // The report is built only on a press, and from fresh readings, so its figures can
            // differ slightly from those on the cards.
            Copy(BuildDeviceReport(), "thông tin thiết bị");
        }

        EndScroll("info");
    }

    /// <summary>A section title, then its rows on a card.</summary>
    private void DrawCard(string title, IReadOnlyList<InfoRow> rows)
    {
        Section(title);
        GuiLayout.BeginVertical(_sCard);
        foreach (var row in rows)
        {
            Row(row.Label, row.Value, StyleOf(row.Tone));
        }

        GuiLayout.EndVertical();
    }

    private GuiStyle StyleOf(Tone tone) => tone switch
    {
        Tone.Good => _sGoodText,
        Tone.Warn => _sWarnText,
        Tone.Bad => _sBadText,
        _ => _sValue,
    };

    /// <summary>The four cards of the Info tab, read afresh from the running game; a row whose manager is missing is left out.</summary>
    internal List<InfoSection> InfoSections()
    {
        // Held in a local so that the first, second and last cards read from the same object.
        var facts = SystemFacts.Current;
        var battery = facts.Battery;
        var safe = Screen.SafeArea;
        // Numbers follow the current culture, except the safe area, which is fixed to the
        // invariant one. The battery level is a fraction, so 0.85 reads "85%", and a negative
        // level gives "-" instead of a percentage. A frame time of 16.67 reads "16.7 ms".
        return
        [
            new("Hiệu năng",
            [
                new("FPS (min 0.5s)", string.Format("{0:0}  (min {1:0})", _fps, ShownFpsMin), FpsTone(_fps)),
                new("Frame time", string.Format("{0:0.0} ms", _frameMs)),
                new("Target FPS / VSync", string.Format("{0} / {1}", App.TargetFrameRate, facts.VSyncCount)),
                new(EngineLabel("Bộ nhớ đã cấp"), FormatBytes(facts.AllocatedMemory)),
                new(EngineLabel("Bộ nhớ dự trữ"), FormatBytes(facts.ReservedMemory)),
                new("Managed heap (used/size)", FormatBytes(facts.ManagedHeapUsed) + " / " + FormatBytes(facts.ManagedHeapSize)),
                new("Graphics driver", FormatBytes(facts.DriverMemory())),
                new("Time scale", Clock.Scale.ToString("0.##")),
                new("Thời gian chạy", FormatSeconds(Clock.RealTime)),
            ]),
            new("Thiết bị",
            [
                new("Model", facts.DeviceModel),
                new("OS", facts.OperatingSystem),
                new("CPU", string.Format("{0} x{1}", facts.ProcessorType, facts.ProcessorCount)),
                new("RAM / VRAM", string.Format("{0} MB / {1} MB", facts.SystemMemoryMB, facts.GraphicsMemoryMB)),
                new("GPU", facts.GraphicsDeviceName),
                new("Graphics API", facts.GraphicsApi),
                new("Màn hình", ScreenText()),
                new("Safe area", string.Format(CultureInfo.InvariantCulture, "(x:{0:0}, y:{1:0}, width:{2:0}, height:{3:0})",
                    safe.X, safe.Y, safe.Width, safe.Height)),
                new("Pin", battery.Level < 0 ? "-" : string.Format("{0:0}% ({1})", battery.Level * 100, battery.Status)),
            ]),
            new("Ứng dụng",
            [
                new("Bundle", App.Id),
                new("Version", App.Version),
                new(SystemFacts.EngineName, SystemFacts.EngineVersion),
                new("Platform", facts.Platform),
                new("Ngôn ngữ hệ thống", SystemFacts.SystemLanguage),
                new("Scene", SceneLoader.ActiveScene),
            ]),
            new("SDK & mạng", ServiceRows(facts)),
        ];
    }

    /// <summary>
    /// The limits belong to the better tone: 50 is good and 30 is a warning. The unrounded rate is
    /// tested, so 29.9 prints as "30" but in the bad colour.
    /// </summary>
    internal static Tone FpsTone(float fps) => fps >= 50 ? Tone.Good : fps >= 30 ? Tone.Warn : Tone.Bad;

    private static List<InfoRow> ServiceRows(SystemFacts facts)
    {
        // The reachability row needs no manager, so the list is never empty.
        var rows = new List<InfoRow> { new(EngineLabel("Internet"), facts.Reachability.ToString()) };
        if (NetworkChecking.Current is { } network)
        {
            // Asked of the game's own checker, apart from the reachability row above; the two can
            // disagree.
            rows.Add(network.CheckHasInternet() ? new("NetworkChecking", "ONLINE", Tone.Good) : new("NetworkChecking", "OFFLINE", Tone.Bad));
        }

        if (FirebaseAnalystManager.Current is { } analytics)
        {
            rows.Add(Ready("Firebase Analytics", analytics.firebaseAvailable, "SẴN SÀNG"));
        }

        // Added even without a manager: comparing the missing value with true gives false, so the
        // row then reads "CHƯA". The analytics, ads and attribution rows are left out instead.
        rows.Add(Ready("Remote Config", FirebaseRemoteConfigManager.Current?.isGetDataFromRemote == true, "ĐÃ TẢI"));
        if (AdsManager.Current is { } ads)
        {
            rows.Add(Ready("Ads khởi tạo", ads.CheckAdsInitialized(), "XONG"));
        }

        if (AppsflyerManager.Current is { } attribution)
        {
            // A state other than success or failure counts as still waiting, so a newly added
            // state would show as a warning, not an error.
            rows.Add(attribution.ConversionStatus switch
            {
                ConversionState.Success => new("AppsFlyer conversion", "ĐÃ NHẬN", Tone.Good),
                ConversionState.Failed => new("AppsFlyer conversion", "LỖI", Tone.Bad),
                _ => new("AppsFlyer conversion", "ĐANG CHỜ", Tone.Warn),
            });
        }

        rows.Add(new("Asset catalog", AddressableHelper.DebugDump()));
        return rows;
    }

    /// <summary>
    /// Not ready has one fixed wording for each service; only the ready text varies. With "XONG"
    /// passed in, the row reads "XONG" in green or "CHƯA" in red.
    /// </summary>
    private static InfoRow Ready(string label, bool ready, string readyText) =>
        ready ? new(label, readyText, Tone.Good) : new(label, "CHƯA", Tone.Bad);

    private static string ScreenText() => string.Format("{0}x{1} @{2:0}dpi", Screen.Width, Screen.Height, Screen.Dpi);

    /// <summary>A short description of the device and the run, one item a line; it also heads the saved log.</summary>
    public string BuildDeviceReport()
    {
        var facts = SystemFacts.Current;
        // Lines end in a plain "\n" on each platform, and the frame rate figures come from the
        // same fields as the performance card.
        var report = new System.Text.StringBuilder()
            .Append("App: ").Append(App.Id).Append(" v").Append(App.Version)
            .Append(" (").Append(SystemFacts.EngineName).Append(' ').Append(SystemFacts.EngineVersion).Append(")\n")
            .Append("Device: ").Append(facts.DeviceModel).Append(" | ").Append(facts.OperatingSystem).Append('\n')
            .AppendFormat("CPU: {0} x{1} | RAM {2}MB\n", facts.ProcessorType, facts.ProcessorCount, facts.SystemMemoryMB)
            .AppendFormat("GPU: {0} ({1}) VRAM {2}MB\n", facts.GraphicsDeviceName, facts.GraphicsApi, facts.GraphicsMemoryMB)
            .Append("Screen: ").Append(ScreenText()).Append('\n')
            .AppendFormat("FPS: {0:0} (min {1:0}) | Mem: {2}\n", _fps, ShownFpsMin, FormatBytes(facts.AllocatedMemory))
            .Append("Scene: ").Append(SceneLoader.ActiveScene).Append('\n');
        // Outside a game the line is left out. The index is raised by one, as on the Game tab, so
        // index 0 is reported as 1.
        if (GameManager.Current is { } game)
        {
            report.AppendFormat("Level index: {0} ({1})\n", game.currentLevel + 1, game.currentMode);
        }

        // Each line, the last included, ends in a line break, so text added after the report
        // starts on a line of its own.
        return report.ToString();
    }
}
