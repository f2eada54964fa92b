namespace Yumvale.Engine;

public enum RunStage
{
    /// <summary>Static state returns to its first values. The order among these hooks is not defined.</summary>
    Reset,
    BeforeFirstScene,
    AfterFirstScene,

    /// <summary>The run is over and its objects are gone: files are flushed and closed.</summary>
    Shutdown,
}

/// <summary>Marks a static method without parameters that every run calls at one of its stages, the engine's before the game's.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunHookAttribute(RunStage stage) : Attribute
{
    public RunStage Stage { get; } = stage;

    /// <summary>Shutdown goes the other way round, so that the engine is still there for the game's last words.</summary>
    internal static void RunAll(RunStage stage)
    {
        var assemblies = stage == RunStage.Shutdown ? Runtime.Assemblies.Reverse() : Runtime.Assemblies;
        foreach (var (method, mark) in assemblies.SelectMany(MarkedMethods.In<RunHookAttribute>))
        {
            if (mark.Stage == stage)
                Log.Guard(method.CreateDelegate<Action>());
        }
    }
}
