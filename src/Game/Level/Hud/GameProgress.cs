/// <summary>A progress display of the HUD; the one of the type the level asks for is shown.</summary>
public class GameProgress : Component
{
    public GameProgressUIType progressType;
}
