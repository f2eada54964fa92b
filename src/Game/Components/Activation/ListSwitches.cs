/// <summary>Shows and hides the objects of activation lists.</summary>
public static class ListSwitches
{
    /// <summary>An unset entry is skipped; a destroyed one is a failure that ends the caller's walk.</summary>
    public static void Switch(SceneObject? entry, bool active)
    {
        if (entry is null)
            return;
        ThrowIfDestroyed(entry);
        entry.SetActive(active);
    }

    /// <summary>A failure for the caller's log line, once the object is gone.</summary>
    public static void ThrowIfDestroyed(SceneObject entry)
    {
        if (entry.IsDestroyed)
            throw new ObjectDisposedException(entry.Name, $"{entry.Name} was destroyed");
    }

    /// <summary>Switches every present entry; missing ones are left out. A list, so that the walk allocates nothing.</summary>
    public static void SwitchPresent(List<SceneObject?> entries, bool active)
    {
        foreach (var entry in entries)
        {
            if (entry.Exists())
                entry.SetActive(active);
        }
    }

    /// <summary>Shows the present entries of one list, then hides those of the other, in list order.</summary>
    public static void SwitchPresent(List<SceneObject?> show, List<SceneObject?> hide)
    {
        SwitchPresent(show, true);
        SwitchPresent(hide, false);
    }
}
