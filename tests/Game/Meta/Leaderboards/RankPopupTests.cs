/*
 * Checks the leaderboard popup from a single row up to the whole board. Row tests fill one
 * RankItem twice, because rows are reused and must not keep anything from the entry before. Popup
 * tests load the Rank popup, wait until the LeaderboardController reports the board it shows, and
 * then count the rows. Ranks in an entry start at 0, while the place shown starts at 1.
 */
namespace Yumvale.Tests.Meta;

public class RankPopupTests
{
    [Fact]
    public void ARecycledRowShowsOnlyItsOwnEntryAndAnEntryWithoutProfileGetsTheDefaults()
    {
        using var run = new TestRun();
        Catalogue();
        var row = Row(run);

        row.SetUp(Entry(0, 42, new PlayerProfile { playerName = "Pia", avatarID = 3, countryCode = "de" }), isYou: false);
        Assert.Equal(("Pia", "42", true, true), Seen(row));
        Assert.Same(AssetDataManager.Current!.GetAvatar(3), row.avatarImg!.Sprite);

        // The same row now gets an entry without metadata, so Pia's name, flag, medal and avatar
        // must all give way to the defaults. Rank 3 is shown as 4.
        row.SetUp(Entry(3, 5, profile: null), isYou: false);
        Assert.Equal(("Unknown", "5", false, false), Seen(row));
        Assert.Equal("4", row.rankTxt!.Text);
        Assert.Same(AssetDataManager.Current!.GetAvatar(0), row.avatarImg!.Sprite);
    }

    /// <summary>
    /// Upper and lower case both find the picture, and zz is well formed but has none. The
    /// small-capital pair consists of Unicode letters that char.IsLetter accepts, so the check has
    /// to be for ASCII.
    /// </summary>
    [Theory]
    [InlineData("vn", true)]
    [InlineData("VN", true)]
    [InlineData("zz", false)]
    [InlineData("../x", false)]
    [InlineData("v", false)]
    [InlineData("v1", false)]
    [InlineData("ᴠɴ", false)]
    [InlineData("", false)]
    public void OnlyTwoAsciiLettersWithAPictureShowAFlag(string code, bool shown)
    {
        using var run = new TestRun();
        var row = Row(run);
        // The row first shows a real flag, so a refused code has to clear the old picture and not
        // merely leave an empty one alone.
        row.SetFlagIcon("de");

        row.SetFlagIcon(code);

        Assert.Equal(shown, row.flag!.Owner.IsActiveSelf);
        Assert.Equal(shown, row.flag.Sprite != null);
    }

    [Theory]
    [InlineData(0, "Gold")]
    [InlineData(1, "Silver")]
    [InlineData(2, "Bronze")]
    [InlineData(3, "Number")]
    [InlineData(-1, "")]
    public void ThePlaceShowsAMedalForTheFirstThreeAndANumberAfter(int rank, string shown)
    {
        using var run = new TestRun();
        var row = Row(run);
        // The gold medal is switched on first, so each later rank has to switch it off.
        row.SetUp(Entry(0, 1, profile: null), isYou: false);

        row.SetUp(Entry(rank, 1, profile: null), isYou: false);

        // The names of the active places are joined, so a medal left on beside the right one would
        // fail as well, for example as GoldSilver.
        Assert.Equal(shown, string.Concat(row.Owner.Find("Place")!.Children.Where(place => place.IsActiveSelf).Select(place => place.Name)));
    }

    [Fact]
    public void TheOwnRowShowsAfterAScoreAndABoardOnceShownComesFromItsCache()
    {
        using var run = new TestRun();
        Catalogue();
        var profiles = new SceneObject("Profiles").Add<PlayerProfileManager>();
        var manager = new SceneObject("Boards").Add<LeaderboardManager>();
        run.Until(manager.CheckIsLogin);
        run.Await(Done(manager.AddScore(LeaderboardManager.TOP_STAR_DAILY, 3)));
        var popup = PopupHintTests.Load(run, "Rank");
        popup.Show();
        var controller = popup.GetAllInChildren<LeaderboardController>().Single();
        run.Until(() => controller.ShownBoard == LeaderboardManager.TOP_STAR_DAILY && controller.myRankNode!.IsActiveSelf);
        run.Seconds(0.2f);

        Assert.Equal(1, Rows(popup));
        Assert.Equal(profiles.playerProfile.playerName, controller.myRank!.playerNameTxt!.Text);
        profiles.ChangePlayerName("Chef Mia");
        // No frame runs after the rename, so the player's own row must follow the profile at once.
        Assert.Equal("Chef Mia", controller.myRank.playerNameTxt.Text);

        var tabs = popup.GetAllInChildren<RankTab>().ToList();
        tabs[1].Click();
        run.Until(() => controller.ShownBoard == LeaderboardManager.TOP_STAR_MONTHLY);
        run.Seconds(0.2f);
        // The score went to the daily board only, so the monthly one has no rows and shows its
        // empty notice.
        Assert.Equal(0, Rows(popup));
        Assert.True(popup.Find("Panel/Board/Well/Empty")!.IsActive);

        // With the service failing, the daily row can come back only from what was kept at the
        // first showing.
        Settings.Set("leaderboards.standIn", "fail");
        tabs[0].Click();
        run.Seconds(0.5f);
        Assert.Equal((LeaderboardManager.TOP_STAR_DAILY, 1), (controller.ShownBoard, Rows(popup)));
    }

    [Fact]
    public void ABoardAskedForWhileSignedOutShowsNothingAndComesAtTheNextOpening()
    {
        using var run = new TestRun();
        // Failure is set before the manager is added, so its own attempt to sign in cannot
        // succeed.
        Settings.Set("leaderboards.standIn", "fail");
        var manager = new SceneObject("Boards").Add<LeaderboardManager>();
        var popup = PopupHintTests.Load(run, "Rank");
        popup.Show();
        var controller = popup.GetAllInChildren<LeaderboardController>().Single();
        run.Seconds(2);
        Assert.Equal("", controller.ShownBoard);

        popup.Hide();
        Settings.Set("leaderboards.standIn", "answer");
        // Each poll starts another login without waiting for it, until one has gone through. The
        // popup then has to ask for its board again when it is shown.
        run.Until(() => { manager.Login().Forget(); return manager.CheckIsLogin(); });
        popup.Show();
        run.Until(() => controller.ShownBoard == LeaderboardManager.TOP_STAR_DAILY);
    }

    /// <summary>
    /// Fills the avatar list with avatar-00 to avatar-14 in order, so that an avatarID is also the
    /// index of its picture.
    /// </summary>
    private static void Catalogue() => new SceneObject("Catalogue").Add<AssetDataManager>(catalogue =>
        catalogue.listAvatar = [.. Enumerable.Range(0, 15).Select(i => AssetFiles.Named<Sprite>($"avatars/avatar-{i:D2}"))]);

    private static RankItem Row(TestRun run)
    {
        return Template.Parse("{ include: ui/canvas, children: [{ include: rank/row }] }").Instantiate().GetAllInChildren<RankItem>().Single();
    }

    private static LeaderboardEntry Entry(int rank, double score, PlayerProfile? profile) =>
        new() { rank = rank, score = score, metadata = profile == null ? "" : Json.Write(profile) };

    private static (string Name, string Score, bool Flag, bool Medal) Seen(RankItem row) =>
        (row.playerNameTxt!.Text, row.scoreTxt!.Text, row.flag!.Owner.IsActiveSelf, row.rank1!.IsActiveSelf);

    /// <summary>
    /// Counts just the rows directly under Content, so a RankItem placed elsewhere in the popup
    /// does not add to the number.
    /// </summary>
    private static int Rows(SceneObject popup) =>
        popup.GetAllInChildren<RankItem>().Count(row => row.Owner.Parent?.Name == "Content");

    private static async Task<bool> Done(Task task)
    {
        await task;
        return true;
    }
}
