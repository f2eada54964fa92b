using System.Globalization;

/// <summary>The total of the best stars of every completed level.</summary>
public class StarDisplay : Component
{
    public Label? starTxt;

    protected override void OnStart() =>
        starTxt?.Text = (PlayerDataManager.Current?.GetTotalStar() ?? 0).ToString(CultureInfo.InvariantCulture);
}
