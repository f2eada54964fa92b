/// <summary>The win screen of the level scene, shown by the HUD: stars, a rating prompt where allowed, next or home.</summary>
public class WinUI : Component
{
    protected override void OnEnable()
    {
        // UNBUILT
    }
}
