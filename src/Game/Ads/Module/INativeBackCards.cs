/// <summary>
/// What the module asks of the native ads adapter beyond the common formats: the full-screen card that waits behind an
/// interstitial or a rewarded video, and the one show rule that both read and rotate.
/// </summary>
public interface INativeBackCards
{
    /// <summary>Set by the module right after creating the adapter.</summary>
    AdsShowRule showRule { get; set; }

    bool IsFullScreenReady();

    /// <summary>Without the rule's gate.</summary>
    void LoadFullScreenBackCard(AdsCallback? callback);

    /// <param name="closeTime">Seconds before the card can be closed.</param>
    void ShowFullScreenBackCard(AdsCallback? callback, int closeTime);
}
