/// <summary>Shows the player's name, and follows each change of the profile.</summary>
public class DisplayPlayerName : Component
{
    public Label? playerName;

    public void UpdatePlayerName()
    {
        // With no profile manager yet, the label keeps whatever text it had.
        if (PlayerProfileManager.Current is { } profiles)
        {
            playerName?.Text = profiles.playerProfile.playerName;
        }
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.ChangePlayerProfile, UpdatePlayerName);
        // The listener is removed while this is disabled, so a name changed in that time is picked
        // up here.
        UpdatePlayerName();
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangePlayerProfile, UpdatePlayerName);

    protected override void OnStart() => UpdatePlayerName();
}
