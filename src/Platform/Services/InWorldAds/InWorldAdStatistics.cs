namespace Yumvale.Services;

/// <summary>The in-world ad service's counter for testers: it counts the playbacks of the surfaces below it while enabled.</summary>
public class InWorldAdStatistics : Component
{
    private readonly List<AnzuAd> surfaces = [];

    public int Playbacks { get; private set; }

    protected override void OnEnable()
    {
        Owner.CollectInChildren(surfaces, includeInactive: true);
        foreach (var surface in surfaces)
            surface.OnPlaybackStarted += Count;
    }

    protected override void OnDisable()
    {
        foreach (var surface in surfaces)
            surface.OnPlaybackStarted -= Count;
        surfaces.Clear();
    }

    private void Count() => Playbacks++;
}
