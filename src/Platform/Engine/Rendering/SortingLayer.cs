namespace Yumvale.Engine;

/// <summary>The layers from back to front. A layer's number is both its id and its rank.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Middle,
    Middle2,
    Front,
    VFX,
    UI,
    Popup,
    Overlay,
}
