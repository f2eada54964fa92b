namespace Pancove.Scripts.LevelScripts.Level56;

/// <summary>
/// One dough on the scene: shows the one variant of itself that matches a kind, and can turn into the finished dumpling
/// that each variant holds as its first child.
/// </summary>
public class StarchyObject : Component
{
    /// <summary>The kind shown now.</summary>
    public StarchyType starchyType;

    public StarchyManager? starchyManager;

    /// <summary>The variants, by kind number; each has a sprite and, as its first child, the finished dumpling.</summary>
    public List<SceneObject?> listStarchyObjects = [];

    /// <summary>Shows the manager's current pick.</summary>
    public void HandleCurrentSelected()
    {
        if (starchyManager != null)
            HandleStarchy(starchyManager.selectedStarchyType);
    }

    public void HandleStarchy(StarchyType _starchyType) => HandleStarchy((int)_starchyType);

    /// <summary>A negative kind is the caller's fault and is not checked.</summary>
    public void HandleStarchy(int starchyTypeIndex)
    {
        if (starchyTypeIndex >= listStarchyObjects.Count)
        {
            Log.Info("List is not enough to select a starchy object!");
            return;
        }

        var shown = listStarchyObjects[starchyTypeIndex];
        foreach (var variant in listStarchyObjects)
            variant?.SetActive(variant == shown);
        starchyType = (StarchyType)starchyTypeIndex;
    }

    /// <summary>Reveals the dumpling inside the shown variant and switches the variant's own picture off.</summary>
    public void CreateMandu()
    {
        var index = (int)starchyType;
        if (index < 0 || index >= listStarchyObjects.Count || listStarchyObjects[index] is not { } variant)
            return;

        if (variant.Children.Count > 0)
            variant.Children[0].Show();
        variant.Get<SpriteRenderer>()?.Enabled = false;
    }

    /// <summary>For authors: every object with a picture, this one and all below it, hidden ones too, in tree order.</summary>
    public void GetStepInChild()
    {
        listStarchyObjects.Clear();
        foreach (var part in Owner.Subtree(includeInactive: true))
        {
            if (part.Get<SpriteRenderer>() != null)
                listStarchyObjects.Add(part);
        }
    }
}
