namespace Yumvale.Services;

/// <summary>
/// Draws house-ad boards for the surfaces. A channel of any shape gets, in turn, a wide, a square and a tall board. Start-up
/// and fetches obey "inWorldAds.standIn"; a failing service has nothing to show.
/// </summary>
public sealed class LocalInWorldAds : IInWorldAds
{
    // Pixels of the shorter side of a board.
    private const float Side = 256;

    private static readonly float[] AnyShapes = [6.4f, 1, 0.65f, 1.55f];

    private readonly StandIn standIn = new("inWorldAds");
    private bool starting;
    private int served;

    public event Action<string>? Impression;

    public bool IsStarted { get; private set; }

    /// <summary>The presses reported in this run.</summary>
    public int Interactions { get; private set; }

    public void Start()
    {
        if (!starting)
        {
            starting = true;
            Begin().Forget();
        }
    }

    public void Fetch(ChannelData channel, Action<Sprite?> answered) => Serve(channel, answered).Forget();

    public void Interact(ChannelData channel)
    {
        Interactions++;
        Log.Info($"[InWorldAds] A board of channel {channel.Id} was pressed; its landing page would open now.");
    }

    private async Task Begin() => IsStarted = await standIn.Succeeds();

    private async Task Serve(ChannelData channel, Action<Sprite?> answered)
    {
        if (!await standIn.Succeeds() || !IsStarted || Outside.HouseAds is null)
        {
            answered(null);
            return;
        }

        var ratio = channel.Ratio > 0 ? channel.Ratio : AnyShapes[served % AnyShapes.Length];
        served++;
        answered(Outside.HouseAds.Board(Shape(ratio), channel.Id));
        Impression?.Invoke(channel.Id);
    }

    private static Vector2 Shape(float ratio) => ratio >= 1 ? new Vector2(Side * ratio, Side) : new Vector2(Side, Side / ratio);
}
