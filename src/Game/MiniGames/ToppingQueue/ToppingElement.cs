namespace Pancove.Scripts.LevelScripts.Level54;

/// <summary>Names the spice that its object hands to the queue.</summary>
public class ToppingElement : Component
{
    public Topping topping;

    /// <summary>Kept for the templates; nothing reads it.</summary>
    public SceneObject? reInitTopping;
}
