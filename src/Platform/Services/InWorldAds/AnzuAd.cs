namespace Yumvale.Services;

/// <summary>
/// A surface of the in-world ad service: it draws the creatives of its channel into the <see cref="SpriteRenderer"/> or the
/// <see cref="Picture"/> of its object, and tells when playback starts and when the channel has nothing.
/// </summary>
public class AnzuAd : Component
{
    /// <summary>The channel asset under resources that content gives the surface; code may set a channel instead.</summary>
    public string channelResource = "";

    private ChannelData? channel;
    private int asked;

    /// <summary>The creative up now. Each is drawn for this surface alone, so its pixels go once it is no longer shown.</summary>
    private Sprite? shown;

    public event Action? OnPlaybackStarted;

    public event Action? OnChannelEmpty;

    /// <summary>Above 0 while a creative is drawn.</summary>
    public float PlaybackFullness { get; private set; }

    public bool IsClickable => PlaybackFullness > 0 && channel is not null;

    /// <summary>The service has started.</summary>
    public bool Initialized => Outside.InWorldAds.IsStarted;

    public ChannelData? Channel => channel;

    public void SetAnzuChannel(ChannelData data) => channel = data;

    /// <summary>Fetches and shows a creative for this surface now.</summary>
    public void Resync()
    {
        if (channel is null)
        {
            Empty();
            return;
        }

        var request = ++asked;
        Outside.InWorldAds.Fetch(channel, creative =>
        {
            if (request == asked && this.Exists())
                Show(creative);
        });
    }

    /// <summary>A press on the creative; the button number is the pointer's.</summary>
    public void Interact(int button)
    {
        if (IsClickable)
            Outside.InWorldAds.Interact(channel!);
    }

    protected override void OnCreate()
    {
        if (channelResource != "" && ResourceFolder.Load<InWorldChannel>(channelResource) is { } asset)
            channel = asset.ChannelData;
    }

    protected override void OnEnable() => Outside.InWorldAds.Start();

    protected override void OnDestroy()
    {
        shown?.Free();
        shown = null;
    }

    private void Show(Sprite? creative)
    {
        if (creative is null)
        {
            Empty();
            return;
        }

        if (Get<SpriteRenderer>() is { } renderer)
            renderer.Sprite = creative;
        else if (Get<Picture>() is { } picture)
            picture.Sprite = creative;
        if (shown != creative)
            shown?.Free();
        shown = creative;
        PlaybackFullness = 1;
        OnPlaybackStarted?.Invoke();
    }

    private void Empty()
    {
        PlaybackFullness = 0;
        OnChannelEmpty?.Invoke();
    }
}
