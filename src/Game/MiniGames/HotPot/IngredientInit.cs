namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>
/// Lays the chosen ingredients out on spawn points, one a point in the order chosen, every second one mirrored, each on
/// its point's sorting layer.
/// </summary>
public class IngredientInit : Component
{
    public IngredientManager? ingredientManager;

    public List<SceneObject?> spawnPoints = [];

    /// <summary>One object for each kind, by the kind's number.</summary>
    public List<SceneObject?> ingredientsInit = [];

    /// <summary>Read at every enabling.</summary>
    public bool isAutoSetup = true;

    /// <summary>With <paramref name="includeChild"/>, every shown sprite of the object takes the renderer's layer; without, nothing happens.</summary>
    public void ChangeLayerGameObjet(SceneObject? target, SpriteRenderer? renderer, bool includeChild)
    {
        if (includeChild && target != null && renderer != null)
            AutoChangeChildLayer.PutOnLayer(target, renderer.Layer);
    }

    protected override void OnEnable()
    {
        if (!isAutoSetup || ingredientManager?.listIngredient is not { } chosen)
            return;

        // More choices than points: the points are filled and the rest are left where they are.
        for (var i = 0; i < chosen.Count && i < spawnPoints.Count; i++)
            Place(ingredientsInit.ElementAtOrDefault((int)chosen[i]), spawnPoints[i], mirrored: i % 2 == 1);
    }

    private void Place(SceneObject? ingredient, SceneObject? point, bool mirrored)
    {
        if (ingredient == null || point == null)
            return;

        ingredient.SetParent(point, keepWorldPose: false);
        ingredient.LocalPosition = Vector3.Zero;
        if (mirrored)
            ingredient.LocalScale = ingredient.LocalScale with { X = -ingredient.LocalScale.X };

        if (point.Get<SpriteRenderer>() is { } renderer)
            ChangeLayerGameObjet(ingredient, renderer, includeChild: true);
        else
            Log.Info(ingredient.Name + " is missing a SpriteRenderer");
    }
}
