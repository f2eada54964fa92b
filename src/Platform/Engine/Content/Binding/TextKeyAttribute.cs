namespace Yumvale.Engine;

/// <summary>Marks a text, a list of texts or an operation's argument as keys that the content check looks up.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class TextKeyAttribute : Attribute;
