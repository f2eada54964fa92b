namespace Yumvale.Engine;

/// <summary>Recolours the triangles of the graphic on its object, each time that they are drawn.</summary>
public interface IVertexEffect
{
    /// <summary>Three vertices to a triangle, in the object's units. Only changes of colour count.</summary>
    void ModifyMesh(List<Vertex> mesh);
}

/// <summary>Something that a canvas draws in a rectangle.</summary>
public abstract class Graphic : UiComponent, ITintable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Null draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>The pointer hits it, and so not what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Also cut by a clip that it does not lie under, one that moves on its own: the fold line of a peel, say.</summary>
    public Clip? ClippedBy { get; set; }

    /// <summary>The size that suits what it shows.</summary>
    public abstract Vector2 NaturalSize { get; }

    protected override void OnCreate() => Area.FollowAnchors();

    protected abstract void Draw(DrawList list, Rect rect, Color color);

    internal void DrawInto(DrawList list, float opacity)
    {
        var (rect, first) = (Area.Rect, list.Vertices.Length);
        var cut = ClippedBy is { IsRunning: true } clip ? clip : null;
        cut?.Push(list);
        list.Place(Owner);
        list.SetMaterial(Material);
        Draw(list, rect, Color.WithAlpha(Color.A * opacity));
        if (Get<IVertexEffect>() is { } effect and Component { IsRunning: true })
            list.Recolour(first, effect, Color, opacity);
        if (cut is not null)
            list.PopClip();
    }
}
