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

    protected override void OnCreate() => Chosen?.Instantiate(Owner);
}
