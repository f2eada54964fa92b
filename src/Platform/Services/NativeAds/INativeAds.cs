namespace Yumvale.Services;

/// <summary>
/// The native ads library, reached as the phone platform reaches it: static methods of a platform class, called by class
/// and method name with an argument list of texts and 32-bit integers. It never answers inside a call; it answers by
/// messages (<see cref="Messages"/>) to the scene object whose name its set-up call was given.
/// </summary>
public interface INativeAds
{
    /// <summary>The platform's current activity, which the set-up call hands over.</summary>
    object CurrentActivity { get; }

    /// <summary>Throws, as the platform does, for an unknown class or method or for arguments that do not fit.</summary>
    void CallStatic(string className, string method, params object[] args);
}
