/*
 * Writes the saved hint count into a label each time StockCounter redraws, ChangeHint being its
 * trigger.
 */
using System.Globalization;

/// <summary>The held hints.</summary>
public sealed class HintTxt : StockCounter
{
    public Label? hintTxt;

    protected override GameEvent ChangeEvent => GameEvent.ChangeHint;

    protected override void Draw(PlayerDataManager save) => hintTxt?.Text = save.PlayerData.hint.ToString(CultureInfo.InvariantCulture);
}
