/// <summary>Marks what another platform would hide; here it does nothing.</summary>
public class HideIOS : Component
{
}
