/// <summary>A marker that templates carry; it does nothing.</summary>
public class ShadowCreator : Component
{
}
