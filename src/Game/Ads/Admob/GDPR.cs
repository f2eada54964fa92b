/// <summary>
/// Asks the consent service when it starts, and shows its form while consent is required. Ads do not wait for it. Every
/// scene carries the run's managers and this with them, so only the first one of a run asks.
/// </summary>
public class GDPR : Component
{
    private static bool asked;

    /// <summary>The form last loaded; null until a load succeeds.</summary>
    public IConsentForm? consentForm;

    protected override void OnStart()
    {
        if (asked)
            return;

        asked = true;
        Outside.Consent.Update(underAgeOfConsent: false, error => MainThread.Post(() => OnConsentInfoUpdated(error)));
    }

    [RunHook(RunStage.Reset)]
    private static void Reset() => asked = false;

    private void OnConsentInfoUpdated(ConsentError? error)
    {
        Log.Info("OnConsentInfoUpdated");
        if (error is not null)
        {
            Log.Info("Error:" + error.Message);
            return;
        }

        if (Outside.Consent.IsConsentFormAvailable)
            LoadConsentForm();
    }

    private void LoadConsentForm()
    {
        Log.Info("OnConsentInfoUpdated");
        Outside.Consent.LoadForm((form, error) => MainThread.Post(() => OnLoadConsentForm(form, error)));
    }

    private void OnLoadConsentForm(IConsentForm? form, ConsentError? error)
    {
        if (error is not null || form is null)
        {
            Log.Info("OnLoadConsentFormError: " + (error?.Message ?? ""));
            return;
        }

        consentForm = form;
        if (Outside.Consent.Status == ConsentStatus.Required)
        {
            Log.Info("ConsentInformation.ConsentStatus" + Outside.Consent.Status);
            form.Show(showError => MainThread.Post(() => OnShowForm(showError)));
        }
    }

    private void OnShowForm(ConsentError? error)
    {
        if (error is not null)
        {
            Log.Info("OnShowForm: " + error.Message);
            return;
        }

        LoadConsentForm();
    }
}
