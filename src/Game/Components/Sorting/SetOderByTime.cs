namespace Pancove.Scripts.VekDev;

/// <summary>Records its sprite's order at every enabling; it changes nothing.</summary>
public class SetOderByTime : Component
{
    public int orderInLayerBegin;

    public void ChangeOrder() { }

    protected override void OnEnable()
    {
        if (Get<SpriteRenderer>() is { } sprite)
            orderInLayerBegin = sprite.Order;
    }
}
