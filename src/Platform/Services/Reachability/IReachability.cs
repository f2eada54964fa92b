namespace Yumvale.Services;

/// <summary>Whether the machine has a network. No server is asked.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
