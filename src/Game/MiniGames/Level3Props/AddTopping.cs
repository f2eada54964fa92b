/// <summary>Three rows of topping pictures that a level keeps together; it acts on none of them.</summary>
public class AddTopping : Component
{
    public List<SpriteRenderer?> listTopping1 = [];

    public List<SpriteRenderer?> listTopping2 = [];

    public List<SpriteRenderer?> listTopping3 = [];
}
