/// <summary>
/// Settings of an authoring aid that labels the sprites under a root and marks overlapping ones of the same layer and order.
/// Nothing of it runs in the game.
/// </summary>
public class SpriteRendererSortingGizmos : Component
{
    public SceneObject? targetRoot;

    public bool includeInactive = true;

    public bool requireSameLayerAndOrder = true;

    /// <summary>World units of depth within which two sprites count as level.</summary>
    public float zTolerance = 0.01f;

    /// <summary>World units by which bounds must overlap.</summary>
    public float overlapEpsilon;

    public bool showLabels = true;

    public bool showBounds = true;

    public bool drawLinksBetweenOverlaps;

    public int fontSize = 12;

    public Vector3 worldOffset = new(0, 0.2f, 0);

    public Color textColor = Color.White;

    public Color backgroundColor = new(0, 0, 0, 0.6f);

    public Color linkColor = new(1, 0.5f, 0, 0.9f);
}
