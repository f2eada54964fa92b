/// <summary>
/// The console's hidden opener, on a button of the home screen: on a developer's device a tap opens the console; anyone
/// else's tenth tap and every one after asks the build settings, which open it, at the login, where the scene allows it.
/// </summary>
public class BTNOpenCheat : Component
{
    /// <summary>Taps needed before the build settings are asked.</summary>
    public const int TapsToAsk = 10;

    /// <summary>Taps received while the device was not a developer's; never reset.</summary>
    public int count;

    public void Click()
    {
        if (GameConfigManager.Current is not { } build)
            return;

        if (build.CheckIsDeveloperMode())
        {
            DevConsole.Open();
            return;
        }

        count++;
        if (count >= TapsToAsk)
            build.EnableDeveloperMode();
    }
}
