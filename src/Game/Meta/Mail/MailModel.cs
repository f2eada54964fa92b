/// <summary>One mail, as the remote configuration publishes it and the mailbox stores it. Names and order are the stored ones.</summary>
public sealed class MailModel
{
    /// <summary>A mail whose id is already held is ignored; one without an id is held under the empty id.</summary>
    public string mail_id = "";
    public string title = "";
    public string message = "";

    /// <summary>The player has opened the mailbox since it arrived; a mail may be published already read.</summary>
    public bool isReaded;

    /// <summary>The date shown with the mail, as published.</summary>
    public DateTime dateTime;
}
