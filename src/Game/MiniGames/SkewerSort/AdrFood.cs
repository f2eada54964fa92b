namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>One food kind: the address of one piece, which also names the piece on the board, and of its finished skewer.</summary>
public sealed class AdrFood
{
    public string item = "";

    public string complete = "";
}
