namespace Yumvale.Engine;

/// <summary>
/// A component that answers the <see cref="Pointer"/> within its rectangle. Each kind of event goes to the nearest handler of
/// that kind on, or above, the object that was hit.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void Press();

    /// <summary>The pointer was lifted, or something else began to be dragged.</summary>
    void Release();
}

public interface IClickHandler : IPointerHandler
{
    void Click();
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Says whether it takes a drag that began this way; if not, the next handler above is asked.</summary>
    bool BeginDrag(Vector2 screenTravel);

    void Drag();

    void EndDrag();
}

public interface IWheelHandler : IPointerHandler
{
    void Wheel(float notches);
}
