/// <summary>The mailbox, fed one mail at a time by the remote configuration.</summary>
public class MailBoxManager : Singleton<MailBoxManager>
{
    /// <summary>Most mails kept; the oldest goes first.</summary>
    public int maxMail = 50;

    /// <summary>Adds the mail unless one with its id is there; a text that is no mail changes nothing.</summary>
    public void AddNewMail(string json)
    {
        // UNBUILT
    }
}
