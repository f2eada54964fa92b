/// <summary>Shows the collapsible banner when it becomes active; going away does not hide it.</summary>
public class AdsCollapseShow : ScreenShapeGate
{
    protected override void OnEnable()
    {
        if (ShouldShow())
        {
            AdsManager.Current?.ShowCollapseAds();
        }
    }
}
