namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>A slot of a skewer: where a piece sits. Only a marker.</summary>
public sealed class FoodController : Component
{
    public SceneObject? fxSelected;
    public SceneObject? fxMove;
}
