namespace Pancove.Scripts.TeskDev.Game.MiniGame;

/// <summary>
/// One card of the memory game. A flip turns it edge-on and back, and swaps back for face at the edge-on moment; a matched
/// card jumps onto the target, sets off its data's event and goes.
/// </summary>
public sealed class FlipCard : Component
{
    public FlipCardData? cardData;

    /// <summary>The face.</summary>
    public SpriteRenderer? imgIcon;

    /// <summary>The back, drawn over the face.</summary>
    public SpriteRenderer? imgHide;

    /// <summary>Degrees: edge-on.</summary>
    public Vector3 rotateVector = new(0, 90, 0);

    /// <summary>Degrees: flat.</summary>
    public Vector3 normalVector;

    public SceneObject? target;

    /// <summary>The sorting layer of the face while it flies.</summary>
    public string mergeLayer = "";

    public SceneObject? completeEffect;

    /// <summary>Seconds of each half of a flip.</summary>
    public float flipAnimDuration = 0.25f;

    public Tween? flipTween;

    /// <summary>Set once the card is matched: from then on it is no longer a card to play.</summary>
    public bool isMatched;

    public void InitCard(FlipCardData data, SceneObject? spot)
    {
        (cardData, target) = (data, spot);
        if (imgIcon is not null)
            imgIcon.Sprite = data.Sprite;
    }

    public void OpenAnim() => Flip(backShown: false);

    public void CloseAnim() => Flip(backShown: true);

    public void MergeAnim()
    {
        isMatched = true;
        if (imgIcon is not null && mergeLayer.Length > 0)
            imgIcon.LayerName = mergeLayer;
        if (target is not null)
            MoveToTargetParabolic(target, 0.75f, 2.5f, 1);
    }

    public void MoveToTargetParabolic(SceneObject spot, float duration, float jumpPower, int numJumps) =>
        Owner.JumpTo(spot.Position, jumpPower, numJumps, duration).Eased(Ease.InQuad).Then(Landed);

    /// <summary>A squat and a bounce, in shares of <paramref name="prepDuration"/> seconds.</summary>
    public void PrepareJump(float prepDuration, float squatAmount, float bouncePower, Action? onComplete)
    {
        Tweens.Kill(Owner);
        var y0 = Owner.Position.Y;
        Owner.ScaleYTo(0.8f, 0.5f * prepDuration).Eased(Ease.OutQuad);
        Owner.MoveYTo(y0 + squatAmount, 0.5f * prepDuration).Eased(Ease.OutQuad).Then(() =>
        {
            Owner.ScaleYTo(1.15f, 0.3f * prepDuration).Eased(Ease.OutBack);
            Owner.MoveYTo(y0 + bouncePower, 0.3f * prepDuration).Eased(Ease.OutBack).Then(() =>
                Owner.ScaleYTo(1, 0.2f * prepDuration).Then(onComplete));
        });
    }

    private void Flip(bool backShown)
    {
        flipTween?.Kill();
        if (imgIcon is not null)
            imgIcon.Owner.LocalScale = Vector3.One;
        Owner.LocalAngles = normalVector;
        flipTween = Owner.TurnLocalTo(rotateVector, flipAnimDuration).Then(() =>
        {
            if (imgHide is not null)
                imgHide.Enabled = backShown;
            flipTween = Owner.TurnLocalTo(normalVector, flipAnimDuration);
        });
    }

    private void Landed()
    {
        completeEffect?.Show();
        cardData?.OnComplete.Invoke();
        if (imgIcon is not null)
            imgIcon.Enabled = false;
        if (imgHide is not null)
            imgHide.Enabled = false;

        // Real time, as the effect it leaves behind plays out on its own.
        Tweens.Call(2, () => Owner.Hide(), this);
    }
}
