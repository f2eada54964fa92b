using System.Text.RegularExpressions;

/// <summary>
/// The name editor. Confirm is usable only while the text is a valid name; a text that is not valid when editing ends goes back
/// to the name it started with. The name is kept when the editor closes, not by a button.
/// </summary>
public partial class ChangeUserProfile : Component
{
    private static readonly Color ValidTint = new(1, 1, 1, 1);
    private static readonly Color InvalidTint = new(1, 0.6f, 0.6f, 1);

    public InputField? inputFieldName;
    public Button? btnConfirm;

    /// <summary>In UTF-16 code units, after trimming.</summary>
    public int minLength = 2;
    public int maxLength = 16;

    /// <summary>The name when the editor was enabled.</summary>
    public string cachedName = "";

    /// <summary>Not blank, and once trimmed of its length and of letters, digits, underscores and spaces only.</summary>
    public bool IsValid(string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            return false;
        }

        var trimmed = value.Trim();
        return trimmed.Length >= minLength && trimmed.Length <= maxLength && NameLetters().IsMatch(trimmed);
    }

    public void Validate(string value)
    {
        var valid = IsValid(value);
        btnConfirm?.Interactable = valid;
        inputFieldName?.Get<Picture>()?.Color = valid ? ValidTint : InvalidTint;
    }

    public void OnNameChanged(string value) => Validate(value);

    public void OnEndEdit(string value)
    {
        if (!IsValid(value))
        {
            inputFieldName?.Text = cachedName;
        }
    }

    public void UpdateUI() => inputFieldName?.Text = PlayerProfileManager.Current?.playerProfile.playerName ?? "";

    public void SaveData() => PlayerProfileManager.Current?.ChangePlayerName(inputFieldName!.Text.Trim());

    protected override void OnEnable()
    {
        cachedName = PlayerProfileManager.Current?.playerProfile.playerName ?? "";
        if (inputFieldName is { } input)
        {
            input.OnChanged.Add(OnNameChanged);
            input.OnEndEdit.Add(OnEndEdit);
        }

        UpdateUI();
        Validate(inputFieldName?.Text ?? "");
    }

    protected override void OnDisable()
    {
        if (inputFieldName is not { } input)
        {
            return;
        }

        input.OnChanged.Remove(OnNameChanged);
        input.OnEndEdit.Remove(OnEndEdit);
        if (input.Text != cachedName && IsValid(input.Text))
        {
            SaveData();
        }
    }

    [GeneratedRegex(@"^[\p{L}\p{N}_ ]+$")]
    private static partial Regex NameLetters();
}
