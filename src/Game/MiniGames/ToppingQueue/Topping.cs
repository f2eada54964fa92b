namespace Pancove.Scripts.LevelScripts.Level54;

/// <summary>The spices of the tea-egg pot. Content and saves name them by these numbers.</summary>
public enum Topping
{
    Anise = 0,
    BayLeaf = 1,
    Cinnamon = 2,
    Ginger = 3,
    Pepper = 4,
    Tea = 5,
    Salt = 6,
    SoySauce = 7,
    Sugar = 8,
}
