/// <summary>Sends rows to the spreadsheet web app whose address is a setting. Found as the scene object of its name.</summary>
public class GoogleSheetSubmitByAppScript : Component
{
    /// <summary>Returns at once; the post runs as a routine and is not retried.</summary>
    public void SendDataToGoogleSheetMultipleRow(List<Dictionary<string, string>> rows, string sheetName)
    {
        // UNBUILT
    }
}
