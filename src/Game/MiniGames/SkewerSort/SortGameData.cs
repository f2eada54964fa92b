namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>The boards of the skewer-sorting mode, in order: a template's <c>setupLv</c> picks one by its position from 1.</summary>
public sealed class SortGameData
{
    public List<LevelData> levelData = [];
}
