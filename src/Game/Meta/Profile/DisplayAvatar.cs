/// <summary>Shows the player's avatar, and follows each change of it.</summary>
public class DisplayAvatar : Component
{
    public Picture? avatarIMG;

    /// <summary>A stored id that has no picture, as a damaged profile may hold, shows the first avatar.</summary>
    public void UpdateAvatar()
    {
        if (PlayerProfileManager.Current is { } profiles && AssetDataManager.Current is { } catalogue
            && (catalogue.GetAvatar(profiles.GetAvatar()) ?? catalogue.GetAvatar(0)) is { } sprite)
        {
            avatarIMG?.Sprite = sprite;
        }
    }

    protected override void OnEnable() => EventManager.AddListener(GameEvent.ChangeAvatar, UpdateAvatar);

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeAvatar, UpdateAvatar);

    protected override void OnStart() => UpdateAvatar();
}
