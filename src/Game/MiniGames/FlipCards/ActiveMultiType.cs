namespace Pancove.Scripts.TeskDev.Game.MiniGame;

/// <summary>Shows the next object of a list after every so many signals, typically one object for each matched pair.</summary>
public sealed class ActiveMultiType : Component
{
    public List<SceneObject> activeCards = [];

    /// <summary>Signals that reveal one object.</summary>
    public int triggerRequire;

    public int currentTrigger;

    public void Trigger()
    {
        currentTrigger++;
        if (currentTrigger != triggerRequire)
            return;

        currentTrigger = 0;
        if (activeCards.Count == 0)
            return;

        var next = activeCards[0];
        activeCards.RemoveAt(0);
        next?.Show();
    }
}
