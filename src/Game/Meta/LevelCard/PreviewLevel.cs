using System.Globalization;

/// <summary>A small level cell: the dish, its number, and a check with the best stars once the level is done.</summary>
public class PreviewLevel : Component
{
    public Picture? levelIcon;
    public Label? levelIndexTxt;
    public SceneObject? startNode;
    public SceneObject? checkNode;
    public List<SceneObject> listStar = [];

    public void SetUP(int levelIndex, Sprite? icon)
    {
        levelIcon?.Sprite = icon;
        levelIndexTxt?.Text = (levelIndex + 1).ToString(CultureInfo.InvariantCulture);
        var save = PlayerDataManager.Current;
        var done = save?.CheckCompleteLevel(levelIndex) == true;
        startNode?.SetActive(done);
        checkNode?.SetActive(done);
        var stars = save?.GetStarByLevel(levelIndex) ?? 0;
        for (var i = 0; i < listStar.Count; i++)
        {
            listStar[i].SetActive(i < stars);
        }
    }

    /// <summary>The cell takes no action of its own when tapped.</summary>
    public void ClickLevel()
    {
    }
}
