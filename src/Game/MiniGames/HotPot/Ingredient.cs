namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>What the hot pot takes. Content names the kinds by these numbers.</summary>
public enum Ingredient
{
    Lettuce = 0,
    Lotus = 1,
    Carrot = 2,
    BellPepper = 3,
    Shrimp = 4,
    Tofu = 5,
    Mushroom = 6,
    Enokitake = 7,
    Meat = 8,
    Egg = 9,
    Corn = 10,
    Steamboat = 11,
}
