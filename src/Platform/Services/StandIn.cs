namespace Yumvale.Services;

public enum StandInMode
{
    Answer,
    Fail,

    /// <summary>Answers after the seconds of the setting "standIn.slowSeconds".</summary>
    Slow,

    /// <summary>Never answers.</summary>
    Silent,
}

/// <summary>How a local stand-in answers: never inside the call, and as the setting "<c>service</c>.standIn" tells it to.</summary>
/// <param name="needsNetwork">The real service is reached over the network, so the stand-in fails too when there is none.</param>
public sealed class StandIn(string service, bool needsNetwork = true)
{
    private readonly string key = service + ".standIn";

    public StandInMode Mode
    {
        get => Enum.TryParse(Settings.Text(key), ignoreCase: true, out StandInMode mode) ? mode : StandInMode.Answer;
        set => Settings.Set(key, value.ToString());
    }

    /// <summary>Waits for the moment to answer, on the main thread, and says whether the request succeeds.</summary>
    public async Task<bool> Succeeds()
    {
        var mode = Mode;
        await (mode switch
        {
            StandInMode.Silent => Delay.RealMilliseconds(Timeout.Infinite),
            StandInMode.Slow => Delay.RealSeconds(Settings.Number("standIn.slowSeconds")),
            _ => Delay.NextFrame(),
        });
        return mode != StandInMode.Fail && (!needsNetwork || Outside.Network.IsReachable);
    }
}
