/// <summary>One cell of the avatar grid: its place among its siblings is the avatar it stands for.</summary>
public class BTNChangeAvatar : Component
{
    public int avatarID;
    public Picture? avatarIMG;

    /// <summary>Marks the avatar that the player has.</summary>
    public SceneObject? activeNode;

    /// <summary>Hides the whole cell when the catalogue has no picture for the id.</summary>
    public void SetUP(int id)
    {
        if (AssetDataManager.Current?.GetAvatar(id) is not { } sprite)
        {
            Owner.Hide();
            return;
        }

        avatarIMG?.Sprite = sprite;
        UpdateUI();
    }

    public void UpdateUI()
    {
        activeNode?.SetActive(CheckActive());
        Log.Info("CHANGE AVATAR");
    }

    public bool CheckActive() => PlayerProfileManager.Current?.GetAvatar() == avatarID;

    /// <summary>Bound to the cell's button.</summary>
    public void TaskOnClick()
    {
        if (PlayerProfileManager.Current is not { } profiles)
        {
            return;
        }

        profiles.ChangeAvatar(avatarID);
        EventManager.CallEvent(GameEvent.ChangeAvatar);
        Log.Info("change avatar : " + avatarID);
    }

    protected override void OnEnable() => EventManager.AddListener(GameEvent.ChangeAvatar, UpdateUI);

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeAvatar, UpdateUI);

    protected override void OnStart()
    {
        avatarID = Owner.SiblingIndex;
        SetUP(avatarID);
    }
}
