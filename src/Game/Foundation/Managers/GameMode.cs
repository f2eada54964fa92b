/// <summary>Which list a level index counts in.</summary>
public enum GameMode
{
    Normal = 0,
    BBQ = 1,
    Event = 2,
}
