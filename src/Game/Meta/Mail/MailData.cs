/// <summary>The whole mailbox, kept as JSON under "MailData".</summary>
public sealed class MailData
{
    /// <summary>Written, never read.</summary>
    public int schemaVersion = 1;

    /// <summary>In arrival order: the oldest first.</summary>
    public List<MailModel>? listMail = [];
}
