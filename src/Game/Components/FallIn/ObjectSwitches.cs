/// <summary>Shows and hides the objects of a pair of lists, in list order, skipping missing entries.</summary>
public static class ObjectSwitches
{
    public static void Apply(List<SceneObject?> show, List<SceneObject?> hide)
    {
        foreach (var item in show)
            if (item.Exists())
                item.Show();
        foreach (var item in hide)
            if (item.Exists())
                item.Hide();
    }
}
