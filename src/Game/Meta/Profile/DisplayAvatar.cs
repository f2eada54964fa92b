/// <summary>Shows the player's avatar, and follows each change of it.</summary>
public class DisplayAvatar : Component
{
    public Picture? avatarIMG;

    public void UpdateAvatar()
    {
        if (PlayerProfileManager.Current is { } profiles && AssetDataManager.Current?.GetAvatar(profiles.GetAvatar()) is { } sprite)
        {
            avatarIMG?.Sprite = sprite;
        }
    }

    protected override void OnEnable() => EventManager.AddListener(GameEvent.ChangeAvatar, UpdateAvatar);

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeAvatar, UpdateAvatar);

    protected override void OnStart() => UpdateAvatar();
}
