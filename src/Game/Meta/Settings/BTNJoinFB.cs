/// <summary>Opens the players' community page in the browser.</summary>
public class BTNJoinFB : Component
{
    public const string AddressSetting = "community.address";

    /// <summary>An http or https address; any other is refused by the launcher.</summary>
    public string url = Settings.Text(AddressSetting);

    /// <summary>Bound to the button.</summary>
    public void OpenGroup() => Outside.Launcher.OpenAddress(url);
}
