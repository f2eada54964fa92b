namespace Yumvale.Engine;

/// <summary>Shows of its children only what lies within its rectangle, or within its picture.</summary>
public sealed class Clip : UiComponent
{
    /// <summary>Cuts along the object's picture, also when that is turned, and not along the upright rectangle.</summary>
    public bool ByPicture { get; set; }

    /// <summary>The picture only cuts and is not drawn.</summary>
    public bool HidesShape { get; set; }

    internal void Push(DrawList list)
    {
        list.Place(Owner);
        if (ByPicture)
            list.PushMask(Get<Picture>()?.Sprite, Area.Rect);
        else
            list.PushClip(Area.Rect);
    }
}
