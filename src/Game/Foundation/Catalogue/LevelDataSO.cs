/// <summary>The ordered levels of one menu, or of the skewer-sorting mode.</summary>
public class LevelDataSO
{
    public List<LevelData> listLevelData = [];

    /// <summary>For authoring.</summary>
    public void SwapLevel(int index0, int index1) =>
        (listLevelData[index0], listLevelData[index1]) = (listLevelData[index1], listLevelData[index0]);

    /// <summary>For authoring: reports repeated ids, and the ids from 0 to count - 1 that no level has.</summary>
    public void CheckMissingLevel()
    {
        var problems = false;
        var seen = new HashSet<int>();
        for (var i = 0; i < listLevelData.Count; i++)
        {
            if (!seen.Add(listLevelData[i].levelID))
            {
                Log.Error($"Duplicate at: {i}: ID:  {listLevelData[i].levelID}");
                problems = true;
            }
        }

        for (var id = 0; id < listLevelData.Count; id++)
        {
            if (!seen.Contains(id))
            {
                Log.Error("MissLevelID:" + id);
                problems = true;
            }
        }

        if (!problems)
        {
            Log.Error("Everything oke");
        }
    }
}
