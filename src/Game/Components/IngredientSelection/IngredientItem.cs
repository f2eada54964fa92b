namespace Pancove.Scripts.LornDev;

/// <summary>One ingredient that the player can choose; its button toggles it on the manager.</summary>
public class IngredientItem : Component
{
    /// <summary>Found among the parents when unset.</summary>
    public IngredientSelectionManager? ingredientSelectionManager;

    public IngredientSelectionManager.IngredientType type;

    public bool isSelected;

    public Signal OnSelected = new();

    public Signal OnUnSeleced = new();

    /// <summary>Shows the chosen state again at each enabling, as after a change of screen.</summary>
    public bool isInitWhenStart;

    protected override void OnEnable()
    {
        ingredientSelectionManager ??= Owner.GetInParents<IngredientSelectionManager>();
        if (!isInitWhenStart)
            return;

        isSelected = ingredientSelectionManager?.listSelectedIngredient.Contains(this) == true;
        (isSelected ? OnSelected : OnUnSeleced).Invoke();
    }
}
