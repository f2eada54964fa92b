namespace Yumvale.Services;

/// <summary>
/// For developers: the page of the scene "Ads", which shows every house ad on a button and writes what the player did
/// with it into <see cref="status"/>.
/// </summary>
public sealed class HouseAdShowcase : Component
{
    public Label? status;

    /// <summary>Shows a board for the surfaces of a scene, painted at its size.</summary>
    public Picture? board;

    private IHouseAdStrip? banner;
    private IHouseAdStrip? mrec;
    private IHouseAdStrip? collapsible;

    public void Interstitial() => Show(HouseAdScreen.Interstitial, HouseAdLayout.CountdownClose);

    public void InterstitialStoreFirst() => Show(HouseAdScreen.Interstitial, HouseAdLayout.StoreThenClose);

    public void Rewarded() => Show(HouseAdScreen.Rewarded, HouseAdLayout.CountdownClose);

    public void AppOpen() => Show(HouseAdScreen.AppOpen, HouseAdLayout.CountdownClose);

    /// <summary>An interstitial with the back card under it, which shows when the interstitial closes.</summary>
    public void BackCard()
    {
        Outside.HouseAds.ShowFullScreen(HouseAdScreen.Interstitial, "house-native-inter", HouseAdLayout.CountdownClose, Events("interstitial"));
        Show(HouseAdScreen.BackCard, HouseAdLayout.CountdownClose);
    }

    public void Banner() => Toggle(ref banner, HouseAdStrip.Banner, null);

    /// <summary>The MREC above the banner's place, as a result screen has it.</summary>
    public void Mrec() => Toggle(ref mrec, HouseAdStrip.Mrec, new Vector2(Screen.Width / 2f, 560));

    public void Collapsible()
    {
        collapsible ??= Outside.HouseAds.CreateStrip(HouseAdStrip.CollapsibleBanner, "house-collapse", Events("collapsible"));
        collapsible.Hide();
        collapsible.Show();
    }

    public void Consent() => Outside.HouseAds.AskConsent(agreed => Say(agreed ? "consent: agreed" : "consent: declined"));

    protected override void OnStart()
    {
        if (board is not null)
            board.Sprite = Outside.HouseAds.Board(board.Owner.GetOrAdd<UiRect>().Size, "house-board");
    }

    protected override void OnDestroy()
    {
        banner?.Destroy();
        mrec?.Destroy();
        collapsible?.Destroy();
    }

    private void Show(HouseAdScreen screen, HouseAdLayout layout) =>
        Outside.HouseAds.ShowFullScreen(screen, "house-" + screen.ToString().ToLowerInvariant(), layout, Events(screen.ToString().ToLowerInvariant()));

    private void Toggle(ref IHouseAdStrip? strip, HouseAdStrip kind, Vector2? position)
    {
        strip ??= Outside.HouseAds.CreateStrip(kind, "house-" + kind.ToString().ToLowerInvariant(), Events(kind.ToString().ToLowerInvariant()));
        strip.Position = position;
        if (strip.IsShowing)
            strip.Hide();
        else
            strip.Show();
    }

    private HouseAdEvents Events(string ad) => new()
    {
        Displayed = () => Say(ad + ": displayed"),
        Clicked = () => Say(ad + ": clicked"),
        Rewarded = () => Say(ad + ": rewarded"),
        Closed = () => Say(ad + ": closed"),
        Failed = reason => Say(ad + ": failed, " + reason),
    };

    private void Say(string line)
    {
        Log.Info("[HouseAds] " + line);
        status?.Text = line;
    }
}
