/// <summary>How a step's tray item is shown.</summary>
public enum DisplayItemType
{
    DiplayWhenGameStart = 0,
    DisplayOnEnable = 1,
    DisplayByCombineTwoItem = 2,
    Hidden = 3,
}
