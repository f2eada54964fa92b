namespace Yumvale.Services;

/// <summary>The ad-quality monitor: it watches the ads that the mediation service shows. The game only starts it.</summary>
public interface IAdQuality
{
    bool IsStarted { get; }

    /// <summary>The application key is a secret of the app's account.</summary>
    void Start(string appKey);
}
