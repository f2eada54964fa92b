/// <summary>The mail popup: the newest mail on top. The rows are built when it first starts; reopened, it shows them as built.</summary>
public class PopupMail : Popup
{
    public SceneObject? noMailNode;
    public SceneObject? hasMailNode;
    public SceneObject? mailContentNode;

    /// <summary>One row, carrying a <see cref="MailUI"/>.</summary>
    public Template? mailPrefab;
    public List<MailModel> listMail = [];

    protected override void OnStart()
    {
        base.OnStart();
        listMail = MailBoxManager.Current?.GetAllMail() ?? [];
        var hasMail = listMail.Count > 0;
        noMailNode?.SetActive(!hasMail);
        hasMailNode?.SetActive(hasMail);
        for (var i = listMail.Count - 1; i >= 0; i--)
        {
            AddRow(listMail[i]);
        }
    }

    private void AddRow(MailModel mail)
    {
        if (mailPrefab?.Instantiate(mailContentNode) is not { } row)
        {
            return;
        }

        row.LocalPosition = Vector3.Zero;
        row.LocalScale = Vector3.One;
        row.Get<MailUI>()?.SetUp(mail);
    }
}
