/*
 * Tests how MailBoxManager takes in mails, limits them and stores them. Mails arrive as JSON
 * through AddNewMail, are held oldest first in the list that GetAllMail returns, and are saved as
 * a record under SaveKey in the preferences. Tests of loading write that record before the manager
 * is added, since it is read at that moment.
 */
namespace Yumvale.Tests.Meta;

public class MailBoxManagerTests
{
    [Fact]
    public void AMailIsKeptOnceByItsIdWithItsReadStateAndDateAsPublished()
    {
        using var run = new TestRun();
        var mails = new SceneObject("Mail").Add<MailBoxManager>();
        // Adding the manager to a game without a record writes an empty one at once, with its
        // schema version.
        Assert.Equal("""{"schemaVersion":1,"listMail":[]}""", Preferences.GetText(MailBoxManager.SaveKey));

        mails.AddNewMail("""{ "mail_id": "a1", "title": "Hello", "dateTime": "2027-03-01T09:30:00" }""");
        mails.ReadAllMail();
        // The id is already held, so this mail is ignored: the title stays "Hello" and the read
        // state is not reset.
        mails.AddNewMail("""{ "mail_id": "a1", "title": "Hello again" }""");
        mails.AddNewMail("""{ "title": "No id", "isReaded": true }""");
        // A missing id counts as the empty id, which the mail before it has taken, so this one is
        // dropped as a duplicate.
        mails.AddNewMail("""{ "title": "No id either" }""");

        Assert.Equal(["Hello", "No id"], mails.GetAllMail().Select(mail => mail.title));
        Assert.Equal(new DateTime(2027, 3, 1, 9, 30, 0), mails.GetAllMail()[0].dateTime);
        Assert.False(mails.CheckHasMailNotRead());

        var stored = new SceneObject("Mail again");
        mails.Owner.Destroy();
        run.Frames();
        // A second manager can get these mails only from the stored record, so this proves that
        // they were saved.
        Assert.Equal(["a1", ""], stored.Add<MailBoxManager>().GetAllMail().Select(mail => mail.mail_id));
    }

    /// <summary>
    /// Covers empty text, a JSON null, an array, an id of the wrong type and an object cut off
    /// halfway.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "mail_id": 3 }""")]
    [InlineData("""{ "mail_id": "b", """)]
    public void ATextThatIsNoMailIsLoggedAndChangesNothing(string json)
    {
        using var run = new TestRun();
        var mails = new SceneObject("Mail").Add<MailBoxManager>();

        mails.AddNewMail(json);

        Assert.Empty(mails.GetAllMail());
        Assert.Contains(run.Lines, line => line.Message == "Lỗi Lưu mail");
    }

    /// <summary>
    /// With 50 held, the new mail makes 51 and "0" stays. With 51 held, "0" goes as the new one
    /// comes, and the count remains 51.
    /// </summary>
    [Theory]
    [InlineData(50, 51, "0")]
    [InlineData(51, 51, "1")]
    public void TheOldestGoesOnlyWhenMoreThanTheMostAreHeld(int held, int after, string oldest)
    {
        using var run = new TestRun();
        var mails = new SceneObject("Mail").Add<MailBoxManager>();
        // Fills the live list directly, past the limit and duplicate checks of AddNewMail.
        for (var id = 0; id < held; id++)
            mails.GetAllMail().Add(new MailModel { mail_id = id.ToString(System.Globalization.CultureInfo.InvariantCulture) });

        mails.AddNewMail("""{ "mail_id": "new" }""");

        Assert.Equal((after, oldest, "new"), (mails.GetAllMail().Count, mails.GetAllMail()[0].mail_id, mails.GetAllMail()[^1].mail_id));
    }

    [Fact]
    public void AnUnreadableMailboxStartsEmptyAndIsKeptAside()
    {
        using var run = new TestRun();
        Preferences.SetText(MailBoxManager.SaveKey, "{ broken");

        var mails = new SceneObject("Mail").Add<MailBoxManager>();

        Assert.Empty(mails.GetAllMail());
        // The damaged text is copied to a key of its own, so saving the new empty mailbox does not
        // lose it.
        Assert.Equal("{ broken", Preferences.GetText(MailBoxManager.SaveKey + StoredRecord.BackupSuffix));
    }

    [Fact]
    public void EmptyPlacesInAStoredMailboxAreDroppedAndAMailWithoutIdIsHeldUnderTheEmptyOne()
    {
        using var run = new TestRun();
        // The null id is read as an empty one, which is why the next mail without an id is refused
        // as a duplicate.
        Preferences.SetText(MailBoxManager.SaveKey, """{ "listMail": [null, { "mail_id": null, "title": "Kept" }, null] }""");

        var mails = new SceneObject("Mail").Add<MailBoxManager>();
        mails.AddNewMail("""{ "title": "Same empty id" }""");
        mails.AddNewMail("""{ "mail_id": "new" }""");

        Assert.Equal(["", "new"], mails.GetAllMail().Select(mail => mail.mail_id));
        Assert.True(mails.CheckHasMailNotRead());
        mails.ReadAllMail();
        Assert.False(mails.CheckHasMailNotRead());
    }
}
