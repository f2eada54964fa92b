/// <summary>Hides the next object of its list at each call. A missing entry stops it there for good.</summary>
public class HiddenStepByStep : Component
{
    public List<SceneObject?> listStep = [];

    /// <summary>The next position to hide.</summary>
    public int index;

    public void Hidden()
    {
        if (index >= listStep.Count || !listStep[index].Exists())
            return;

        listStep[index]!.Hide();
        index++;
    }
}
