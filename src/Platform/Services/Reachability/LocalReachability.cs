namespace Yumvale.Services;

/// <summary>The stand-ins need no real network, so a setting decides.</summary>
public sealed class LocalReachability : IReachability
{
    public const string Key = "network.reachable";

    public bool IsReachable => Settings.Flag(Key);
}
