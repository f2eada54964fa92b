/*
 * Loads a level's preview asset by address and has PreviewLevelController make an instance of it,
 * with the level icon as the fallback. The load is not awaited, so the card may close or change
 * level meanwhile; previewReqId and closedOrDestroyed decide whether its result still counts.
 */
using System.Globalization;

/// <summary>The card's live preview of the dish: one instance at a time, the newest request winning.</summary>
public partial class PopupLevelInfor
{
    public void SetUpPreviewLevelAsync(int levelID) => LoadPreview(levelID).Forget();

    private void ShowPreview(int levelID)
    {
        worldImage ??= previewLevelNode?.Get<WorldView>();
        if (PreviewLevelController.Current is { previewLevelNode: { } node } && previewLevelNode != null && worldImage != null)
        {
            // SetUp comes here for each level shown, so the node is added only when missing.
            if (!worldImage.Objects.Contains(node))
            {
                worldImage.Objects.Add(node);
            }

            SetUpPreviewLevelAsync(levelID);
            return;
        }

        previewLevelNode?.Hide();
        levelIcon?.Owner.Show();
    }

    private async Task LoadPreview(int levelID)
    {
        // If level 5 becomes request 2 while request 1 loads level 4, 1 != 2 drops level 4.
        var request = ++previewReqId;
        ReleasePreview();
        var address = string.Format(CultureInfo.InvariantCulture, PreviewAddress, levelID);
        var result = await AddressableHelper.TryLoadAssetAsync<Template>(address);
        if (closedOrDestroyed || request != previewReqId || !this.Exists())
        {
            // previewLevelPath does not hold this address, so ReleasePreview could not give the
            // asset back.
            if (result.Success)
            {
                AddressableHelper.ReleaseAsset(address);
            }

            return;
        }

        if (result.Asset is { } template)
        {
            previewLevelPath = address;
            previewLevel = PreviewLevelController.Current?.CreatePreviewLevel(template);
        }

        previewLevelNode?.SetActive(previewLevel != null);
        levelIcon?.Owner.SetActive(previewLevel == null);
    }

    /// <summary>
    /// The instance goes before its asset; clearing both fields makes a repeated call harmless.
    /// </summary>
    private void ReleasePreview()
    {
        if (previewLevel != null)
        {
            if (PoolController.Current is { } pool)
            {
                pool.ReleaseGameObject(previewLevel, false);
            }
            else
            {
                previewLevel.Destroy();
            }

            previewLevel = null;
        }

        if (previewLevelPath != "")
        {
            AddressableHelper.ReleaseAsset(previewLevelPath);
            previewLevelPath = "";
        }
    }
}
