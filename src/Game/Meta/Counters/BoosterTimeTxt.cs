/*
 * Writes the saved booster_time into a label; StockCounter decides when, on enable, at start and
 * on ChangeBoosterTime.
 */
using System.Globalization;

/// <summary>The held time boosters.</summary>
public sealed class BoosterTimeTxt : StockCounter
{
    public Label? quantityTxt;

    protected override GameEvent ChangeEvent => GameEvent.ChangeBoosterTime;

    protected override void Draw(PlayerDataManager save) =>
        quantityTxt?.Text = save.PlayerData.booster_time.ToString(CultureInfo.InvariantCulture);
}
