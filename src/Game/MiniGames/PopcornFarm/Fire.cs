/// <summary>Marks an object whose collider sets <see cref="BurnHair"/> alight.</summary>
public sealed class Fire : Component
{
}
