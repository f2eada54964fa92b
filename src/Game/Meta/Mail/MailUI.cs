/*
 * Copies a mail's fields into labels once, when PopupMail builds the row.
 */
using System.Globalization;

/// <summary>One row of the mail popup.</summary>
public class MailUI : Component
{
    public Label? mailTime;
    public Label? mailTitle;
    public Label? mailMessage;

    public void SetUp(MailModel mail)
    {
        // "g" gives short date and time in the current culture's style, without time-zone
        // conversion.
        mailTime?.Text = mail.dateTime.ToString("g", CultureInfo.CurrentCulture);
        mailTitle?.Text = mail.title;
        mailMessage?.Text = mail.message;
    }
}
