/// <summary>A group of sprites to fade out: every sprite under the parent, and the fade's length.</summary>
public class DisapearGroup
{
    public SceneObject? parentGroup;

    /// <summary>Seconds of scaled time.</summary>
    public float duration = 1;
}
