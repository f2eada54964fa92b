namespace Pancove.Scripts.LornDev;

/// <summary>Holds the ingredients that the player chose, at most one of each type, and shows how many there are.</summary>
public class IngredientSelectionManager : Component
{
    public enum IngredientType
    {
        LeanPork = 0,
        Pickle = 1,
        Pate = 2,
        MeatPork = 3,
        Meatball = 4,
        Egg = 5,
        Sausage = 6,
        Banhbeo = 7,
        EggGrilled = 8,
    }

    /// <summary>In the order chosen.</summary>
    public List<IngredientItem> listSelectedIngredient = [];

    /// <summary>The selection's size.</summary>
    public int count;

    public bool isLimit;

    public int limit;

    public bool isUsingCountObject;

    /// <summary>Entry i shows while i ingredients are chosen.</summary>
    public List<SceneObject?> listCountObject = [];

    /// <summary>Toggling an item whose type is already chosen takes the chosen one out, whichever item of the type that was.</summary>
    public void ToggleSelect(IngredientItem item)
    {
        var index = listSelectedIngredient.FindIndex(chosen => chosen.type == item.type);
        if (index >= 0)
        {
            var removed = listSelectedIngredient[index];
            listSelectedIngredient.RemoveAt(index);
            Log.Info($"Remove at {removed.type} == {item.type}");
            removed.OnUnSeleced.Invoke();
            removed.isSelected = false;
            HandleCounting();
            return;
        }

        if (isLimit && count >= limit)
        {
            Log.Info("Limit!");
            return;
        }

        listSelectedIngredient.Add(item);
        item.OnSelected.Invoke();
        item.isSelected = true;
        HandleCounting();
    }

    /// <summary>Kept for content that passes a type; it chooses nothing.</summary>
    public void ToggleSelect(int type) { }

    public void HandleCounting()
    {
        count = listSelectedIngredient.Count;
        if (!isUsingCountObject)
            return;

        for (var i = 0; i < listCountObject.Count; i++)
            listCountObject[i]?.SetActive(i == count);
    }

    protected override void OnEnable() => HandleCounting();
}
