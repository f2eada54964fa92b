using Raylib_cs;

namespace Yumvale.Desktop;

/// <summary>The machine's sound output. Short effects are decoded once and kept; music and loops are streamed from their files.</summary>
public sealed class Speakers : ISoundDevice, IDisposable
{
    private const int MostChannels = 32;
    private const float LongestDecodedSeconds = 3;

    /// <summary>Each half of a stream's buffer lasts about 0.2 s, which carries music through a slow frame.</summary>
    private const int StreamBufferFrames = 8192;

    private readonly DecodedSounds decoded = new();
    private readonly Dictionary<int, Channel> channels = [];
    private int lastNumber;

    private Speakers()
    {
    }

    /// <summary>Nothing when the machine has no sound device.</summary>
    public static Speakers? Open()
    {
        QuietErrors.Around(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
            return null;

        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        return new Speakers();
    }

    public int Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        // In a crowd of sounds one more effect is not missed; music and loops would be.
        var streamed = loop || clip.Length > LongestDecodedSeconds;
        if (!streamed && channels.Count >= MostChannels)
            return 0;

        Channel? channel = streamed ? StreamChannel.Open(clip, loop) : EffectChannel.Open(clip, decoded);
        if (channel is null)
        {
            Log.Warning($"The sound {clip} could not be decoded.");
            return 0;
        }

        channel.Adjust(volume, pitch);
        channel.Start();
        channels[++lastNumber] = channel;
        return lastNumber;
    }

    public void Adjust(int playing, float volume, float pitch) => channels.GetValueOrDefault(playing)?.Adjust(volume, pitch);

    public void Stop(int playing)
    {
        if (channels.Remove(playing, out var channel))
            channel.Dispose();
    }

    public void Update()
    {
        foreach (var (number, channel) in channels)
        {
            if (!channel.Advance())
                Stop(number);
        }
    }

    public void Dispose()
    {
        foreach (var number in channels.Keys)
            Stop(number);
        decoded.Dispose();
        Raylib.CloseAudioDevice();
    }
}
