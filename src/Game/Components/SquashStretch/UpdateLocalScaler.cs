namespace Pancove.Scripts.TeskDev.Game;

/// <summary>Grows or shrinks the local scale by steps, each axis held within 0..1.</summary>
public class UpdateLocalScaler : Component
{
    public void UpdateLocalScale(float value) =>
        Owner.LocalScale = Vector3.Clamp(Owner.LocalScale + new Vector3(value), Vector3.Zero, Vector3.One);
}
