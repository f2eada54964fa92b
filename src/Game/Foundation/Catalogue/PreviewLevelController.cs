/// <summary>Shows a live copy of a level template, one at a time, for the level-information popup.</summary>
public class PreviewLevelController : PersistentSingleton<PreviewLevelController>
{
    /// <summary>Where the preview is shown.</summary>
    public SceneObject? previewLevelNode;
    public SceneObject? lastPreviewLevel;

    /// <summary>The previous preview goes back to the pool.</summary>
    public SceneObject? CreatePreviewLevel(Template? template)
    {
        if (lastPreviewLevel != null)
        {
            PoolController.Instance.ReleaseGameObject(lastPreviewLevel, false);
            lastPreviewLevel = null;
        }

        if (template == null)
        {
            return null;
        }

        var preview = PoolController.Instance.GetGameObject(template, Vector3.Zero, Quaternion.Identity, false);
        preview?.SetParent(previewLevelNode, false);
        preview?.LocalPosition = Vector3.Zero;
        return lastPreviewLevel = preview;
    }
}
