/// <summary>
/// A counter of the player's stock: redraws each time it is enabled and on its change event while enabled, so that a
/// change made while it was hidden shows as soon as it is shown again.
/// </summary>
public abstract class StockCounter : Component
{
    protected abstract GameEvent ChangeEvent { get; }

    /// <summary>Does nothing without a save.</summary>
    public void UpdateUI()
    {
        if (PlayerDataManager.Current is { } save)
        {
            Draw(save);
        }
    }

    protected abstract void Draw(PlayerDataManager save);

    protected override void OnEnable()
    {
        EventManager.AddListener(ChangeEvent, UpdateUI);
        UpdateUI();
    }

    protected override void OnDisable() => EventManager.RemoveListener(ChangeEvent, UpdateUI);

    /// <summary>Again at the start, for fields given after the counter was enabled.</summary>
    protected override void OnStart() => UpdateUI();
}
