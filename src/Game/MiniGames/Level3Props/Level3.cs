/// <summary>The batter places and pour marks of the third level, kept together; it acts on none of them.</summary>
public class Level3 : Component
{
    public List<SpriteRenderer?> listFour = [];

    public List<SceneObject?> listStream = [];
}
