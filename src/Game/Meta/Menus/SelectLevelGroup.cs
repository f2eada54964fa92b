/// <summary>A row of the home list: a slot for each of five levels. The slots of a short last row hide.</summary>
public class SelectLevelGroup : Component
{
    public List<SelectLevelItem> listSelectLevelItem = [];
    public int menuIndex;

    /// <summary>The row's place among the menu's rows.</summary>
    public int dataIndex;

    public void SetUp(int menuIndex, int dataIndex)
    {
        (this.menuIndex, this.dataIndex) = (menuIndex, dataIndex);
        var count = listSelectLevelItem.Count;
        for (var i = 0; i < count; i++)
        {
            var item = listSelectLevelItem[i];
            var level = AssetDataManager.Current?.GetLevelDataByMenuAndIndex(menuIndex, i + (dataIndex * count));
            item.Owner.SetActive(level != null);
            if (level != null)
            {
                item.SetUp(menuIndex, level, dataIndex);
            }
        }
    }
}
