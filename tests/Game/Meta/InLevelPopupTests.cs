namespace Yumvale.Tests.Meta;

public sealed class InLevelPopupTests
{
    public static TheoryData<string, bool> Popups => new()
    {
        { "PopupTimeUp", true }, { "PopupNeedMoreTime", true }, { "PopupOutOfEnergy", true },
        { "PopupShowHintSelection", true }, { "PopupHint", true }, { "PopupWatchVideoToSkipLevel", true },
        { "PopupAddNewStick", true }, { "WatchAdsToRemoveTimeLimit", true }, { "Reward", false },
        { "WinUI", false }, { "LoseUI", false },
    };

    [Theory]
    [MemberData(nameof(Popups))]
    public void EveryPopupOpensCleanlyPausesWhenItShouldAndNamesItsVideoPlacement(string address, bool pauses)
    {
        using var run = new TestRun();
        new SceneObject("Time").Add<TimeManager>();
        var popup = PopupHintTests.Load(run, address);

        popup.Show();
        run.Frames(3);

        Assert.Empty(run.TakeFailures());
        Assert.Equal(pauses, popup.Get<PauseGame>() != null);
        Assert.Equal(pauses ? 0 : 1, Clock.Scale);
        foreach (var video in popup.Subtree(includeInactive: true).Select(part => part.Get<AdsButton>()).OfType<AdsButton>())
        {
            Assert.Contains(video.Placement, AdsButton.KnownPlacements.Values);
        }
    }

    [Theory]
    [InlineData(600, 100, true)]
    [InlineData(499, 499, false)]
    public void TheExtraSkewerIsGrantedForGoldOnlyWhenThePlayerHasEnough(int gold, int left, bool granted)
    {
        using var run = new TestRun();
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.PlayerData.gold = gold;
        var game = new SceneObject("Game").Add<GameController>();
        var added = 0;
        EventManager.AddListener(GameEvent.AddNewStick, () => added++);
        var popup = PopupHintTests.Load(run, "PopupAddNewStick");
        popup.Show();
        run.Frames();

        popup.Get<PopupAddNewStick>()!.AddNewStickWithGold();
        run.Frames();

        Assert.Equal((left, granted, granted ? 1 : 0, !granted), (save.PlayerData.gold, game.isAddNewStick, added, popup.IsActive));
    }
}
