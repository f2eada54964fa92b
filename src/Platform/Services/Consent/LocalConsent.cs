namespace Yumvale.Services;

/// <summary>
/// Asks through the house-ad presenter's consent form, where the setting "consent.required" says the player's region wants
/// one, and keeps the answer in "consent.json" in the data folder, so that the form does not come back. Updates and form
/// loads obey "consent.standIn".
/// </summary>
public sealed class LocalConsent : IConsent
{
    public const string FileName = "consent.json";
    public const string RequiredKey = "consent.required";

    private readonly StandIn standIn = new("consent");
    private bool updated;

    public ConsentStatus Status { get; private set; } = ConsentStatus.Unknown;

    public bool IsConsentFormAvailable => updated && Settings.Flag(RequiredKey);

    public void Update(bool underAgeOfConsent, Action<ConsentError?> answered) => Refresh(answered).Forget();

    public void LoadForm(Action<IConsentForm?, ConsentError?> answered) => Form(answered).Forget();

    /// <summary>Whether an answer is on file, and which.</summary>
    internal static bool? StoredAnswer =>
        JsonFile.Read(App.DataFolder, FileName)?.GetValueOrDefault("agreed") is { ValueKind: System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False } agreed
            ? agreed.GetBoolean()
            : null;

    internal void Store(bool agreed)
    {
        try
        {
            if (App.DataFolder is { } folder)
                DataFile.Replace(Path.Combine(folder, FileName), Json.Write(new Dictionary<string, bool> { ["agreed"] = agreed }));
        }
        catch (Exception error) when (DataFile.IsDiskFailure(error))
        {
            // The answer holds for this run, and is asked for again on the next.
            Log.Warning($"[Consent] the answer cannot be kept: {error.Message}");
        }

        Status = ConsentStatus.Obtained;
    }

    private async Task Refresh(Action<ConsentError?> answered)
    {
        if (!await standIn.Succeeds())
        {
            answered(new ConsentError(2, "The consent information could not be updated."));
            return;
        }

        updated = true;
        Status = !Settings.Flag(RequiredKey) ? ConsentStatus.NotRequired
            : StoredAnswer is null ? ConsentStatus.Required
            : ConsentStatus.Obtained;
        answered(null);
    }

    private async Task Form(Action<IConsentForm?, ConsentError?> answered)
    {
        if (!await standIn.Succeeds() || !IsConsentFormAvailable)
        {
            answered(null, new ConsentError(1, "No consent form is available."));
            return;
        }

        answered(new LocalConsentForm(this), null);
    }
}
