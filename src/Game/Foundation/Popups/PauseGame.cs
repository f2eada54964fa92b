/// <summary>Marks a popup that pauses the game while it is shown.</summary>
public sealed class PauseGame : Component
{
    protected override void OnEnable() => TimeManager.Current?.RegisPopupPauseGame(Owner);

    protected override void OnDisable() => TimeManager.Current?.RemovePauseGame(Owner);
}
