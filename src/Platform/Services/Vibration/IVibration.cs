namespace Yumvale.Services;

/// <summary>The phone's vibration motor.</summary>
public interface IVibration
{
    /// <summary>One buzz, in milliseconds.</summary>
    void Vibrate(int milliseconds);
}
