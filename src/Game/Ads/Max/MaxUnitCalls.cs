/// <summary>The mediation service's calls for the units of one full-screen format.</summary>
public sealed record MaxUnitCalls(Func<string, bool> IsReady, Action<string> Load, Action<string> Show);
