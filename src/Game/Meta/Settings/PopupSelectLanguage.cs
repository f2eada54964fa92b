/// <summary>The languages of the game as buttons; the list is built once, when the popup first starts.</summary>
public class PopupSelectLanguage : Popup
{
    public List<LangaugeModel> listLanguageModel = [];
    public SceneObject? languageContent;

    /// <summary>One button, carrying a <see cref="BTNLanguage"/>.</summary>
    public Template? languagePrefab;

    public void SetUp()
    {
        foreach (var record in listLanguageModel)
        {
            if (PoolController.Instance.GetGameObject(languagePrefab, Vector3.Zero, Quaternion.Identity, false) is not { } item)
            {
                continue;
            }

            item.SetParent(languageContent, false);
            item.LocalPosition = Vector3.Zero;
            item.LocalScale = Vector3.One;
            item.Get<BTNLanguage>()?.SetUp(record);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetUp();
    }
}
