namespace Pancove.Scripts.LevelScripts.Level59;

/// <summary>Puts toppings on the pot's points, one after the other, each on its point's sorting layer.</summary>
public class HotPotFoodDrop : Component
{
    public List<SceneObject?> toppingPoints = [];

    /// <summary>One topping object for each ingredient, by the ingredient's number.</summary>
    public List<SceneObject?> toppingInit = [];

    /// <summary>The next free point; it only grows.</summary>
    public int currentIndex;

    public void SetToppingToPoint(int number)
    {
        // A full pot, or a number without a topping, takes nothing.
        if (currentIndex >= toppingPoints.Count || toppingInit.ElementAtOrDefault(number) is not { } topping)
            return;

        if (toppingPoints[currentIndex] is { } point)
        {
            topping.SetParent(point, keepWorldPose: false);
            topping.LocalPosition = Vector3.Zero;
            topping.Show();
            point.Get<AutoChangeChildLayer>()?.ChangeChildLayer();
        }

        currentIndex++;
    }

    /// <summary>Kept for the templates; it does nothing.</summary>
    public void SetToppingToPoint(SceneObject? topping)
    {
    }
}
