/// <summary>
/// The tap target on a mole or a spawned item: a one-time tap by default that also counts a tap of the kind the item was
/// spawned as.
/// </summary>
public sealed class Hit : DetectClick
{
    /// <summary>Set by the spawner that made the item; empty for moles.</summary>
    public ClamSpawner.SpawnItem? spawnItem;

    protected override void OnAccepted() => spawnItem?.Decrease();
}
