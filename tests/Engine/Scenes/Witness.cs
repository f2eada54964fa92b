namespace Yumvale.Tests.Scenes;

/// <summary>A component for scene files, which notes its hooks and the run's stages in one list for the whole run.</summary>
public sealed class Witness : Component
{
    public static readonly List<string> Seen = [];
    private static readonly List<Witness> All = [];

    protected override void OnCreate()
    {
        All.Add(this);
        Note("create");
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    /// <summary>Notes it when a neighbour has gone before this one was disabled.</summary>
    protected override void OnDisable() => Note(All.TrueForAll(each => each.Exists()) ? "disable" : "disable after a loss");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => Seen.Add($"{Owner.Name}.{hook}");

    [RunHook(RunStage.Reset)]
    private static void Reset()
    {
        Seen.Clear();
        All.Clear();
        Seen.Add("reset");
    }

    [RunHook(RunStage.BeforeFirstScene)]
    private static void BeforeFirstScene() => Seen.Add("before the first scene");

    [RunHook(RunStage.AfterFirstScene)]
    private static void AfterFirstScene() => Seen.Add("after the first scene");
}
