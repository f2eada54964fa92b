namespace Yumvale.Tests.Ads.Native;

/// <summary>Callback bundles that write each outcome as "name.outcome" into one list, in order.</summary>
internal static class NativeHeard
{
    public static AdsCallback Bundle(List<string> heard, string name) => new()
    {
        onSuccess = () => heard.Add($"{name}.success"),
        onDisplay = () => heard.Add($"{name}.display"),
        onClicked = () => heard.Add($"{name}.clicked"),
        onClosed = () => heard.Add($"{name}.closed"),
        onFail = reason => heard.Add($"{name}.fail {reason}"),
    };
}
