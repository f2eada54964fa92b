/// <summary>The older ad manager's banner and medium rectangle, given back after a review attempt.</summary>
public static class LegacyAdViews
{
    public static void ShowAgain()
    {
        if (MaxManager.Current is { } legacy)
        {
            legacy.ShowBannerAdsIfAble();
            legacy.ShowMRECIfAble();
        }
    }
}
