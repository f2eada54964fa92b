/// <summary>The password-protected developer console, on a persistent object of its own.</summary>
public class DevConsole : PersistentSingleton<DevConsole>
{
    /// <summary>Makes the console's object when needed, clears its login message and shows it.</summary>
    public static void Open()
    {
        // UNBUILT
    }
}
