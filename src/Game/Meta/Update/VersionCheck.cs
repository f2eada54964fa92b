using System.Globalization;

/// <summary>Prints the version: "v", the version text and, with the build settings, a point and the version code.</summary>
public class VersionCheck : Component
{
    public Label? verionTxt;

    public static string VersionText() => "v" + App.Version
        + (GameConfigManager.Current is { } build ? "." + build.currentversioncode.ToString(CultureInfo.InvariantCulture) : "");

    public void ShowVersion() => verionTxt?.Text = VersionText();

    protected override void OnStart() => ShowVersion();
}
