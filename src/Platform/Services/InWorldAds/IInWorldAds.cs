namespace Yumvale.Services;

/// <summary>
/// The in-world ad service: it draws ads on surfaces of the scenes and of the interface, each surface an <see cref="AnzuAd"/>
/// bound to one channel. It answers on a later frame.
/// </summary>
public interface IInWorldAds
{
    /// <summary>Every impression of every surface, with its channel id.</summary>
    event Action<string>? Impression;

    bool IsStarted { get; }

    /// <summary>Once; later calls do nothing.</summary>
    void Start();

    /// <summary>A creative of the channel's shape; null when the channel has nothing to show.</summary>
    void Fetch(ChannelData channel, Action<Sprite?> answered);

    /// <summary>The player pressed a creative of the channel.</summary>
    void Interact(ChannelData channel);
}

/// <summary>One channel of the service: its id and the shape of its creatives (width over height; 0 for any shape).</summary>
public sealed record ChannelData(string Id, float Ratio);
