/// <summary>Marks a text field that names a sorting layer; authoring tools offer the layers as choices.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute : Attribute;
