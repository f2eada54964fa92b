namespace Yumvale.Services;

public sealed partial class LocalMediation
{
    private MediationDebuggerView? debugger;

    /// <summary>Opens the debugger screen over the game; while one is open, a second call leaves it.</summary>
    public void ShowMediationDebugger()
    {
        if (debugger.Exists())
            return;

        var screen = new SceneObject("MediationDebugger");
        screen.MakePersistent();
        debugger = screen.Add<MediationDebuggerView>(view => view.Service = this);
    }

    /// <summary>
    /// What the debugger shows, a line a fact: how the service started, then every unit it was asked for with its state,
    /// then the tracking events it heard. The key itself is never shown, only whether one is set.
    /// </summary>
    public List<(string Label, string Value)> DebuggerReport()
    {
        var lines = new List<(string, string)>
        {
            ("Network", NetworkName),
            ("SDK key", HasSdkKey ? "set" : "MISSING"),
            ("Started", up.Task.IsCompleted ? "YES" : "NO"),
            ("User consent", HasUserConsent ? "YES" : "NO"),
            ("Verbose logging", IsVerboseLogging ? "ON" : "OFF"),
            ("Network reachable", Outside.Network?.IsReachable == true ? "YES" : "NO"),
        };
        var units = new SortedSet<string>(askedUnits, StringComparer.Ordinal);
        units.UnionWith(views.Keys);
        foreach (var unit in units)
            lines.Add((unit, UnitState(unit)));
        foreach (var tracked in trackedEvents.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            lines.Add(("event " + tracked.Key, tracked.Value + "×"));
        return lines;
    }

    private string UnitState(string unit)
    {
        if (views.TryGetValue(unit, out var view))
            return view.IsShowing ? "SHOWING" : view.IsLoaded ? "LOADED" : "NOT LOADED";
        return readyUnits.Contains(unit) ? "READY" : loadingUnits.Contains(unit) ? "LOADING" : "NOT READY";
    }
}
