namespace Pancove.Scripts.LevelScripts.Level52;

/// <summary>Tags a holder of fruit pieces with its kind.</summary>
public sealed class FruitType : Component
{
    public Fruit fruitType;
}
