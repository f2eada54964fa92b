/// <summary>The mailbox, fed one mail at a time by the remote configuration, and read by the home screen's button and popup.</summary>
public class MailBoxManager : Singleton<MailBoxManager>
{
    public const string SaveKey = "MailData";

    /// <summary>Most mails kept before a new one pushes the oldest out; the list therefore settles one above it.</summary>
    public int maxMail = 50;

    /// <summary>The mailbox in memory, the one owner of the list.</summary>
    public MailData Data = new();

    /// <summary>The developers' test mail, sent by <see cref="TestAddNewMail"/>.</summary>
    public MailModel newMail = new();

    /// <summary>The alphabet of generated mail ids.</summary>
    public static readonly string chars = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public const int MailIdLength = 5;

    /// <summary>
    /// A missing mailbox is made and saved at once; an unreadable one is replaced in memory until the next change. Empty
    /// places in a damaged list are dropped, and a mail stored without an id is held under the empty one.
    /// </summary>
    public void GetData()
    {
        if (!Preferences.HasKey(SaveKey))
        {
            Data = new MailData();
            SaveData();
            return;
        }

        Data = StoredRecord.Load<MailData>(SaveKey) ?? new MailData();
        Data.listMail = [.. (Data.listMail ?? []).OfType<MailModel>()];
        Data.listMail.ForEach(mail => mail.mail_id ??= "");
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

    /// <summary>A fresh id of five characters from a cryptographic source, for test mails.</summary>
    public string GeneratorMailID()
    {
        Span<byte> bytes = stackalloc byte[MailIdLength];
        System.Security.Cryptography.RandomNumberGenerator.Fill(bytes);
        var id = new char[MailIdLength];
        for (var i = 0; i < MailIdLength; i++)
        {
            id[i] = chars[bytes[i] % chars.Length];
        }

        return new string(id);
    }

    /// <summary>A developer aid: sends the test mail, stamped now under a new id, as if the remote configuration had.</summary>
    public void TestAddNewMail()
    {
        newMail.dateTime = Calendar.Now;
        newMail.mail_id = GeneratorMailID();
        var json = Json.Write(newMail);
        Log.Info(json);
        AddNewMail(json);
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
