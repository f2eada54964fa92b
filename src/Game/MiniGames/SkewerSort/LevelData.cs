namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>One board: its food kinds, and how many skewers start empty.</summary>
public sealed class LevelData
{
    /// <summary>Picks a fixed deal for the first boards (1 to 3); the shuffled boards only carry it.</summary>
    public int levelId;

    public List<AdrFood> adrFoods = [];

    public int emptySkewer = 1;
}
