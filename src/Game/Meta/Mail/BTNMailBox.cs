/// <summary>
/// The mailbox button of the home screen. It shows, with its badge, only while an unread mail waits for a player past the
/// first levels; decided when the screen starts, so a mail that comes later shows on the next visit.
/// </summary>
public class BTNMailBox : Component
{
    /// <summary>Levels a player must have unlocked, more than this, before the mailbox shows.</summary>
    public const int UnlockedLevelsBefore = 3;

    public SceneObject? notice;

    /// <summary>Opening the mailbox reads every mail in it.</summary>
    public void OpenMail() => MailBoxManager.Current?.ReadAllMail();

    public void HideNotice() => notice?.Hide();

    protected override void OnStart()
    {
        if (MailBoxManager.Current is not { } mails)
        {
            return;
        }

        var unlocked = PlayerDataManager.Current?.PlayerData.ListLevelUnlocked?.Count ?? 0;
        if (mails.CheckHasMailNotRead() && unlocked > UnlockedLevelsBefore)
        {
            notice?.Show();
            return;
        }

        notice?.Hide();
        Owner.Hide();
    }
}
