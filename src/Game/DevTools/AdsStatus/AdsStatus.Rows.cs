/// <summary>The panel's rows: each draws one line or block in the current layout.</summary>
public partial class AdsStatus
{
    private const float ValueWidth = 220;
    private const float StateWidth = 160;
    private const float IndexWidth = 42;
    private const float IdStateWidth = 115;

    /// <summary>"DISABLED", "NOT CREATED", "INITIALIZED" or "NOT INITIALIZED", in that order of precedence.</summary>
    public static string AdapterState(bool enabled, bool created, bool initialized) =>
        !enabled ? "DISABLED" : !created ? "NOT CREATED" : initialized ? "INITIALIZED" : "NOT INITIALIZED";

    /// <summary>The question's answer; no question, or one that throws, is a no.</summary>
    public static bool SafeReady<T>(Func<T, bool>? question, T subject)
    {
        if (question == null)
        {
            return false;
        }

        try
        {
            return question(subject);
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>The format's network has an adapter that has started and answers yes.</summary>
    public static bool IsSelectedReady(AdsManager ads, AdsNetworkType network, Func<AdsManager, bool>? question) =>
        network != AdsNetworkType.None
        && ads.IsAdapterCreated(network)
        && ads.IsAdapterInitialized(network)
        && SafeReady(question, ads);

    /// <summary>Some non-empty id of the list is ready.</summary>
    public static bool AnyReady(List<string>? ids, Func<string, bool>? question)
    {
        foreach (var id in ids ?? [])
        {
            if (!string.IsNullOrEmpty(id) && SafeReady(question, id))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The four capping rows: what is configured, since when, what is left, and whether the capping lets an ad through now.
    /// Seconds of real time. Returns that last answer.
    /// </summary>
    public bool DrawCapping(string label, float configured, bool hasShown, float elapsed)
    {
        var (remaining, ok) = Capping(configured, hasShown, elapsed);
        DrawValue(label + " capping", FormatSeconds(Math.Max(configured, 0)));
        DrawValue(label + " elapsed", hasShown ? FormatSeconds(Math.Max(elapsed, 0)) : "NEVER SHOWN");
        DrawValue(label + " remaining", FormatSeconds(remaining));
        DrawState(label + " capping status", ok, ok ? "READY" : "WAIT " + FormatSeconds(remaining));
        return ok;
    }

    /// <summary>The seconds left of a capping (0 once it ran out, or when nothing was shown) and whether it has run out.</summary>
    public static (float Remaining, bool Ok) Capping(float configured, bool hasShown, float elapsed)
    {
        configured = Math.Max(configured, 0);
        elapsed = Math.Max(elapsed, 0);
        var left = configured - elapsed;
        var remaining = hasShown && left >= 0 ? left : 0;
        return (remaining, !hasShown || remaining <= 0);
    }

    private void BeginSection(string title)
    {
        GuiLayout.Space(6);
        GuiLayout.BeginVertical(Gui.Skin.Box);
        GuiLayout.Label(title, sectionStyle);
    }

    private static void EndSection() => GuiLayout.EndVertical();

    private void DrawValue(string label, string? value)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(label, labelStyle);
        GuiLayout.Label(value ?? "", valueStyle, GuiOption.Width(ValueWidth));
        GuiLayout.EndHorizontal();
    }

    private void DrawState(string label, bool ok, string value)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(label, labelStyle);
        GuiLayout.Label(value, ok ? okStyle : failStyle, GuiOption.Width(StateWidth));
        GuiLayout.EndHorizontal();
    }

    private void DrawYesNo(string label, bool yes) => DrawState(label, yes, yes ? "YES" : "NO");

    private void DrawOnOff(string label, bool on) => DrawState(label, on, on ? "ON" : "OFF");

    private void DrawLevelRule(string label, int current, int start) =>
        DrawState(label, current >= start, current + " / " + start);

    private void DrawAdapter(AdsManager ads, AdsNetworkType type, bool enabled)
    {
        var created = ads.IsAdapterCreated(type);
        var initialized = ads.IsAdapterInitialized(type);
        DrawState(type.ToString(), enabled && created && initialized, AdapterState(enabled, created, initialized));
    }

    private void BeginFormat(string format, AdsNetworkType network, string adapterName, bool ready)
    {
        BeginSection(format);
        DrawValue("Network", network.ToString());
        DrawValue("Runtime adapter", adapterName);
        DrawState(format + " ready", ready, ready ? "READY" : "NOT READY");
    }

    private void DrawIds(List<string>? ids, Func<string, bool> question)
    {
        if (ids is not { Count: > 0 })
        {
            DrawState("Ad IDs", false, "NOT CONFIGURED");
            return;
        }

        for (var i = 0; i < ids.Count; i++)
        {
            var id = ids[i];
            var ready = !string.IsNullOrEmpty(id) && SafeReady(question, id);
            DrawIdRow("[" + i + "]", string.IsNullOrEmpty(id) ? "<empty>" : id, ready);
        }
    }

    private void DrawSingleId(string? id, bool ready)
    {
        var configured = !string.IsNullOrEmpty(id);
        DrawIdRow("ID", configured ? id! : "<not configured>", ready && configured);
    }

    private void DrawIdRow(string index, string id, bool ready)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(index, labelStyle, GuiOption.Width(IndexWidth));
        GuiLayout.Label(id, idStyle);
        GuiLayout.Label(ready ? "READY" : "NOT READY", ready ? okStyle : failStyle, GuiOption.Width(IdStateWidth));
        GuiLayout.EndHorizontal();
    }

    private void DrawUnsupported() => DrawState("Ad IDs", false, "NONE / NOT SUPPORTED");
}
