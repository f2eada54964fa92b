/// <summary>Marks the menu's information panel; the panel is all layout and needs no behaviour.</summary>
public class PopupMenuInfor : Singleton<PopupMenuInfor>
{
}
