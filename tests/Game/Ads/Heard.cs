namespace Yumvale.Tests.Ads;

/// <summary>Callback bundles that write what they hear into one list, in order.</summary>
public sealed class Heard : List<string>
{
    public AdsCallback Bundle(string tag = "") => new()
    {
        onSuccess = () => Add(tag + "success"),
        onDisplay = () => Add(tag + "display"),
        onClicked = () => Add(tag + "click"),
        onClosed = () => Add(tag + "closed"),
        onFail = reason => Add(tag + "fail:" + reason),
    };

    public override string ToString() => string.Join(", ", this);
}
