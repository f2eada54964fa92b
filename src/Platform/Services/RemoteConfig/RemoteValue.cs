using System.Globalization;

namespace Yumvale.Services;

/// <summary>A remote value travels as text. Asking for a form that it does not have throws <see cref="FormatException"/>.</summary>
public readonly record struct RemoteValue(string Text)
{
    public long Integer => long.Parse(Text, CultureInfo.InvariantCulture);

    public double Number => double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public bool Flag => Text.Trim() switch
    {
        "1" => true,
        "0" => false,
        var word => bool.Parse(word),
    };
}
