/// <summary>Shows the objects of a list one per call; the count only grows.</summary>
public class DropObjectQueue : Component
{
    public List<SceneObject?> listObject = [];

    /// <summary>The next one to show.</summary>
    public int index;

    /// <summary>A missing entry is a template fault: the call then does nothing and the queue waits on it.</summary>
    public void Drop()
    {
        if (index >= listObject.Count)
            return;

        var next = listObject[index];
        if (!next.Exists())
            return;

        next.Show();
        index++;
    }
}
