/// <summary>
/// Places the home screen's level select: the menus with their level lists, or, when the setting "home.levelSelect" names
/// one, the sections of five or the pages of five.
/// </summary>
public sealed class LevelSelectChoice : Component
{
    public const string Setting = "home.levelSelect";

    public Template? menus;
    public Template? sections;
    public Template? pages;

    /// <summary>An unknown name gives the menus.</summary>
    public Template? Chosen => Settings.Text(Setting) switch
    {
        "sections" => sections,
        "pages" => pages,
        _ => menus,
    };

    /// <summary>The home screen reloads the list it finds here.</summary>
    protected override void OnCreate()
    {
        if (Chosen?.Instantiate(Owner).GetInChildren<LevelGenerator>() is { } list && HomeUIController.Current is { } home)
            home.levelGenerator = list;
    }
}
