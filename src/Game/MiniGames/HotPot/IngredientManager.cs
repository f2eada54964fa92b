namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>The player's choice of ingredients, in the order made.</summary>
public class IngredientManager : Component
{
    public Ingredient selected;

    /// <summary>Made at the first choice unless the template gives it.</summary>
    public List<Ingredient>? listIngredient;

    public void ChangeSelected(Ingredient ingredient) => selected = ingredient;

    public void AddCurrentSelected() => AddIngredient(selected);

    public void AddIngredient(Ingredient ingredient) => (listIngredient ??= []).Add(ingredient);
}
