/// <summary>One page dot of the hint popup.</summary>
public class PageItem : Component
{
    /// <summary>Shown for the current page only.</summary>
    public SceneObject? activeNode;

    public void ActivePage() => activeNode?.Show();

    public void UnactivePage() => activeNode?.Hide();
}
