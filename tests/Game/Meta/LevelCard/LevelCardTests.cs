/*
 * Checks the card that shows a level before it is played: which button and locks it offers, when
 * Play starts the level, and how it closes and loads its preview. Most tests build the menus with
 * HomeMenus.Make, open PopupLevelInfor.Current with a menu and a level index, and press its
 * handlers. A started level shows in GameManager.Instance.currentLevel, which stays unchanged when
 * the start is refused. Level indices start at 0 and run on from one menu to the next, while the
 * numbers shown start at 1.
 */
namespace Yumvale.Tests.Meta;

public sealed class LevelCardTests
{
    /// <summary>
    /// Index 1 is unlocked and can be played. Index 7 is the eighth level, so its text asks for
    /// level 7 to be finished. In the closed second menu, which begins at index 10, the level is 17
    /// and neither button appears, only the menu's own lock.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "Play", false)]
    [InlineData(true, 7, "Unlock", true)]
    [InlineData(false, 7, "", true)]
    public void TheCardOffersWhatTheLevelAndItsMenuAllow(bool menuOpen, int level, string button, bool lockShown)
    {
        using var run = new TestRun();
        var menus = HomeMenus.Make(run, 10, 10);
        var card = PopupLevelInfor.Current!;
        PlayerDataManager.Instance.Unlocklevel(1);
        PlayerDataManager.Instance.Unlocklevel(11);

        card.OpenInfor(menuOpen ? 0 : 1, menuOpen ? level : level + 10, true);
        run.Frames();

        Assert.True(card.popupInfor!.IsActiveSelf);
        Assert.Equal(button == "Play", card.buttonPlay!.IsActive);
        Assert.Equal(button == "Unlock", card.buttonUnlock!.IsActive);
        Assert.Equal(!menuOpen, card.unlockMenuNode!.IsActiveSelf);
        Assert.Equal(lockShown, card.lockIcon!.IsActiveSelf);
        Assert.Equal(button == "Unlock", card.unlockBaseNode!.IsActive);
        if (button == "Unlock")
        {
            Assert.Equal("Finish level 7 to open this one.", card.desUnlockBaseTxt!.Text);
        }

        Assert.All(card.listStarUnActive, star => Assert.True(star.IsActiveSelf));
    }

    [Fact]
    public void ALevelOutsideTheCatalogueLeavesTheCardHiddenAndItsPlayDead()
    {
        using var run = new TestRun();
        var menus = HomeMenus.Make(run, 5);
        var card = PopupLevelInfor.Current!;
        // The card is opened and closed on a real level first, so that it has an earlier level it
        // could wrongly start when the next one does not exist.
        card.OpenInfor(0, 0, true);
        card.Close();
        run.Seconds(0.5f);

        // A start would set the level, to 0 for one past the end.
        GameManager.Instance.currentLevel = 3;
        card.OpenInfor(0, 40, true);
        run.Frames();
        card.ClickPlay();

        Assert.False(card.popupInfor!.IsActiveSelf);
        Assert.Equal(3, GameManager.Instance.currentLevel);
    }

    [Fact]
    public void ACardOpenedWhileTheLastOneClosesStaysOpen()
    {
        using var run = new TestRun();
        var menus = HomeMenus.Make(run, 5);
        var card = PopupLevelInfor.Current!;
        card.OpenInfor(0, 0, true);
        card.Close();
        run.Seconds(0.1f);

        // The card reopens 0.1 s into its closing. Half a second is enough for a close to finish,
        // so a hide left over from the first Close would take the card away here.
        card.OpenInfor(0, 1, true);
        run.Seconds(0.5f);
        Assert.True(card.popupInfor!.IsActiveSelf);
        Assert.Equal("Open", card.popupAnimator!.StateName);

        card.Close();
        run.Seconds(0.5f);
        Assert.False(card.popupInfor.IsActiveSelf);
    }

    [Fact]
    public void PlayWithoutHeartsOffersHeartsAndPlayTappedTwiceSpendsOneHeart()
    {
        using var run = new TestRun();
        // The flag is stored before the heart manager is first used; otherwise the first-run
        // window would make hearts unlimited and Play would not run short of them.
        Preferences.SetInt(HeartManager.FirstUnlimitedKey, 1);
        var hearts = HeartManager.Instance;
        var menus = HomeMenus.Make(run, 10);
        var save = PlayerDataManager.Instance;
        // Levels 0 to 6 are finished with three stars each, so that only the hearts can keep level
        // 7 from starting.
        for (var level = 0; level < 7; level++)
        {
            save.Unlocklevel(level);
            save.CompleteLevel(level, 3, GameMode.Normal);
        }

        var card = PopupLevelInfor.Current!;
        hearts.SetHeart(0);
        card.OpenInfor(0, 7, true);
        card.ClickPlay();
        Assert.Equal(0, GameManager.Instance.currentLevel);

        hearts.SetHeart(2);
        // The first tap starts level 7 and leaves one heart. If the second tap counted as well,
        // the last heart would be gone.
        card.ClickPlay();
        card.ClickPlay();
        Assert.Equal((7, 1), (GameManager.Instance.currentLevel, hearts.CurrentHeart));
    }

    /// <summary>
    /// Without a network, index 4 still starts and index 5 does not, which leaves the current level
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 0)]
    public void OfflinePastTheCappingTheLevelDoesNotStart(int level, int started)
    {
        using var run = new TestRun();
        new SceneObject("Network").Add<NetworkChecking>();
        FirebaseRemoteConfigManager.Instance.config.config_playoffline_on_off = false;
        Settings.Set("network.reachable", false);
        // Indices 0 to 5 are all unlocked, so a refusal at 5 comes from the offline limit and not
        // from a lock.
        var menus = HomeMenus.Make(run, save => save.ListLevelUnlocked = [.. Enumerable.Range(0, 6)], 10);
        var card = PopupLevelInfor.Current!;

        card.OpenInfor(0, level, true);
        card.ClickPlay();

        Assert.Equal(started, GameManager.Instance.currentLevel);
    }

    [Fact]
    public void ALatePreviewIsGivenBackAndNeverShown()
    {
        // The content exists before the run that uses it, and as using declarations are disposed
        // in reverse order, it also outlasts that run. The {id} in the address is filled from
        // levelID, so index 0 leads to previews/1.yaml.
        using var content = new TestContent(
            ("addresses.yaml", "Assets/Pancove/AddressableAsset/LevelPreviews/Preview{id}.yaml: previews/{id}.yaml"),
            ("previews/1.yaml", "name: One"),
            ("previews/2.yaml", "name: Two"));
        using var run = new TestRun(content.Use);
        var node = new SceneObject("Previews");
        new SceneObject("PreviewLevelController").Add<PreviewLevelController>().previewLevelNode = node;
        var card = new SceneObject("Card").Add<PopupLevelInfor>();
        card.previewLevelNode = new SceneObject("Preview", card.Owner);
        card.worldImage = card.previewLevelNode.Add<WorldView>();
        new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
            catalogue.listLevelGroup = [new LevelDataSO { listLevelData = [new LevelData { levelID = 1 }, new LevelData { levelID = 2 }] }]);

        card.OpenInfor(0, 0, true);
        // No frame runs between the two openings, so the first preview is still loading when the
        // second is asked for. When it arrives late, it must not be shown.
        card.OpenInfor(0, 1, true);
        run.Frames(10);
        Assert.Equal(["Two"], node.Children.Where(child => child.IsActiveSelf).Select(child => child.Name));

        card.OpenInfor(0, 0, true);
        // Here the card closes before the load is done, so no preview may appear and the
        // remembered path must be cleared.
        card.Close();
        run.Frames(10);
        Assert.DoesNotContain(node.Children, child => child.IsActiveSelf);
        Assert.Equal("", card.previewLevelPath);
    }

    [Fact]
    public void TheVideoUnlockStartsTheLevelOnceEvenWithoutHearts()
    {
        using var run = new TestRun();
        Preferences.SetInt(HeartManager.FirstUnlimitedKey, 1);
        var hearts = HeartManager.Instance;
        var menus = HomeMenus.Make(run, 10);
        var card = PopupLevelInfor.Current!;
        var unlocked = 0;
        // Listening starts after the menus are built, so unlocks made by the setup are not
        // counted. The returned handle is what RemoveListener needs later.
        var heard = EventManager.AddListener(GameEvent.UnlockLevel, () => unlocked++);
        hearts.SetHeart(0);

        card.OpenInfor(0, 4, true);
        // The second report of a finished video must neither unlock nor start again. The level
        // starts with 0 hearts, as the video stands in for the cost.
        card.WatchVideoUnlocklevelSucess();
        card.WatchVideoUnlocklevelSucess();
        EventManager.RemoveListener(GameEvent.UnlockLevel, heard);

        Assert.True(PlayerDataManager.Instance.CheckUnlockLevel(4));
        Assert.Equal((4, 1), (GameManager.Instance.currentLevel, unlocked));
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 2, 2)]
    [InlineData(true, 3, 3)]
    public void APreviewCellShowsTheCheckAndTheBestStarsOfADoneLevel(bool done, int stars, int shown)
    {
        using var run = new TestRun();
        // The save has to hold the level's progress before SetUP, which is given only the index
        // and the picture.
        var save = new SceneObject("Save").Add<PlayerDataManager>();
        save.Unlocklevel(6);
        if (done)
        {
            save.CompleteLevel(6, stars, GameMode.Normal);
        }

        var cell = new SceneObject("Cell").Add<PreviewLevel>();
        cell.levelIcon = new SceneObject("Icon", cell.Owner).Add<Picture>();
        cell.levelIndexTxt = new SceneObject("Number", cell.Owner).Add<Label>();
        (cell.startNode, cell.checkNode) = (new SceneObject("Stars", cell.Owner), new SceneObject("Check", cell.Owner));
        cell.listStar = [.. Enumerable.Range(0, 3).Select(i => new SceneObject("Star" + i, cell.Owner))];
        var dish = new Sprite(Texture.Filled(4, 4, Color.White));

        cell.SetUP(6, dish);

        Assert.Same(dish, cell.levelIcon.Sprite);
        Assert.Equal("7", cell.levelIndexTxt.Text);
        Assert.Equal(done, cell.startNode.IsActiveSelf);
        Assert.Equal(done, cell.checkNode.IsActiveSelf);
        Assert.Equal(shown, cell.listStar.Count(star => star.IsActiveSelf));
        // The count alone would accept any two stars, so this also requires them to be lit from
        // the first one on.
        Assert.All(cell.listStar.Take(shown), star => Assert.True(star.IsActiveSelf));
    }
}
