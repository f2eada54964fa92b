/// <summary>Base of what shows a manager's state: it redraws when enabled, and at every event until it is disabled.</summary>
public abstract class EventDisplay(GameEvent changed) : Component
{
    protected abstract void Redraw();

    protected override void OnEnable()
    {
        EventManager.AddListener(changed, Redraw);
        Redraw();
    }

    protected override void OnDisable() => EventManager.RemoveListener(changed, Redraw);
}
