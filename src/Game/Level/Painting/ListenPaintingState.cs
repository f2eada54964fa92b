/// <summary>An empty marker on painted objects.</summary>
public sealed class ListenPaintingState : Component;
