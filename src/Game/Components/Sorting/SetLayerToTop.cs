namespace Pancove.Scripts.VekDev;

/// <summary>Puts its own sprite just above the topmost sprite of a list: in that sprite's layer, one order higher.</summary>
public class SetLayerToTop : Component
{
    public List<SpriteRenderer?> listSprite = [];

    public bool setOnEnable;

    public void SetLayerToTopNow()
    {
        SpriteRenderer? top = null;
        foreach (var sprite in listSprite)
        {
            // On equal keys the first in the list wins.
            if (sprite is not null && (top is null || Key(sprite) > Key(top)))
                top = sprite;
        }

        if (top is null || Get<SpriteRenderer>() is not { } own)
            return;

        own.Layer = top.Layer;
        own.Order = top.Order + 1;
    }

    protected override void OnEnable()
    {
        if (setOnEnable)
            SetLayerToTopNow();
    }

    /// <summary>A layer's number is its rank, so a higher layer outweighs any order below a thousand.</summary>
    private static long Key(Renderer sprite) => ((long)sprite.Layer * 1000) + sprite.Order;
}
