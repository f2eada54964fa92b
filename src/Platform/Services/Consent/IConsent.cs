namespace Yumvale.Services;

/// <summary>
/// The ad network's consent service. It keeps the player's answer itself; the game only asks it to update, and shows its
/// form when it says so. It may answer on a thread of its own.
/// </summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>Known after an update.</summary>
    bool IsConsentFormAvailable { get; }

    /// <summary>Refreshes the status; the answer carries an error or null.</summary>
    /// <param name="underAgeOfConsent">The player is to be treated as under the age of consent.</param>
    void Update(bool underAgeOfConsent, Action<ConsentError?> answered);

    void LoadForm(Action<IConsentForm?, ConsentError?> answered);
}

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public sealed record ConsentError(int Code, string Message);

public interface IConsentForm
{
    /// <summary>Over everything, until the player answers; the answer is stored before <paramref name="dismissed"/> runs.</summary>
    void Show(Action<ConsentError?> dismissed);
}
