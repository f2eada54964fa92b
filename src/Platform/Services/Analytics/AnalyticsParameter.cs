namespace Yumvale.Services;

public enum ParameterKind
{
    Text,
    Integer,
    Float,
}

/// <summary>A name and one value: text, a 64-bit integer or a 64-bit float.</summary>
public readonly record struct AnalyticsParameter(
    string Name, ParameterKind Kind, string Text = "", long Integer = 0, double Float = 0)
{
    public static AnalyticsParameter Of(string name, string value) => new(name, ParameterKind.Text, Text: value);

    public static AnalyticsParameter Of(string name, long value) => new(name, ParameterKind.Integer, Integer: value);

    public static AnalyticsParameter Of(string name, double value) => new(name, ParameterKind.Float, Float: value);
}
