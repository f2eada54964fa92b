/// <summary>One card of the reward-card game, turned by its animator's "Open" and "Close" states.</summary>
public sealed class NCard : Component
{
    /// <summary>Kept for the templates that set it; nothing reads it.</summary>
    public SceneObject? openNode;

    /// <summary>The back, shown when the card is made.</summary>
    public SceneObject? closeNode;

    /// <summary>The pair key, and the index of the pair's reward.</summary>
    public int cardID;

    public Animator? anim;

    protected override void OnCreate() => closeNode?.Show();

    public void CLick()
    {
        if (NFlipCardController.Current is { canOpenCard: true } controller)
            controller.OpenCard(this);
    }

    public void Open() => anim?.SetTrigger("Open");

    public void Close() => anim?.SetTrigger("Close");

    public void Match() => Owner.Hide();
}
