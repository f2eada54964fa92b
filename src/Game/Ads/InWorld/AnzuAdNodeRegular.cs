/// <summary>An in-world ad on the interface whose background shows while a creative plays. It does not ask the gate.</summary>
public class AnzuAdNodeRegular : Component
{
    public AnzuAd? anzuAd;
    public Graphic? adBackground;
    public bool isAdVisible;

    protected override void OnCreate()
    {
        anzuAd ??= Owner.GetInChildren<AnzuAd>(includeInactive: true);
        // Only direct children are searched, and the name must match the scene's spelling exactly.
        // Without a background the component still runs and only tracks isAdVisible.
        adBackground ??= Owner.Children.FirstOrDefault(child => child.Name == "AdsBackround")?.Get<Graphic>();
        SetVisible(false);
    }

    protected override void OnStart()
    {
        if (anzuAd == null)
        {
            Log.Error("AnzuAdNodeRegular could not find an AnzuAd component.");
            Enabled = false;
        }
    }

    /// <summary>
    /// Must mirror OnDisable: each handler added here is removed there, so repeated enabling
    /// doesn't stack them.
    /// </summary>
    protected override void OnEnable()
    {
        if (anzuAd == null)
            return;

        anzuAd.OnPlaybackStarted += Show;
        anzuAd.OnChannelEmpty += Hide;
    }

    protected override void OnDisable()
    {
        if (anzuAd == null)
            return;

        anzuAd.OnPlaybackStarted -= Show;
        anzuAd.OnChannelEmpty -= Hide;
    }

    /// <summary>
    /// Catches a creative that was already playing before the handlers were attached, whose start
    /// event was missed. The flag keeps Show from running on each later frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (!isAdVisible && anzuAd is { PlaybackFullness: > 0 })
            Show();
    }

    private void Show() => SetVisible(true);

    private void Hide() => SetVisible(false);

    private void SetVisible(bool visible)
    {
        // Set even when there is no background, since OnFrame relies on it to stop polling.
        isAdVisible = visible;
        if (adBackground != null)
            adBackground.Alpha = visible ? 1 : 0;
    }
}
