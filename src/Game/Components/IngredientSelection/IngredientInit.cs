namespace Pancove.Scripts.LornDev;

/// <summary>When enabled, shows the chosen ingredients and puts each at its spawn point, in the order they were chosen.</summary>
public class IngredientInit : Component
{
    public IngredientSelectionManager? ingredientManager;

    /// <summary>At least as many as the selection may hold.</summary>
    public SceneObject?[] spawnPoints = [];

    /// <summary>One object per ingredient type, indexed by the type.</summary>
    public List<SceneObject?> ingredientsInit = [];

    public bool isAutoSetup = true;

    /// <summary>Only show the chosen ones, where they stand.</summary>
    public bool onlyActiveObject;

    /// <summary>With <paramref name="includeChild"/>, every sprite under the object takes the renderer's sorting layer.</summary>
    public void ChangeLayerGameObjet(SceneObject target, SpriteRenderer renderer, bool includeChild)
    {
        if (!includeChild)
            return;

        foreach (var sprite in target.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Layer = renderer.Layer;
    }

    protected override void OnEnable()
    {
        if (!isAutoSetup || ingredientManager is null)
            return;

        foreach (var ingredient in ingredientsInit)
            ingredient?.Hide();

        var chosen = ingredientManager.listSelectedIngredient;
        for (var i = 0; i < chosen.Count; i++)
            Place(ingredientsInit.ElementAtOrDefault((int)chosen[i].type), spawnPoints.ElementAtOrDefault(i));
    }

    /// <summary>What the content leaves out is skipped.</summary>
    private void Place(SceneObject? ingredient, SceneObject? spawnPoint)
    {
        if (ingredient is null)
            return;

        ingredient.Show();
        if (onlyActiveObject || spawnPoint is null)
            return;

        ingredient.SetParent(spawnPoint);
        ingredient.LocalPosition = Vector3.Zero;
        if (spawnPoint.Get<SpriteRenderer>() is { } renderer)
            ChangeLayerGameObjet(ingredient, renderer, includeChild: true);
        else
            Log.Info(ingredient.Name + " is missing a SpriteRenderer");
    }
}
