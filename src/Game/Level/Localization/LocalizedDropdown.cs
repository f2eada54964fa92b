namespace Assets.Lexora.Scripts;

/// <summary>Keeps the options of the dropdown on its object in the current language, one key an option.</summary>
public class LocalizedDropdown : LocalizedComponent
{
    public string[] LocalizationKeys = [];

    public override void Localize()
    {
        if (Get<Dropdown>() is not { } dropdown)
        {
            return;
        }

        for (var i = 0; i < LocalizationKeys.Length; i++)
        {
            var text = LocalizationManager.Localize(LocalizationKeys[i]);
            if (i < dropdown.Options.Count)
            {
                dropdown.Options[i] = text;
            }
            else
            {
                dropdown.Options.Add(text);
            }
        }

        if (dropdown.Value >= 0 && dropdown.Value < LocalizationKeys.Length)
        {
            dropdown.Caption?.Text = dropdown.Options[dropdown.Value];
        }
    }
}
