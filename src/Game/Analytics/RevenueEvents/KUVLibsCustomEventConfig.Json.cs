namespace KUVLibsSDK;

/// <summary>The configuration as JSON: members named like the fields; a present member replaces, an absent one stays.</summary>
public partial class KUVLibsCustomEventConfig
{
    /// <summary>
    /// Applies all the members of the text or none of them: the text is read onto a copy first, and only a copy without
    /// missing values is taken over. The text "null" is JSON too, and changes nothing.
    /// </summary>
    public bool ApplyFromJsonString(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return false;
        }

        try
        {
            var read = (KUVLibsCustomEventConfig)MemberwiseClone();
            Json.Overwrite(json.Trim(), read);
            read.ThrowIfIncomplete();
            CopyFrom(read);
            return true;
        }
        catch (Exception error)
        {
            Log.Error("[KUVLibsCustomEventConfig] ApplyFromJsonString failed: " + error.Message);
            return false;
        }
    }

    /// <summary>The configuration as JSON, also logged and put on the clipboard: an authoring command.</summary>
    public string ExportToJson()
    {
        var json = Json.Write(this);
        Log.Info(json);
        Clipboard.Text = json;
        return json;
    }

    /// <summary>Applies the clipboard's text, when there is any: an authoring command.</summary>
    public void ApplyFromJsonInClipboard()
    {
        var text = Clipboard.Text;
        if (!string.IsNullOrWhiteSpace(text) && ApplyFromJsonString(text))
        {
            Log.Info("Applied from clipboard");
        }
    }

    private void ThrowIfIncomplete()
    {
        (string Name, object? Value)[] members =
        [
            (nameof(exchangeRates), exchangeRates), (nameof(baseTROASEventName), baseTROASEventName),
            (nameof(troasAdEvents), troasAdEvents), (nameof(baseTROASEventName2), baseTROASEventName2),
            (nameof(troasAdEvents2), troasAdEvents2), (nameof(baseBambooAdEventName), baseBambooAdEventName),
            (nameof(bambooCountAdEvents), bambooCountAdEvents), (nameof(baseBambooRewardedEventName), baseBambooRewardedEventName),
            (nameof(bambooCountRewardedEvents), bambooCountRewardedEvents),
        ];
        foreach (var (name, value) in members)
        {
            if (value == null)
            {
                throw new FormatException($"\"{name}\" is null");
            }
        }
    }

    private void CopyFrom(KUVLibsCustomEventConfig read)
    {
        (exchangeRates, baseTROASEventName, troasAdEvents) = (read.exchangeRates, read.baseTROASEventName, read.troasAdEvents);
        (baseTROASEventName2, troasAdEvents2) = (read.baseTROASEventName2, read.troasAdEvents2);
        (baseBambooAdEventName, bambooCountAdEvents) = (read.baseBambooAdEventName, read.bambooCountAdEvents);
        (baseBambooRewardedEventName, bambooCountRewardedEvents) = (read.baseBambooRewardedEventName, read.bambooCountRewardedEvents);
        minRevenueThresholdForBannerAndMrec = read.minRevenueThresholdForBannerAndMrec;
    }
}
