/// <summary>
/// Fills its painting with white when the painting on the same object wakes up, so that a picture shown only where it is
/// painted appears whole, ready to be wiped away.
/// </summary>
public sealed class PaintFromInvisible : Component
{
    public PaintableSprite? paintableSprite;

    public void OnActivated() => paintableSprite?.Fill("#FFF");

    protected override void OnCreate()
    {
        paintableSprite = Get<PaintableSprite>();
        paintableSprite?.Activated.Add(OnActivated);
    }

    protected override void OnDestroy() => paintableSprite?.Activated.Remove(OnActivated);
}
