/*
 * Checks that the gold, hint and booster counters follow the player's stock. Each counter is built
 * beside a label on one object, the stock is changed through PlayerDataManager, and the label text
 * is read back.
 */
namespace Yumvale.Tests.Meta;

public sealed class StockCounterTests
{
    [Fact]
    public void CountersRedrawOnTheirChangeAndWhenShownAgain()
    {
        using var run = new TestRun();
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.PlayerData.gold = 1234567;
        var (_, goldText) = Counter<GoldDisplay>((counter, label) => counter.displayTxt = label);
        var (hints, hintText) = Counter<HintTxt>((counter, label) => counter.hintTxt = label);
        var (_, boosterText) = Counter<BoosterTimeTxt>((counter, label) => counter.quantityTxt = label);
        run.Frames();
        Assert.Equal(("1.234.567", save.PlayerData.hint.ToString(), "0"), (goldText.Text, hintText.Text, boosterText.Text));

        save.ChangePlayerBoosterTime(2);
        // 1234567 - 567 = 1234000, shown with dots between thousands. No frame runs before the
        // check, so the redraw has to happen within the change itself.
        save.ChangegGold(-567);
        Assert.Equal(("2", "1.234.000"), (boosterText.Text, goldText.Text));

        hints.Owner.Hide();
        save.ChangePlayerHint(3);
        // A hidden counter misses the change and keeps its old text; showing it again must bring
        // it up to date.
        Assert.NotEqual(save.GetHint().ToString(), hintText.Text);
        hints.Owner.Show();
        Assert.Equal(save.GetHint().ToString(), hintText.Text);
    }

    private static (T Counter, Label Text) Counter<T>(Action<T, Label> attach) where T : Component, new()
    {
        var owner = new SceneObject(typeof(T).Name);
        var label = owner.Add<Label>();
        var counter = owner.Add<T>();
        attach(counter, label);
        return (counter, label);
    }
}
