/*
 * Draws the attribution tab from the current AppsflyerManager, or a single notice while there is
 * none. DrawAppsFlyerTab hands that manager to one method per section, and these read its state
 * anew on every draw, so the tab follows the conversion data as it arrives. Only _afId is kept
 * here, because the id is fetched on request. SendInstallSource does its work without drawing and
 * returns the message and colour, which the button in DrawConversion shows as a toast.
 */
using System.Globalization;

/// <summary>The AppsFlyer tab: the install's conversion data, the service's ids, deep-link data and its latest events.</summary>
public partial class DevConsole
{
    public const string DevTestEvent = "dev_test_event";

    /// <summary>The attribution id, fetched by its button.</summary>
    private string? _afId;

    /// <summary>Hands the install source to analytics; the toast says whether it is sent now.</summary>
    public (string Text, Color Color) SendInstallSource(AppsflyerManager attribution)
    {
        // Must come before the flag is read: the message and colour follow IsUserDataLogged as
        // this call leaves it.
        attribution.LogConversionData();
        return attribution.IsUserDataLogged
            ? ("Đã gửi install source lên Firebase", CGood)
            : ("Chưa có conversion data (đã log faild_conversion_data)", CWarn);
    }

    /// <summary>A conversion value as text; "null" for none.</summary>
    public static string ConversionText(object? value) =>
        Convert.ToString(value, CultureInfo.InvariantCulture) is { Length: > 0 } text ? text : "null";

    private void DrawAppsFlyerTab()
    {
        BeginScroll("appsflyer");
        if (AppsflyerManager.Current is { } attribution)
        {
            DrawConversion(attribution);
            DrawConversionFields(attribution);
            DrawAttributionSdk(attribution);
            DrawDeepLink(attribution);
            Section("Test");
            if (Btn("Gửi event test (dev_test_event)"))
            {
                AppsflyerManager.LogEventWithName(DevTestEvent);
                Toast("Đã gửi dev_test_event — kiểm tra trên dashboard AppsFlyer");
            }

            Section("Event AppsFlyer gần nhất");
            DrawEventRows(20, DevEventLog.SourceAppsFlyer);
        }
        else
        {
            GuiLayout.Label("AppsflyerManager chưa sẵn sàng.", _sMuted);
        }

        EndScroll("appsflyer");
    }

    private void DrawConversion(AppsflyerManager attribution)
    {
        var culture = CultureInfo.CurrentCulture;
        // A negative start time means that the SDK has not started; 0 already counts as started.
        var started = attribution.SdkStartTime >= 0;
        Section("Conversion data");
        GuiLayout.BeginVertical(_sCard);
        switch (attribution.ConversionStatus)
        {
            case ConversionState.Failed:
                Row("Trạng thái", "LỖI", _sBadText);
                Row("Lỗi", attribution.ConversionError, _sBadText);
                break;
            case ConversionState.Success:
                Row("Trạng thái", "ĐÃ NHẬN", _sGoodText);
                // Without a start time the difference would mean nothing, so the row is left out.
                // A start at 2.0 and data at 5.5 give 3.5 seconds.
                if (started)
                {
                    Row("Nhận sau", string.Format(culture, "{0:0.0}s từ lúc start SDK",
                        attribution.ConversionReceivedTime - attribution.SdkStartTime));
                }

                break;
            // Takes every status other than Failed and Success. The wait is measured up to the
            // present, so it grows from draw to draw.
            default:
                Row("Trạng thái", "ĐANG CHỜ", _sWarnText);
                Row("Đã chờ", started ? FormatSeconds(Clock.RealTime - attribution.SdkStartTime) : "SDK chưa start");
                break;
        }

        if (attribution.ConversionStatus == ConversionState.Success)
        {
            var status = OrDash(attribution.GetConversionValue("af_status"));
            // The comparison is exact and case-sensitive: only "Non-organic" is accented, while
            // "Organic" or a missing value keeps the default style.
            Row("Loại cài đặt", status, status == "Non-organic" ? _sAccentRight : null);
            Row("Media source", OrDash(attribution.GetConversionValue("media_source")));
            Row("Campaign", OrDash(attribution.GetConversionValue("campaign")));
            Row("Adset", OrDash(attribution.GetConversionValue("adset")));
            Row("Lần mở đầu tiên", OrDash(attribution.GetConversionValue("is_first_launch")));
            Row("Install time", OrDash(attribution.GetConversionValue("install_time")));
        }

        var sent = attribution.IsUserDataLogged;
        Row("Gửi install source lên Firebase", sent ? "ĐÃ GỬI" : "CHƯA", sent ? _sGoodText : null);
        GuiLayout.EndVertical();

        GuiLayout.BeginHorizontal();
        if (Btn("Copy conversion data"))
        {
            // An empty text means that no data has come; the warning then leaves the clipboard
            // untouched.
            if (attribution.ConversionData == "")
            {
                Toast("Chưa có conversion data", CWarn);
            }
            else
            {
                Copy(attribution.ConversionData, "conversion data");
            }
        }

        if (Btn("Gửi lên Firebase"))
        {
            var (text, color) = SendInstallSource(attribution);
            Toast(text, color);
        }

        GuiLayout.EndHorizontal();
    }

    private void DrawConversionFields(AppsflyerManager attribution)
    {
        // The pattern turns away a missing dictionary and an empty one alike, so the heading never
        // announces 0 fields.
        if (attribution.ConversionDataDict is not { Count: > 0 } data)
        {
            return;
        }

        Section(string.Format(CultureInfo.CurrentCulture, "Conversion data đầy đủ ({0} trường)", data.Count));
        GuiLayout.BeginVertical(_sCard);
        // Sorted so that rows do not depend on the dictionary's own order; ordinal order puts
        // capitals before small letters.
        foreach (var key in data.Keys.Order(StringComparer.Ordinal))
        {
            // A null or empty value reads "null", and numbers keep the invariant form, such as
            // 1.5, whatever the device's language.
            Row(key, ConversionText(data[key]));
        }

        GuiLayout.EndVertical();
    }

    private void DrawAttributionSdk(AppsflyerManager attribution)
    {
        Section("SDK");
        GuiLayout.BeginVertical(_sCard);
        // The id is null before the first fetch and empty after a failed one; both show the hint.
        Row("AppsFlyer ID", string.IsNullOrEmpty(_afId) ? "(bấm Lấy ID)" : _afId);
        Row("App ID", attribution.AppId == "" ? "(Android dùng package name)" : attribution.AppId);
        Row("Dev key", AppsflyerManager.DevKeyMasked);
        RowBool("Log debug của SDK", attribution.IsDebugEnabled, "BẬT", "TẮT", neutralFalse: true);
        GuiLayout.EndVertical();
        GuiLayout.Label("Log debug của SDK chỉ bật ở bản development hoặc máy đang bật dev mode (áp dụng từ lần mở game tiếp theo).", _sMuted);

        GuiLayout.BeginHorizontal();
        if (Btn("Lấy AppsFlyer ID"))
        {
            // The result replaces the earlier id even when it is empty, so a failed fetch also
            // clears what could be copied.
            _afId = attribution.GetAppsFlyerId();
            if (_afId == "")
            {
                Toast("Không lấy được ID (Editor hoặc SDK chưa start)", CWarn);
            }
        }

        // Btn must stay the first operand, since calling it is what draws the button; with the id
        // tested first, the button would vanish while there is none.
        if (Btn("Copy ID") && !string.IsNullOrEmpty(_afId))
        {
            Copy(_afId, "AppsFlyer ID");
        }

        GuiLayout.EndHorizontal();
    }

    private void DrawDeepLink(AppsflyerManager attribution)
    {
        Section("Deep link / App open attribution");
        GuiLayout.BeginVertical(_sCard);
        // The hint needs both texts to be empty. Data and error are then tested separately, so
        // both rows show when both are set.
        if (attribution.AttributionData == "" && attribution.AttributionError == "")
        {
            GuiLayout.Label("Chưa nhận (chỉ có khi mở app từ link AppsFlyer).", _sMuted);
        }

        if (attribution.AttributionData != "")
        {
            Row("Dữ liệu", attribution.AttributionData);
        }

        if (attribution.AttributionError != "")
        {
            Row("Lỗi", attribution.AttributionError, _sBadText);
        }

        GuiLayout.EndVertical();
    }
}
