using Pancove.Scripts.LevelScripts.Level52;
using Pancove.Scripts.LornDev;

namespace Pancove.Scripts.LevelScripts.Level71;

/// <summary>
/// The pipette that carries a pour: it rises out of the source with the juice, hops to the target and dips into it, drawn
/// just behind the juice of the bottle it is in.
/// </summary>
public sealed class FlavorPipette : Component
{
    /// <summary>The hop: armed at each pour, it leaves its start delay after.</summary>
    public TweenJumpToTargetCustom? jumpToTargetAnim;
    public Juice juice;

    /// <summary>The juice seen inside the pipette.</summary>
    public SpriteRenderer? pick;

    /// <summary>Shown only during a pour.</summary>
    public SceneObject? pipette;

    /// <summary>Drawn two and three places behind the bottom layer of the bottle the pipette is in.</summary>
    public List<SortingLayerChange?> pickSortingLayer = [];

    public JuiceManager? juiceManager;
    public MoveInAndOut? moveInAndOut;

    public void PipetteMoveOut(Bottle from, Juice juice)
    {
        Owner.Position = from.Owner.Position;
        DrawBehind(from);
        this.juice = juice;
        if (pick != null && juiceManager != null)
            pick.Sprite = FlavorSprites.For(juiceManager.listSpritePick, juice);
        moveInAndOut?.MoveOut();
    }

    public void DropAnim(Bottle from, Bottle to, Juice juice)
    {
        if (jumpToTargetAnim == null)
            return;

        jumpToTargetAnim.target = to.Owner;
        jumpToTargetAnim.Reset();
        jumpToTargetAnim.StartCall();
    }

    public void PipetteMoveIn(Bottle to)
    {
        DrawBehind(to);
        moveInAndOut?.MoveIn();
    }

    private void DrawBehind(Bottle bottle)
    {
        if (bottle.items.Count == 0 || bottle.items[0] is not { } bottom)
            return;

        for (var i = 0; i < pickSortingLayer.Count; i++)
            pickSortingLayer[i]?.ChangeOrderBeforeSpriteRenderer(bottom, 2 + i);
    }
}
