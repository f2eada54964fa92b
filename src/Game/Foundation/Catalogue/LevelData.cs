/// <summary>One level of a menu, as authored.</summary>
public class LevelData
{
    /// <summary>Names the level's template, pictures and texts; unique across all menus.</summary>
    public int levelID;
    public bool isHot;
    public bool isNew;
    public GameMode mode;
}
