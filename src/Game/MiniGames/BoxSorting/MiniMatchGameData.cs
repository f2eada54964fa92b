namespace Pancove.Scripts.LevelScripts.Level133CheckSame3Item;

/// <summary>One box of the sorting board: its three slots, left to right.</summary>
public sealed class MiniMatchGameData
{
    public SceneObject? slot1;
    public SceneObject? slot2;
    public SceneObject? slot3;
}
