/// <summary>One full-screen kind of the ad network's adapter: its held ad, its pending bundles and its texts.</summary>
internal sealed class AdmobSlot(AdNetworkFormat format, Func<string> unitId, string label, string emptyIdText, string loadFailedText, string notReadyText)
{
    public readonly AdNetworkFormat format = format;
    public readonly Func<string> unitId = unitId;

    /// <summary>The format's name in impression records.</summary>
    public readonly string label = label;

    public readonly string emptyIdText = emptyIdText;
    public readonly string loadFailedText = loadFailedText;
    public readonly string notReadyText = notReadyText;

    public IAdNetworkAd? ad;
    public AdsCallback? loadCallback;
    public AdsCallback? showCallback;

    /// <summary>The held ad is on screen, from the show call to its close or failed show.</summary>
    public bool showing;

    public bool IsReady => ad is { CanShow: true } && !showing;

    public void Forget()
    {
        ad?.Destroy();
        ad = null;
        showing = false;
    }
}
