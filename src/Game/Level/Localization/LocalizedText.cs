using System.Globalization;

namespace Assets.Lexora.Scripts;

/// <summary>Keeps the label on its object in the current language.</summary>
public class LocalizedText : LocalizedComponent
{
    [TextKey]
    public string LocalizationKey = "";
    public bool isUpperCase;
    public string pre = "";
    public string after = "";

    public override void Localize()
    {
        var text = LocalizationManager.Localize(LocalizationKey);
        Get<Label>()?.Text = pre + (isUpperCase ? text.ToUpper(CultureInfo.CurrentCulture) : text) + after;
    }

    /// <summary><c>text: UI.Play</c>, or a map with key, upper, pre and after.</summary>
    [Shorthand("text")]
    private static void Expand(ObjectDraft draft, ContentNode value)
    {
        draft.Component<Label>();
        var localized = draft.Component<LocalizedText>();
        foreach (var (key, setting) in (value as MapNode ?? MapNode.Of("key", value)).Entries)
        {
            localized.Set(
                key.Text switch { "key" => nameof(LocalizationKey), "upper" => nameof(isUpperCase), _ => key.Text }, setting);
        }
    }
}
