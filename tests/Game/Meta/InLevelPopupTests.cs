/*
 * Checks popups that open during or after a level: that they open without logged failures, pause
 * the clock where they should, and charge gold correctly. The popups are loaded by address through
 * PopupHintTests.Load and then shown, except for the revive test, which adds its component
 * directly. The pause is seen through Clock.Scale, which is 0 while a pausing popup is open, with
 * a TimeManager in the scene.
 */
namespace Yumvale.Tests.Meta;

public sealed class InLevelPopupTests
{
    /// <summary>
    /// The flag says whether the popup at that address carries a PauseGame component. A new address
    /// needs the right flag, as it is checked against both the component and the clock.
    /// </summary>
    public static TheoryData<string, bool> Popups => new()
    {
        { "PopupTimeUp", true }, { "PopupNeedMoreTime", true }, { "PopupOutOfEnergy", true },
        { "PopupShowHintSelection", true }, { "PopupHint", true }, { "PopupWatchVideoToSkipLevel", true },
        { "PopupAddNewStick", true }, { "WatchAdsToRemoveTimeLimit", true }, { "Reward", false },
        { "WinUI", false }, { "LoseUI", false }, { "Pause", true },
        { "Setting", false }, { "Language", false }, { "NoInternet", false }, { "BonusByAds", false },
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
        // Inactive parts are searched too, since a video button may be hidden when the popup
        // opens. A popup without such a button passes this loop.
        foreach (var video in popup.Subtree(includeInactive: true).Select(part => part.Get<AdsButton>()).OfType<AdsButton>())
        {
            Assert.Contains(video.Placement, AdsButton.PlacementByHandler.Values);
        }
    }

    [Fact]
    public void ThePauseSwitchesFlipTheSettingsAndTheClockRunsAgainOnceTheSceneIsGone()
    {
        using var run = new TestRun();
        var time = new SceneObject("Time").Add<TimeManager>();
        var sound = new SceneObject("Sound").Add<SoundManager>();
        var popup = PopupHintTests.Load(run, "Pause");
        popup.Show();
        run.Frames();

        popup.Find("Panel/Settings/Sound/Switch")!.Get<Button>()!.Click();
        popup.Find("Panel/Settings/Vibration/Switch")!.Get<Button>()!.Click();

        // Sound and vibration were on and are now off, while music stays on, so each switch may
        // change only its own setting.
        Assert.Equal((false, true, false), (sound.sound_on, sound.music_on, sound.vibrate_on));
        Assert.Equal((0, true), (Preferences.GetInt("Sound_Setting"), popup.Find("Panel/Settings/Sound/Switch/Off")!.IsActive));
        Assert.Equal(0, Clock.Scale);
        // The time manager goes first, while the popup still holds the pause. The clock must be
        // back at 1 once both are gone, or whatever comes next would stand still.
        time.Owner.DestroyNow();
        popup.DestroyNow();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TheGoldReviveIsLoggedBeforeTheGoldIsSpent()
    {
        using var run = new TestRun();
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.PlayerData.gold = 600;
        var goldWhenLogged = new List<int>();
        // Notes how much gold the player holds at the moment the line is written, which shows the
        // order of logging and spending.
        void Hear(LogLine line)
        {
            if (line.Message == "1")
            {
                goldWhenLogged.Add(save.PlayerData.gold);
            }
        }

        Log.Written += Hear;
        try
        {
            new SceneObject("Popup").Add<PopupOutOfEnergy>().ContinueWithGold();
        }
        finally
        {
            // The listener sits on a shared event, so it is removed even when the call throws;
            // otherwise it would go on hearing later log lines.
            Log.Written -= Hear;
        }

        // A single 600 means one such line was written, before the price of 500 was taken.
        Assert.Equal([600], goldWhenLogged);
        Assert.Equal(100, save.PlayerData.gold);
    }

    /// <summary>
    /// The skewer costs 500 gold, so 600 leaves 100 and 499 is one too few. A refusal leaves the
    /// gold alone, raises no event and keeps the popup open.
    /// </summary>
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
