namespace Yumvale.Services;

public enum UpdateAvailability
{
    Unknown,
    NotAvailable,
    Available,
    DeveloperTriggeredInProgress,
}

public enum UpdateStatus
{
    Unknown,
    Pending,
    Downloading,
    Downloaded,
    Installing,
    Installed,
    Failed,
    Canceled,
}

/// <summary>What the store knows of a newer build.</summary>
public sealed record UpdateInfo(UpdateAvailability Availability, bool AllowsFlexible);

/// <summary>A flexible update downloads in the background while the game goes on.</summary>
public sealed record UpdateOptions(bool Flexible = true, bool AllowAssetPackDeletion = false);

/// <summary>The store's in-app update service: whether a newer build exists, its download, and its install.</summary>
public interface IAppUpdates
{
    /// <summary>Null when the request failed.</summary>
    Task<UpdateInfo?> GetUpdateInfo();

    bool IsUpdateTypeAllowed(UpdateInfo info, UpdateOptions options);

    /// <summary>The request's state is read every frame.</summary>
    IUpdateRequest StartUpdate(UpdateInfo info, UpdateOptions options);

    /// <summary>Installs a downloaded update, which restarts the game; otherwise ends with the error code.</summary>
    Task<string?> CompleteUpdate();
}

public interface IUpdateRequest
{
    UpdateStatus Status { get; }

    /// <summary>0 to 1.</summary>
    float DownloadProgress { get; }

    bool IsDone { get; }
}
