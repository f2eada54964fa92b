/// <summary>Marks a menu's section in a level-select layout.</summary>
public class MenuSection : Component
{
}
