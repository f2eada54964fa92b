namespace Pancove.Scripts.LevelScripts.Level52;

/// <summary>The kinds of fruit; there is no kind 0.</summary>
public enum Fruit
{
    Apple = 1,
    Banana = 2,
    Cherry = 3,
    Grape = 4,
    Kiwi = 5,
    Orange = 6,
    Pineapple = 7,
    Watermelon = 8,
}
