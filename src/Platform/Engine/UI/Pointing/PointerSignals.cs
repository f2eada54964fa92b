/*
 * Passes presses and drags on to signals. Accepting any drag it is offered keeps the handlers
 * above from being asked, and after its own press such a drag leaves OnUp until the lift.
 */
namespace Yumvale.Engine;

/// <summary>Lets content wire the presses and drags on a rectangle.</summary>
public sealed class PointerSignals : UiComponent, IPressHandler, IDragHandler
{
    public Signal OnDown { get; } = new();

    public Signal OnDrag { get; } = new();

    public Signal OnUp { get; } = new();

    void IPressHandler.Press() => OnDown.Invoke();

    void IPressHandler.Release() => OnUp.Invoke();

    bool IDragHandler.BeginDrag(Vector2 screenTravel) => true;

    void IDragHandler.Drag() => OnDrag.Invoke();

    void IDragHandler.EndDrag() { }
}
