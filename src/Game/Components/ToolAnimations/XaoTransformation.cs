namespace Pancove.Scripts.TeskDev.Game;

/// <summary>A stir-fry that shakes while the tool is near and takes its finished look the first time the tool comes close.</summary>
public class XaoTransformation : Component
{
    public Sprite? finalState;

    public SpriteRenderer? finalStateRenderer;

    public SceneObject? target;

    /// <summary>World units.</summary>
    public float threshold;

    public AutoShake? autoShake;

    /// <summary>The finished look has been given.</summary>
    public bool isTransitioning;

    /// <summary>An authoring aid: the own shaker, renderer and picture.</summary>
    public void OnSetup()
    {
        autoShake = Get<AutoShake>();
        finalStateRenderer = Get<SpriteRenderer>();
        finalState = finalStateRenderer?.Sprite;
    }

    /// <summary>Every frame near, one more shake starts alongside the running ones.</summary>
    protected override void OnFrame()
    {
        if (target is not { IsActive: true } || Vector3.Distance(Owner.Position, target.Position) >= threshold)
            return;

        autoShake?.Shake();
        if (isTransitioning)
            return;

        isTransitioning = true;
        finalStateRenderer?.Sprite = finalState;
    }
}
