/// <summary>
/// Asks the store once, when created, whether a newer build exists, and starts a flexible update that downloads in the
/// background; it is installed only once it has downloaded. It outlives scene loads, so that the download is seen through.
/// </summary>
public class InappUpdateController : PersistentSingleton<InappUpdateController>
{
    /// <summary>The update client; every call goes to it.</summary>
    public IAppUpdates? appUpdateManager;

    public void ResumeDownload() => StartRoutine(ResumeIfDownloaded());

    /// <summary>Kept for the developer tools; the check runs when the manager is created.</summary>
    public void StartCheckForUpdate()
    {
    }

    public IEnumerator<Wait> CheckForUpdate()
    {
        appUpdateManager = Outside.Updates;
        var request = appUpdateManager.GetUpdateInfo();
        yield return Wait.For(request);
        if (!request.IsCompletedSuccessfully || request.Result is not { } info
            || info.Availability == UpdateAvailability.NotAvailable)
        {
            Log.Info("Không có bản cập nhập");
            yield break;
        }

        Log.Info("Có bản cập nhập");
        var options = new UpdateOptions(Flexible: true, AllowAssetPackDeletion: false);
        Log.Info(appUpdateManager.IsUpdateTypeAllowed(info, options) ? "Flexible OKE" : "Flexible không được phép, thử Immediate.");
        yield return Wait.For(StartFlexibleUpdate(info, options));
    }

    /// <summary>Waits through the player's consent and the download, showing its progress; installs only what downloaded.</summary>
    public IEnumerator<Wait> StartFlexibleUpdate(UpdateInfo info, UpdateOptions options)
    {
        var request = (appUpdateManager ??= Outside.Updates).StartUpdate(info, options);
        var loggedPercent = -1;
        while (request.Status is UpdateStatus.Pending or UpdateStatus.Downloading)
        {
            if (request.Status == UpdateStatus.Downloading)
            {
                ProgressInappUpdate.Current?.UpdateProgress(request.DownloadProgress);
                loggedPercent = LogProgress(request, loggedPercent);
            }

            yield return Wait.Frame;
        }

        ProgressInappUpdate.Current?.Hide();
        if (request.Status != UpdateStatus.Downloaded)
        {
            Log.Info("[InAppUpdate] The update ended without a download: " + request.Status);
            yield break;
        }

        yield return Wait.For(appUpdateManager.CompleteUpdate());
    }

    public IEnumerator<Wait> ResumeIfDownloaded()
    {
        var updates = appUpdateManager ??= Outside.Updates;
        var request = updates.GetUpdateInfo();
        yield return Wait.For(request);
        if (!request.IsCompletedSuccessfully || request.Result == null)
        {
            yield break;
        }

        var complete = updates.CompleteUpdate();
        yield return Wait.For(complete);
        var error = complete.IsCompletedSuccessfully ? complete.Result : "ServiceError";
        Log.Info(error == null
            ? "[InAppUpdate] Resumed install and app will restart."
            : $"[InAppUpdate] Nothing to install or failed to complete: {error}");
    }

    /// <summary>Once a percent, not every frame.</summary>
    private static int LogProgress(IUpdateRequest request, int loggedPercent)
    {
        var percent = (int)(request.DownloadProgress * 100);
        if (percent != loggedPercent)
        {
            Log.Info("DownloadProgress: " + request.DownloadProgress);
            Log.Info("startUpdateRequest.IsDone: " + request.IsDone);
        }

        return percent;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            StartRoutine(CheckForUpdate());
        }
    }
}
