/// <summary>The lose screen of the level scene, shown by the HUD with the reason of the loss.</summary>
public class LoseUI : Component
{
    protected override void OnEnable()
    {
        // UNBUILT
    }
}
