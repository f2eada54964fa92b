/// <summary>One page of five levels; each time it shows, its items take the looks of their levels' states.</summary>
public class LevelLayoutTheme2 : Component
{
    public List<LevelItemTheme2> listSelectLevelUI = [];

    public void SetUp(int groupIndex)
    {
        for (var i = 0; i < listSelectLevelUI.Count; i++)
        {
            listSelectLevelUI[i].SetUp(groupIndex * LevelLayoutGroup.LevelsPerGroup + i);
        }
    }

    protected override void OnEnable()
    {
        foreach (var item in listSelectLevelUI)
        {
            item.RefreshUI();
        }
    }
}
