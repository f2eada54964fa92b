/*
 * Hands the player's answer from the house-ad presenter to the consent service, then tells the
 * caller.
 */
namespace Yumvale.Services;

/// <summary>The presenter's consent form; one show.</summary>
internal sealed class LocalConsentForm(LocalConsent consent) : IConsentForm
{
    private bool shown;

    public void Show(Action<ConsentError?> dismissed)
    {
        // Without a presenter the flag stays false, so a later call can still show the form.
        if (shown || Outside.HouseAds is null)
        {
            Later(() => dismissed(new ConsentError(3, "The form was already shown."))).Forget();
            return;
        }

        shown = true;
        Outside.HouseAds.AskConsent(agreed =>
        {
            consent.Store(agreed);
            dismissed(null);
        });
    }

    /// <summary>
    /// Defers the error by a frame, so that it arrives after Show has returned.
    /// </summary>
    private static async Task Later(Action action)
    {
        await Delay.NextFrame();
        action();
    }
}
