/// <summary>
/// A counter of the player's stock: redraws on its change event while enabled, and once when it first starts. A change
/// made while it is disabled shows at the next change after it is enabled again.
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

    protected override void OnEnable() => EventManager.AddListener(ChangeEvent, UpdateUI);

    protected override void OnDisable() => EventManager.RemoveListener(ChangeEvent, UpdateUI);

    protected override void OnStart() => UpdateUI();
}
