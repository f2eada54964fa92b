/// <summary>The words of one full-screen format in the adapter's messages.</summary>
/// <param name="Kind">"interstitial" or "rewarded", as in "MAX interstitial ID list is empty".</param>
/// <param name="Title">"Interstitial" or "Rewarded", as in "[MAX] Interstitial retry limit reached: ".</param>
public sealed record MaxFullScreenTexts(string Kind, string Title, string AlreadyShowing, string NotReady)
{
    public static readonly MaxFullScreenTexts Inter = new("interstitial", "Interstitial", "Interstitial is already showing", "Inter not ready");

    public static readonly MaxFullScreenTexts Reward = new("rewarded", "Rewarded", "Rewarded ad is already showing", "Ads Reward Not Ready");
}
