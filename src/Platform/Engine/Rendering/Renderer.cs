namespace Yumvale.Engine;

public enum MaskInteraction
{
    None,
    Inside,
    Outside,
}

/// <summary>A component that draws. Back to front goes by layer, then order, then z (greater is farther), then the hierarchy.</summary>
public abstract class Renderer : Component
{
    private Material? material;
    private bool ownsMaterial;
    private MaterialProperties? properties;

    public SortingLayer Layer { get; set; }

    /// <summary>An unknown name means the default layer.</summary>
    public string LayerName
    {
        get => Layer.ToString();
        set => Layer = Enum.TryParse<SortingLayer>(value, out var layer) && Enum.IsDefined(layer) ? layer : SortingLayer.Default;
    }

    public int Order { get; set; }

    /// <summary>The canvas above draws it in its turn, clipped like its graphics; layer and order then play no part.</summary>
    public bool InCanvas { get; set; }

    /// <summary>Whether it shows only inside, or only outside, the <see cref="SpriteMask"/>s.</summary>
    public MaskInteraction Masking { get; set; }

    /// <summary>Perhaps shared with others; null draws plainly.</summary>
    public Material? Material
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>The material, copied at the first call so that changes touch this renderer alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
                (material, ownsMaterial) = (material?.Copy() ?? new Material(), true);
            return material!;
        }
    }

    /// <summary>This renderer's numbers, which win over its material's.</summary>
    public MaterialProperties Properties => properties ??= new MaterialProperties();

    /// <summary>Drawn after all that is not, whatever its layer.</summary>
    internal virtual bool IsOverlay => false;

    /// <summary>The upright world rectangle around what it draws.</summary>
    public virtual Rect Bounds => Rect.Around(Owner.Point, Vector2.Zero);

    /// <summary>Adds its shapes. The list comes set to the owner's local units and to this renderer's material and masks.</summary>
    protected abstract void Draw(DrawList list);

    internal void DrawInto(DrawList list)
    {
        list.Place(Owner);
        list.SetMaterial(material, properties);
        if (Masking == MaskInteraction.None || SpriteMask.Apply(list, this))
            Draw(list);
    }
}
