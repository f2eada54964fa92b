namespace Pancove.Scripts.TeskDev.Game;

/// <summary>A spatula that looks frying while it touches the food, and dirty after; it never looks clean again.</summary>
public class SpatulaReaction : Component
{
    public SceneObject? normalState;

    public SceneObject? fryingState;

    public SceneObject? dirtyState;

    /// <summary>Only this collider counts.</summary>
    public Collider? foodCollider;

    public Signal onEnterEvent = new();

    public Signal onExitEvent = new();

    protected override void OnStart()
    {
        normalState?.Show();
        fryingState?.Hide();
        dirtyState?.Hide();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other != foodCollider)
            return;

        normalState?.Hide();
        dirtyState?.Hide();
        fryingState?.Show();
        onEnterEvent.Invoke();
    }

    protected override void OnContactExit(Collider other)
    {
        if (other != foodCollider)
            return;

        fryingState?.Hide();
        dirtyState?.Show();
        onExitEvent.Invoke();
    }
}
