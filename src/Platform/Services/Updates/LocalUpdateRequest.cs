/*
 * Works out an update's state from the clock on every read, so nothing has to advance it; a
 * request built with a fixed status ignores the clock.
 */
namespace Yumvale.Services;

/// <summary>A download that runs on the real clock: pending while the player consents, then downloading, then downloaded.</summary>
public sealed class LocalUpdateRequest : IUpdateRequest
{
    private readonly UpdateStatus? fixedStatus;
    private readonly float startedAt;
    private readonly float consentSeconds;
    private readonly float downloadSeconds;

    public LocalUpdateRequest(UpdateStatus status) => fixedStatus = status;

    public LocalUpdateRequest(float startedAt, float consentSeconds, float downloadSeconds) =>
        (this.startedAt, this.consentSeconds, this.downloadSeconds) = (startedAt, consentSeconds, Math.Max(downloadSeconds, 0));

    public UpdateStatus Status => fixedStatus ?? (Elapsed < consentSeconds ? UpdateStatus.Pending
        : DownloadProgress < 1 ? UpdateStatus.Downloading
        : UpdateStatus.Downloaded);

    /// <summary>
    /// With 2 s of consent and 4 s of download, 3 s in gives (3 - 2) / 4 = 0.25. A zero download
    /// time, to which the constructor raises negative ones, skips the division.
    /// </summary>
    public float DownloadProgress => fixedStatus != null || Elapsed < consentSeconds ? 0
        : downloadSeconds == 0 ? 1
        : Math.Min((Elapsed - consentSeconds) / downloadSeconds, 1);

    public bool IsDone => Status is not (UpdateStatus.Pending or UpdateStatus.Downloading);

    private float Elapsed => Clock.RealTime - startedAt;
}
