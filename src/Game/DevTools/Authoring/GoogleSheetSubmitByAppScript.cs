/// <summary>
/// Sends rows of localization data to the spreadsheet web app whose address is the setting "authoring.sheetAddress"; unset,
/// a post fails as if offline. Found as the scene object of its name.
/// </summary>
public class GoogleSheetSubmitByAppScript : Component
{
    public const string AddressKey = "authoring.sheetAddress";

    /// <summary>The web app's execution address, whose path is "/macros/s/{deployment id}/exec": the setting.</summary>
    public string url => Settings.Text(AddressKey);

    // Notes that a designer keeps on the object while authoring; no operation reads them.
    public string Key = "";
    public string EnglishData = "";
    public string SheetName = "";

    /// <summary>Posts one row, but only where a scene object named "SubmitToGoogleSheet" exists.</summary>
    public void SubmitFormOneLine(string key, string englishData, string sheetName)
    {
        if (Stage.Find("SubmitToGoogleSheet") != null)
        {
            SendDataToGoogleSheetMultipleRow([new() { ["localizeKey"] = key, ["englishdata"] = englishData }], sheetName);
        }
    }

    public void Test()
    {
    }

    /// <summary>Returns at once; the post runs as a routine of this object, reports only to the log and is not retried.</summary>
    /// <param name="rows">Each a "localizeKey" and its "englishdata".</param>
    public void SendDataToGoogleSheetMultipleRow(List<Dictionary<string, string>> rows, string sheetName) =>
        StartRoutine(PostToGoogleSheetMultiRow(rows, sheetName));

    private IEnumerator<Wait> PostToGoogleSheetMultiRow(List<Dictionary<string, string>> rows, string sheetName)
    {
        Log.Info("submit2");
        var body = Json.Write(new { sheetName, rows });
        Log.Info(body);
        var call = new WebCall(url, body) { Headers = { ["Content-Type"] = "application/json" } };
        var sending = Outside.Web.Send(call);
        yield return Wait.For(sending);

        var reply = sending.Result;
        if (reply.Succeeded)
        {
            Log.Info("Data sent successfully: " + reply.Text);
        }
        else
        {
            Log.Error("Error: " + reply.Error);
        }
    }
}
