namespace Assets.Lexora.Scripts;

/// <summary>One page of the spreadsheet, with its CSV export.</summary>
public class Sheet
{
    public string Name = "";
    public long Id;
    public TextFile? TextAsset;
}

/// <summary>The spreadsheet that authors can import texts from.</summary>
public class LocalizationSettings
{
    private const string AssetPath = "Assets/Lexora/Resources/LocalizationSettings.asset";

    public string TableId = "";
    public List<Sheet> Sheets = [];

    /// <summary>Where authors keep the exports, inside the content folder.</summary>
    public string SaveFolder = "";

    private static LocalizationSettings? loaded;

    /// <summary>Read on first use and kept for the run; a missing one is looked for again next time.</summary>
    public static LocalizationSettings Instance => loaded ??=
        ResourceFolder.Load<LocalizationSettings>(Path.GetFileNameWithoutExtension(AssetPath))
        ?? throw new FileNotFoundException("Localization settings not found: " + AssetPath);

    [RunHook(RunStage.Reset)]
    private static void Forget() => loaded = null;
}
