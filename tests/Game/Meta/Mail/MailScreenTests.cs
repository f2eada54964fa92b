/*
 * Tests the mail button on the home screen and the popup that lists the mails. Mails enter through
 * MailBoxManager as JSON text, and the button and popup are then created and given a frame to read
 * them. The last test uses the manager alone, through its helper for making test mails.
 */
namespace Yumvale.Tests.Meta;

public class MailScreenTests
{
    /// <summary>
    /// Three unlocked levels hide the button even with an unread mail, four show it, and reading
    /// the mail hides it again.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    public void TheMailboxShowsWithItsBadgeOnlyForAnUnreadMailPastTheFirstLevels(int unlocked, bool read, bool shows)
    {
        using var run = new TestRun();
        PlayerDataManager.Instance.PlayerData.ListLevelUnlocked = [.. Enumerable.Range(0, unlocked)];
        var mails = new SceneObject("Mails").Add<MailBoxManager>();
        mails.AddNewMail("""{ "mail_id": "m1", "title": "Hello" }""");
        if (read)
        {
            mails.ReadMail("m1");
        }

        var badge = new SceneObject("Badge");
        // Starts hidden, so a visible badge at the end can only be the button's doing.
        badge.Hide();
        var button = new SceneObject("MailButton").Add<BTNMailBox>();
        button.notice = badge;
        run.Frames();

        Assert.Equal((shows, shows), (button.Owner.IsActive, badge.IsActive));
        button.OpenMail();
        // Opening the mailbox marks its mails as read, whether or not the button was showing.
        Assert.False(mails.CheckHasMailNotRead());
    }

    [Fact]
    public void ThePopupListsTheNewestMailFirstOrSaysThatThereIsNone()
    {
        using var run = new TestRun();
        var mails = new SceneObject("Mails").Add<MailBoxManager>();
        // This popup is built while the mailbox is empty. The filled case below needs a second
        // instance, because a popup does not rebuild its rows.
        var empty = Template.Parse("include: popups/Mail").Instantiate().Get<PopupMail>()!;
        empty.Owner.Show();
        run.Frames();
        Assert.True(empty.noMailNode!.IsActive);
        Assert.False(empty.hasMailNode!.IsActive);

        mails.AddNewMail("""{ "mail_id": "a", "title": "First", "message": "Old news", "dateTime": "2027-03-01T09:30:00" }""");
        mails.AddNewMail("""{ "mail_id": "b", "title": "Second" }""");
        var popup = Template.Parse("include: popups/Mail").Instantiate().Get<PopupMail>()!;
        popup.Owner.Show();
        run.Frames();

        var rows = popup.mailContentNode!.GetAllInChildren<MailUI>().ToList();
        // The manager keeps mails in order of arrival, so the popup has to turn that order round.
        Assert.Equal(["Second", "First"], rows.Select(row => row.mailTitle!.Text));
        Assert.Equal("Old news", rows[1].mailMessage!.Text);
        Assert.Contains("2027", rows[1].mailTime!.Text, StringComparison.Ordinal);
        Assert.Equal((false, true), (popup.noMailNode!.IsActive, popup.hasMailNode!.IsActive));

        // Built once: reopened, it shows the rows it has.
        mails.AddNewMail("""{ "mail_id": "c", "title": "Third" }""");
        popup.Owner.Hide();
        popup.Owner.Show();
        Assert.Equal(2, popup.mailContentNode.GetAllInChildren<MailUI>().Count());
    }

    [Fact]
    public void ATestMailGetsAFreshIdOfFiveCharactersAndTodaysDate()
    {
        using var run = new TestRun();
        var mails = new SceneObject("Mails").Add<MailBoxManager>();
        mails.newMail.title = "Test";

        // Both calls start from the same newMail. A mail with a known id is dropped, so two
        // entries already show that the id was renewed.
        mails.TestAddNewMail();
        mails.TestAddNewMail();

        var ids = mails.GetAllMail().Select(mail => mail.mail_id).ToList();
        Assert.Equal(2, ids.Distinct().Count());
        Assert.All(ids, id => Assert.Matches("^[A-Za-z0-9]{5}$", id));
        // Only the day is compared, as the time of day moves on between the two readings.
        Assert.Equal(Calendar.Now.Date, mails.GetAllMail()[0].dateTime.Date);
    }
}
