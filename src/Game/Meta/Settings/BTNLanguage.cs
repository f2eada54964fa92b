using Assets.Lexora.Scripts;

/// <summary>One language of the language popup: a tap switches the whole interface to it at once.</summary>
public class BTNLanguage : Component
{
    /// <summary>The language's name in the text table.</summary>
    public string language = "";
    public Label? languageTxt;

    /// <summary>The label of the selected look.</summary>
    public Label? languageTxt2;
    public Button? button;

    /// <summary>Shown while this is the current language.</summary>
    public SceneObject? activeNode;

    public void SetUp(LangaugeModel record)
    {
        language = record.LanguageKey;
        languageTxt?.Text = record.LanguageLocalize;
        languageTxt2?.Text = record.LanguageLocalize;
        UpdateUI();
    }

    public void UpdateUI() => activeNode?.SetActive(language == CurrentLanguage());

    /// <summary>A second tap on the chosen language changes nothing that shows.</summary>
    public void Click() => LocalizationController.Instance.ChangeLanguage(language);

    protected override void OnCreate()
    {
        button = Get<Button>();
        button?.OnClick.Add(Click);
    }

    protected override void OnEnable() => EventManager.AddListener(GameEvent.ChangeLanguage, UpdateUI);

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.ChangeLanguage, UpdateUI);

    protected override void OnDestroy() => button?.OnClick.Remove(Click);

    private static string CurrentLanguage() => LocalizationController.Current?.GetLanguage()
        ?? Preferences.GetText(LocalizationManager.SavedLanguageKey, Languages.English);
}
