namespace Yumvale.Services;

/// <summary>A desktop has no motor: each buzz is logged and counted.</summary>
public sealed class LocalVibration : IVibration
{
    /// <summary>The buzzes of this run, in milliseconds, in order.</summary>
    public List<int> Buzzes { get; } = [];

    public void Vibrate(int milliseconds)
    {
        Buzzes.Add(milliseconds);
        Log.Info($"[Vibration] {milliseconds} ms");
    }
}
