/// <summary>Five levels of the section layout. Out of sight, only its content hides, so the group keeps its place in the list.</summary>
public class LevelLayoutGroup : Component
{
    public const int LevelsPerGroup = 5;

    public List<SelectLevelUI> listSelectLevelUI = [];

    /// <summary>What shows and hides.</summary>
    public SceneObject? layout;
    public bool isVisible = true;

    public void SetUp(int groupIndex)
    {
        for (var i = 0; i < listSelectLevelUI.Count; i++)
        {
            listSelectLevelUI[i].SetUp(groupIndex * LevelsPerGroup + i);
        }
    }

    public void SetUpGroupByMenu(int startLevel)
    {
        for (var i = 0; i < listSelectLevelUI.Count; i++)
        {
            listSelectLevelUI[i].SetUp(startLevel + i);
        }
    }

    public void ShowLayout(bool visible)
    {
        isVisible = visible;
        layout?.SetActive(visible);
    }

    public void HideLayout() => layout?.Hide();
}
