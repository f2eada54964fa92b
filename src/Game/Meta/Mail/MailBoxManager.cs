/// <summary>The mailbox, fed one mail at a time by the remote configuration, and read by the home screen's button and popup.</summary>
public class MailBoxManager : Singleton<MailBoxManager>
{
    public const string SaveKey = "MailData";

    /// <summary>Most mails kept before a new one pushes the oldest out; the list therefore settles one above it.</summary>
    public int maxMail = 50;

    /// <summary>The mailbox in memory, the one owner of the list.</summary>
    public MailData Data = new();

    /// <summary>A missing mailbox is made and saved at once; an unreadable one is replaced in memory until the next change.</summary>
    public void GetData()
    {
        if (!Preferences.HasKey(SaveKey))
        {
            Data = new MailData();
            SaveData();
            return;
        }

        Data = StoredRecord.Load<MailData>(SaveKey) ?? new MailData();
        Data.listMail ??= [];
    }

    public void SaveData() => StoredRecord.Save(SaveKey, Data);

    /// <summary>Adds the mail unless one with its id is there; a text that is no mail (the empty default too) changes nothing.</summary>
    public void AddNewMail(string json)
    {
        if (StoredRecord.Parse<MailModel>(json) is not { } mail)
        {
            Log.Warning("Lỗi Lưu mail");
            return;
        }

        mail.mail_id ??= "";
        var mails = Data.listMail ??= [];
        if (!CheckHasNewMail(mail.mail_id))
        {
            return;
        }

        if (mails.Count > maxMail)
        {
            mails.RemoveAt(0);
        }

        mails.Add(mail);
        SaveData();
    }

    /// <summary>True when no held mail has this id.</summary>
    public bool CheckHasNewMail(string mailID) => !GetAllMail().Exists(mail => mail.mail_id == mailID);

    public bool CheckHasMailNotRead() => GetAllMail().Exists(mail => !mail.isReaded);

    public void ReadMail(string mailID)
    {
        if (GetAllMail().Find(mail => mail.mail_id == mailID) is { } found)
        {
            found.isReaded = true;
            SaveData();
        }
    }

    public void ReadAllMail()
    {
        foreach (var mail in GetAllMail())
        {
            mail.isReaded = true;
            SaveData();
        }
    }

    /// <summary>The held list itself, oldest first.</summary>
    public List<MailModel> GetAllMail() => Data.listMail ??= [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            GetData();
        }
    }
}
