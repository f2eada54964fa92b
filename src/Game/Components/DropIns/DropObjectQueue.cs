/// <summary>Shows the objects of a list one per call; the count only grows.</summary>
public class DropObjectQueue : Component
{
    public List<SceneObject?> listObject = [];

    /// <summary>The next one to show.</summary>
    public int index;

    public void Drop()
    {
        if (index >= listObject.Count)
            return;

        listObject[index]!.Show();
        index++;
    }
}
