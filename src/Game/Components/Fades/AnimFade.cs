namespace Pancove.Scripts.VekDev;

/// <summary>Floats the object away while its sprites fade out, then hides it. Showing it again restores nothing.</summary>
public class AnimFade : Component
{
    /// <summary>Seconds.</summary>
    public float timeFade = 1;

    /// <summary>Local offset of the float.</summary>
    public Vector3 movePlus = new(0, 5, 0);

    public Signal callOnComplete = new();

    private readonly List<SpriteRenderer> sprites = [];
    private Sequence? running;

    /// <summary>Starts after real seconds, so also during a pause.</summary>
    public void StartFadeAfterDelay(float delay) => Tweens.Call(delay, Play, this);

    private void Play()
    {
        if (IsDestroyed)
            return;

        foreach (var item in Owner.Subtree(includeInactive: true))
            Tweens.Kill(item);
        sprites.Clear();
        Owner.CollectInChildren(sprites, includeInactive: true);
        foreach (var sprite in sprites)
            Tweens.Kill(sprite);
        if (running is { IsAlive: true })
            running.Kill();

        running = new Sequence(Owner);
        running.WhenStarted(FadeSprites);
        running.Add(Owner.MoveLocalTo(movePlus, timeFade).Relative().Eased(Ease.Linear));
        running.With(Owner.PunchScale(new Vector3(0.1f), 0.2f, vibrato: 0, elasticity: 0));
        running.Then(Finish);
    }

    private void FadeSprites()
    {
        foreach (var sprite in sprites)
            sprite.FadeTo(0, timeFade);
    }

    private void Finish()
    {
        callOnComplete.Invoke();
        Owner.Hide();
    }
}
