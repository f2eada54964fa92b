/// <summary>Has no behaviour.</summary>
public class PopupUnlockSection : Singleton<PopupUnlockSection>
{
}
