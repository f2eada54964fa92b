/// <summary>Shows one object of a list and hides the others, or shows them all.</summary>
public sealed class OnlyOneHandle : Component
{
    public List<SceneObject?> listObjectHandle = [];

    public void ShowAll() => listObjectHandle.ForEach(item => item?.Show());

    public void ShowOne(SceneObject shown)
    {
        if (!listObjectHandle.Contains(shown))
        {
            return;
        }

        foreach (var item in listObjectHandle)
        {
            item?.SetActive(item == shown);
        }
    }
}
