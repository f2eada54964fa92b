/// <summary>Copies what the player typed into a text, once the editing ends.</summary>
public class GetInputField : Component
{
    public InputField? inputField;

    public Label? targetText;

    public void UpdateText(string text) => targetText?.Text = text;

    protected override void OnStart() => inputField?.OnEndEdit.Add(UpdateText);
}
