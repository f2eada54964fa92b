namespace Yumvale.Services;

/// <summary>
/// A store that offers a newer build when the setting "updates.available" is on. The player's consent takes the seconds of
/// "updates.consentSeconds" and the download those of "updates.downloadSeconds", in real time; the install only logs.
/// </summary>
public sealed class LocalAppUpdates : IAppUpdates
{
    public const string AvailableKey = "updates.available";

    private readonly StandIn standIn = new("updates");
    private LocalUpdateRequest? request;

    /// <summary>The installs that would have restarted the game in this run.</summary>
    public int Installs { get; private set; }

    public async Task<UpdateInfo?> GetUpdateInfo()
    {
        if (!await standIn.Succeeds())
        {
            return null;
        }

        return Settings.Flag(AvailableKey)
            ? new UpdateInfo(UpdateAvailability.Available, Settings.Flag("updates.allowsFlexible"))
            : new UpdateInfo(UpdateAvailability.NotAvailable, false);
    }

    public bool IsUpdateTypeAllowed(UpdateInfo info, UpdateOptions options) => !options.Flexible || info.AllowsFlexible;

    public IUpdateRequest StartUpdate(UpdateInfo info, UpdateOptions options) => request =
        info.Availability == UpdateAvailability.NotAvailable || !IsUpdateTypeAllowed(info, options)
            ? new LocalUpdateRequest(UpdateStatus.Failed)
            : new LocalUpdateRequest(Clock.RealTime, Settings.Number("updates.consentSeconds"), Settings.Number("updates.downloadSeconds"));

    public async Task<string?> CompleteUpdate()
    {
        await Delay.NextFrame();
        if (request?.Status != UpdateStatus.Downloaded)
        {
            return "InstallNotAllowed";
        }

        Installs++;
        request = null;
        Log.Info("[Updates] The downloaded build would install now, and the game would start again.");
        return null;
    }
}
