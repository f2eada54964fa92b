using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Yumvale.Services;

/// <summary>
/// A file of JSON lines in the data folder, one record a line, appended off the frame in the order given. At the size of the
/// setting "eventFiles.kilobytes" it becomes "name.1" (replacing the older one) and a new file begins, so the two never hold
/// much more than twice that. Without a data folder nothing is written.
/// </summary>
internal sealed class EventFile(string name)
{
    public const string CapKey = "eventFiles.kilobytes";

    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Lock gate = new();
    private readonly List<string> pending = [];
    private bool writing;

    /// <summary>One line: the UTC time, the name, then the parameters as an object, in their order.</summary>
    public void Append(string recordName, IEnumerable<AnalyticsParameter> parameters)
    {
        if (App.DataFolder is not { } folder)
        {
            return;
        }

        var line = Line(recordName, parameters);
        var cap = (long)(Math.Max(1, Settings.Number(CapKey)) * 1024);
        lock (gate)
        {
            pending.Add(line);
            if (writing)
            {
                return;
            }

            writing = true;
        }

        Worker.Run(() => WriteAll(Path.Combine(folder, name), cap)).Forget();
    }

    private void WriteAll(string path, long cap)
    {
        while (true)
        {
            string[] lines;
            lock (gate)
            {
                if (pending.Count == 0)
                {
                    writing = false;
                    return;
                }

                lines = [.. pending];
                pending.Clear();
            }

            try
            {
                foreach (var line in lines)
                {
                    Write(path, line, cap);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[{name}] cannot be written: {error.Message}");
            }
        }
    }

    private static void Write(string path, string line, long cap)
    {
        var size = File.Exists(path) ? new FileInfo(path).Length : 0;
        if (size > 0 && size + Encoding.UTF8.GetByteCount(line) + 1 > cap)
        {
            File.Move(path, path + ".1", overwrite: true);
        }

        File.AppendAllText(path, line + "\n");
    }

    private static string Line(string recordName, IEnumerable<AnalyticsParameter> parameters)
    {
        using var text = new MemoryStream();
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
            case ParameterKind.Float:
                json.WriteString(parameter.Name, parameter.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteString(parameter.Name, parameter.Text);
                break;
        }
    }
}
