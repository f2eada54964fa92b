/*
 * Covers the reward for watching videos: the popup that counts them, the badge that announces a
 * claim and the home button leading there. The count sits in the player's save as
 * hintRewardProgress, so each popup test sets it before opening the popup. The Popup helper then
 * fits the number of progress marks to the case, since that number is the target.
 */
namespace Yumvale.Tests.Meta;

public sealed class BonusByAdsTests
{
    /// <summary>
    /// The videos still needed are marks minus count: 5 - 3 = 2. A count of 7 lights just the 5
    /// marks there are, and 5 of 6 is not yet claimable, so the target follows the list and not a
    /// fixed five.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "5", 0, false)]
    [InlineData(3, 5, "2", 3, false)]
    [InlineData(7, 5, null, 5, true)]
    [InlineData(5, 6, "1", 5, false)]
    public void ThePopupCountsTheVideosStillNeededAndOffersTheClaimOnlyWithEveryMarkLit(
        int count, int marks, string? needed, int lit, bool claimable)
    {
        using var run = new TestRun();
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.PlayerData.hintRewardProgress = count;
        var popup = Popup(run, marks);

        var bonus = popup.Get<PopupBonusByAds>()!;
        Assert.Equal(lit, bonus.listProgressNode.Count(mark => mark.IsActive));
        Assert.Equal((claimable, claimable, !claimable), (bonus.btnClaim!.IsActive, bonus.descriptTxtClaim!.IsActive, bonus.descriptTxt!.Owner.IsActive));
        if (needed != null)
        {
            Assert.Contains(needed, bonus.descriptTxt.Text);
        }
    }

    /// <summary>
    /// The claim adds 100 to the 10 gold and sets the count to 0, so the two videos beyond the
    /// fifth are not carried over. The second call finds nothing left to pay.
    /// </summary>
    [Fact]
    public void AClaimPaysOnceResetsTheCountAndTheBadgeHidesWhenItsEventArrives()
    {
        using var run = new TestRun();
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        (save.PlayerData.gold, save.PlayerData.hintRewardProgress) = (10, 7);
        var badge = new SceneObject("Notice");
        new SceneObject("Button").Add<NoticeBonusByAdsCheck>(check => check.noticeNode = badge);
        var bonus = Popup(run, 5).Get<PopupBonusByAds>()!;
        Assert.True(badge.IsActive);

        bonus.Claim();
        bonus.Claim();

        Assert.Equal((110, 0), (save.PlayerData.gold, save.GetBonusByAdsProgress()));
        Assert.Equal((false, true, 0), (bonus.btnClaim!.IsActive, bonus.checkNode!.IsActive, bonus.listProgressNode.Count(mark => mark.IsActive)));
        // The badge is still lit right after the claim because its event arrives later, within the
        // 0.3 s that follow.
        Assert.True(badge.IsActive);
        run.Seconds(0.3f);
        Assert.False(badge.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHomeButtonShowsOnlyWhereTheOlderAdManagerCountsTheVideos(bool olderManagers)
    {
        using var run = new TestRun();
        // The choice is stored before the entry is added, and the button is checked without
        // running a frame.
        Settings.Set(AdsManagersChoice.LegacySetting, olderManagers);
        var button = new SceneObject("BonusByAds");
        new SceneObject("Offers").Add<BonusByAdsEntry>(entry => entry.button = button);

        Assert.Equal(olderManagers, button.IsActive);
    }

    /// <summary>
    /// Trims or pads the mark list before Show, so the popup fills in with the final number. Added
    /// marks start inactive, so a lit one was lit by the popup.
    /// </summary>
    private static SceneObject Popup(TestRun run, int marks)
    {
        var popup = PopupHintTests.Load(run, "BonusByAds");
        var bonus = popup.Get<PopupBonusByAds>()!;
        bonus.listProgressNode = [.. bonus.listProgressNode.Take(marks)];
        while (bonus.listProgressNode.Count < marks)
        {
            bonus.listProgressNode.Add(new SceneObject("Mark", active: false));
        }

        popup.Show();
        run.Frames();
        return popup;
    }
}
