/// <summary>One dish of the menu unlock popup: its place mat and its plain preview.</summary>
public class PreviewUnlocklevelItem : Component
{
    public Picture? carpetImg;
    public Picture? iconImg;
    public LevelData? levelData;

    /// <summary>The place mat of a level that has none of its own.</summary>
    public Sprite? defaultCarpet;

    private readonly LatestPicture carpet = new();
    private readonly LatestPicture icon = new();

    public void SetUp(LevelData levelData)
    {
        this.levelData = levelData;
        var catalogue = AssetDataManager.Instance;
        Apply(carpetImg, null);
        Apply(iconImg, null);
        carpet.Load(this, catalogue.GetCarpetPath(levelData.levelID), picture => Apply(carpetImg, picture ?? defaultCarpet));
        icon.Load(this, catalogue.GetLevelIconPath(levelData.levelID, false), picture => Apply(iconImg, picture));
    }

    private static void Apply(Picture? image, Sprite? picture)
    {
        if (image != null)
        {
            image.Sprite = picture;
            image.Enabled = picture != null;
        }
    }
}
