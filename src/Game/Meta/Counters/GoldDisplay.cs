using OrvelEngine;

/// <summary>The player's gold, thousands grouped with dots.</summary>
public sealed class GoldDisplay : StockCounter
{
    public Label? displayTxt;

    protected override GameEvent ChangeEvent => GameEvent.ChangeGold;

    protected override void Draw(PlayerDataManager save) => displayTxt?.Text = Untils.FormatGold(save.PlayerData.gold);
}
