/*
 * Takes calls by class and method name, checks their arguments and answers with messages to one
 * named scene object. CallStatic passes each call to Answer, which picks the handler; load
 * handlers fill the loaded set, and show handlers read or empty it. SetUp has to come first, since
 * a message sent before it has no receiver and is only logged.
 */
namespace Yumvale.Services;

/// <summary>
/// The native ads library on this machine: it answers its sixteen static calls by messages on later frames, as the setting
/// "nativeAds.standIn" tells it, and shows its ads as house ads.
/// </summary>
public sealed partial class LocalNativeAds : INativeAds
{
    /// <summary>The platform class that the game calls.</summary>
    public const string ClassName = "com.tamsel.tamselnative.NativeAdsManager";

    private readonly StandIn standIn = new("nativeAds");

    /// <summary>Loaded ads that have not been shown yet, by format and unit id.</summary>
    private readonly HashSet<(NativeAdWire, string)> loaded = [];

    private string? receiver;

    /// <summary>
    /// Set-up compares this by reference, so only this very instance is accepted.
    /// </summary>
    public object CurrentActivity { get; } = new();

    public void CallStatic(string className, string method, params object[] args)
    {
        if (className != ClassName)
            throw new InvalidOperationException($"There is no platform class \"{className}\".");

        // Answer is not async, so an unknown method or a bad argument throws here, to the caller,
        // before anything is awaited.
        Answer(method, args).Forget();
    }

    /// <summary>
    /// Arguments are read by position: for SetUp, 0 is the activity, 1 the receiver's name and 2
    /// the message to send on success. The full-screen format takes no layout argument and passes
    /// 0.
    /// </summary>
    private Task Answer(string method, object[] args) => method switch
    {
        "SetUp" => SetUp(Arg<object>(args, 0) == CurrentActivity
            ? Arg<string>(args, 1)
            : throw new ArgumentException("The set-up wants the current activity."), Arg<string>(args, 2)),
        "LoadNativeInter" => Load(NativeAdWire.Interstitial, Arg<string>(args, 0)),
        "ShowNativeInter" => ShowFullScreen(NativeAdWire.Interstitial, HouseAdScreen.Interstitial, Arg<string>(args, 0), Arg<int>(args, 1), Arg<int>(args, 2)),
        "LoadNativeReward" => Load(NativeAdWire.Rewarded, Arg<string>(args, 0)),
        "ShowNativeReward" => ShowFullScreen(NativeAdWire.Rewarded, HouseAdScreen.Rewarded, Arg<string>(args, 0), Arg<int>(args, 1), Arg<int>(args, 2)),
        "LoadNativeFullScreen" => Load(NativeAdWire.FullScreen, Arg<string>(args, 0)),
        "ShowNativeFullScreen" => ShowFullScreen(NativeAdWire.FullScreen, HouseAdScreen.BackCard, Arg<string>(args, 0), Arg<int>(args, 1), 0),
        "LoadNativeAppOpen" => Load(NativeAdWire.AppOpen, Arg<string>(args, 0)),
        "ShowNativeAppOpen" => ShowFullScreen(NativeAdWire.AppOpen, HouseAdScreen.AppOpen, Arg<string>(args, 0), Arg<int>(args, 1), Arg<int>(args, 2)),
        "LoadNativeCollapse" => Load(NativeAdWire.Collapse, Arg<string>(args, 0)),
        "ShowNativeCollapse" => ShowStrip(NativeAdWire.Collapse, Arg<string>(args, 0), Arg<int>(args, 1)),
        "HideNativeCollapse" => HideStrip(NativeAdWire.Collapse, Arg<string>(args, 0)),
        "LoadNativeBanner" => Load(NativeAdWire.Banner, Arg<string>(args, 0)),
        "ShowNativeBanner" => ShowStrip(NativeAdWire.Banner, Arg<string>(args, 0), Arg<int>(args, 1)),
        "HideNativeBanner" => HideStrip(NativeAdWire.Banner, Arg<string>(args, 0)),
        "DestroyNativeBanner" => DestroyStrip(NativeAdWire.Banner, Arg<string>(args, 0)),
        _ => throw new MissingMethodException(ClassName, method),
    };

    /// <summary>
    /// No conversion is made: a missing, null or differently typed argument throws. With one
    /// argument given, index 1 fails the length test; a boxed long does not pass for an int.
    /// </summary>
    private static T Arg<T>(object[] args, int index) => index < args.Length && args[index] is T value
        ? value
        : throw new ArgumentException($"Argument {index} is not a {typeof(T).Name}.");

    private async Task SetUp(string receiverName, string initMessage)
    {
        // Kept before the wait, so that other calls can already be answered meanwhile; it stays
        // set even when the set-up fails, which sends nothing.
        receiver = receiverName;
        if (await standIn.Succeeds())
            Send(initMessage, "");
    }

    private async Task Load(NativeAdWire wire, string unitId)
    {
        var succeeds = await standIn.Succeeds();
        // Added before the message goes out, so that a show prompted by it finds the ad. Loading a
        // unit twice keeps one entry, good for one full-screen show, but reports both loads.
        if (succeeds)
            loaded.Add((wire, unitId));
        Send(succeeds ? wire.Loaded : wire.LoadFailed, unitId);
    }

    /// <summary>Every show ends, also when the stand-in is told to stay silent: a silent library has nothing loaded.</summary>
    private async Task<bool> ShowSucceeds()
    {
        if (standIn.Mode != StandInMode.Silent)
            return await standIn.Succeeds();

        // The wait keeps the failure message from being sent inside the call itself.
        await Delay.NextFrame();
        return false;
    }

    private void Send(string message, string text)
    {
        if (receiver == null)
            Log.Warning($"[NativeAds] \"{message}\" has nowhere to go: the library was not set up.");
        else
            Messages.Send(receiver, message, text);
    }

    private void SendImpression(NativeAdWire wire, string unitId)
    {
        // The display goes first, with the bare unit id as its text; the payment follows as JSON
        // holding the id and the revenue.
        Send(wire.Displayed, unitId);
        Send(wire.Paid, Json.Write(new { adUnitId = unitId, revenue = wire.RevenueMicros }));
    }
}
