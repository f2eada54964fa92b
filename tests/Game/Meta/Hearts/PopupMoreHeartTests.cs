/*
 * Checks the popup that sells a heart for gold or gives one for a video, against a real
 * HeartManager and PlayerDataManager. Open stores the hearts, sets the gold, loads the popup and
 * shows it; each test then presses a button or calls its handler and compares hearts and gold. A
 * heart costs 100 gold, and a purchase closes the popup.
 */
namespace Yumvale.Tests.Meta;

public class PopupMoreHeartTests
{
    [Fact]
    public void ADoubleTapBuysOneHeartForItsPriceOnce()
    {
        using var run = new TestRun();
        var (hearts, save, popup) = Open(run, held: 2, gold: 300);

        // A second purchase would end at 4 hearts and 100 gold, so the tap that comes while the
        // popup is closing must do nothing.
        popup.moreHeartWithGoldBTN!.Click();
        popup.moreHeartWithGoldBTN.Click();
        run.Seconds(0.5f);

        Assert.Equal((3, 200), (hearts.CurrentHeart, save.PlayerData.gold));
        Assert.False(popup.Owner.IsActive);
    }

    [Fact]
    public void AHeartThatCameBackMeanwhileIsNotPaidFor()
    {
        using var run = new TestRun();
        var (hearts, save, popup) = Open(run, held: 4, gold: 300);
        Assert.True(popup.moreHeartWithGoldBTN!.Interactable);

        Calendar.UtcNow = Calendar.UtcNow.AddMinutes(21);
        // No frame has run since the 21 minutes passed, so the handler itself has to notice that
        // the hearts are full before it takes any gold.
        popup.ClickRegenByGold();
        run.Frames();

        Assert.Equal((5, 300), (hearts.CurrentHeart, save.PlayerData.gold));
        Assert.Equal((false, false, true), (popup.moreHeartWithGoldBTN.Interactable, popup.moreHeartWithAds!.Interactable, popup.fullHeartNode!.IsActive));
        Assert.True(popup.Owner.IsActive);
    }

    [Fact]
    public void TheVideoGivesOneHeartAndTooLittleGoldBuysNone()
    {
        using var run = new TestRun();
        var (hearts, save, popup) = Open(run, held: 1, gold: 99);
        Assert.Equal((false, true), (popup.moreHeartWithGoldBTN!.Interactable, popup.moreHeartWithAds!.Interactable));

        // Calling the handler directly gets past the disabled button, so it has to check the price
        // again: 99 is one short.
        popup.ClickRegenByGold();
        Assert.Equal((1, 99), (hearts.CurrentHeart, save.PlayerData.gold));

        // Despite its name, Add3Heart gives one heart.
        popup.Add3Heart();
        Assert.Equal(2, hearts.CurrentHeart);
    }

    /// <summary>The popup in a scene without the reward popup, which must credit the heart itself.</summary>
    private static (HeartManager Hearts, PlayerDataManager Save, PopupMoreHeart Popup) Open(TestRun run, int held, int gold)
    {
        Preferences.SetInt(HeartManager.FirstUnlimitedKey, 1);
        Preferences.SetInt(HeartManager.QuantityKey, held);
        Preferences.SetText(HeartManager.LastTimeKey, TimeStamp.Write(Calendar.UtcNow));
        var hearts = new SceneObject("Hearts").Add<HeartManager>();
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        // Hearts and gold are in place before the popup is shown, because the tests read its
        // button states straight after opening.
        save.PlayerData.gold = gold;
        var template = run.Await(AddressableHelper.LoadAssetAsync<Template>("MoreHeart"))!;
        var popup = template.Instantiate(new SceneObject("Popups").Add<PopupController>().Owner);
        popup.Show();
        run.Frames(2);
        return (hearts, save, popup.Get<PopupMoreHeart>()!);
    }
}
