/// <summary>A panel that thanks the player on the newest build, or invites an update on an older one.</summary>
public class UpdateLevelUI : Component
{
    public SceneObject? thankNode;
    public SceneObject? updateNode;
    public SceneObject? updateAndroid;
    public SceneObject? updateIOS;

    /// <summary>Hidden only in the store-review mode, which is always off.</summary>
    public SceneObject? groupNode;

    /// <summary>This build's version code is below the newest one that remote configuration names.</summary>
    public static bool HasUpdate() => GameConfigManager.Current is { } build
        && build.currentversioncode < (FirebaseRemoteConfigManager.Current?.config.config_version_android ?? 1);

    public void CheckHasUpdate()
    {
        var hasUpdate = HasUpdate();
        thankNode?.SetActive(!hasUpdate);
        updateNode?.SetActive(hasUpdate);
        if (hasUpdate)
        {
            updateAndroid?.Show();
            updateIOS?.Hide();
        }

        if (FirebaseRemoteConfigManager.Current?.CheckRVIOS() == true)
        {
            groupNode?.Hide();
        }
    }

    public void OpenStore() => StorePage.Open();

    protected override void OnStart() => CheckHasUpdate();
}
