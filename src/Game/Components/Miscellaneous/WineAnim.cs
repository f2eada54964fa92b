namespace Pancove.Scripts.TeskDev.Game;

/// <summary>A marker that templates carry; it does nothing.</summary>
public class WineAnim : Component
{
}
