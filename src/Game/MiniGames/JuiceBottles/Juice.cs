namespace Pancove.Scripts.LevelScripts.Level71;

/// <summary>A flavour of juice; it indexes the manager's sprite lists and its chosen-flavour objects.</summary>
public enum Juice
{
    Choco = 0,
    Matcha = 1,
    Strawberry = 2,
    Vani = 3,
}
