/*
 * Builds the record in memory: Of writes the envelope and passes each parameter to WriteValue,
 * which picks the JSON type by kind. The writer does not indent, and it escapes line breaks within
 * text, so the record stays on one line. EventFile relies on that and adds the line end itself.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Yumvale.Services;

/// <summary>One record as a line of JSON: the UTC time, the name, then the parameters as an object, in their order.</summary>
internal static class EventLine
{
    /// <summary>
    /// This encoder leaves accented letters and signs such as &amp; readable, and still escapes
    /// quotes, backslashes and control characters.
    /// </summary>
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Of(string recordName, IEnumerable<AnalyticsParameter> parameters)
    {
        using var text = new MemoryStream();
        // The writer buffers, and leaving this block flushes it into the stream before the bytes
        // are read.
        using (var json = new Utf8JsonWriter(text, Options))
        {
            json.WriteStartObject();
            json.WriteString("time", Calendar.UtcNow.ToString("O"));
            json.WriteString("name", recordName);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                WriteValue(json, parameter);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(text.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter json, AnalyticsParameter parameter)
    {
        switch (parameter.Kind)
        {
            case ParameterKind.Integer:
                json.WriteNumber(parameter.Name, parameter.Integer);
                break;
            case ParameterKind.Float when double.IsFinite(parameter.Float):
                json.WriteNumber(parameter.Name, parameter.Float);
                break;
            // JSON has no number for NaN or the infinities, and WriteNumber would throw, so they
            // go as text such as "NaN".
            case ParameterKind.Float:
                json.WriteString(parameter.Name, parameter.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteString(parameter.Name, parameter.Text);
                break;
        }
    }
}
