/// <summary>Which progress display the HUD shows for a level.</summary>
public enum GameProgressUIType
{
    None = 0,
    ProgressHorizontal = 1,
    ProgressPercent = 2,
}
