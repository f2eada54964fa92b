/*
 * Changes the object for the length of a fall and undoes it in two stages. PrepareFirstFall raises
 * the sprites' drawing orders and switches off the enabled colliders, and StartScale sets a start
 * scale that grows or shrinks to the original during the fall. Land puts the drawing orders back,
 * while Soft enables the colliders and shakes the object before completing. The lists filled in
 * PrepareFirstFall are what the later steps restore from.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>The fall-in with every option: start scale, drawing order and colliders changed for the fall, a shaking landing.</summary>
public class StartAction : FallInBase
{
    /// <summary>Added to every sprite's drawing order for the fall; -1 leaves them.</summary>
    public int changeLayerOnStart = -1;

    /// <summary>Local scale at the start; an x of -1 means no scale animation.</summary>
    public Vector3 startScale = new(-1, 1, 1);

    public Vector3 softScaleFx = new(0.1f, 0.1f, 0);

    public bool copyScaleStartPositionObj;

    public Vector3 softScaleFxDes = new(0.1f, 0.1f, 0);

    public bool disableCollider2D = true;

    public List<SpriteRenderer> spriteRenderers = [];

    /// <summary>
    /// Entry i is the order of sprite i before the offset, so this list and spriteRenderers must
    /// keep the same sequence.
    /// </summary>
    public List<int> initialOrders = [];

    public List<Collider> checkCollider2D = [];

    public void FallFromAndHideObjectNow(SceneObject obj)
    {
        if (!obj.Exists())
            return;

        // Position and rotation are taken over before the fall starts, so that it begins where the
        // other object stood.
        Owner.Position = obj.Position;
        startRotation += obj.LocalAngles;
        FallLikeSoftBody();
        obj.Hide();
    }

    public void SetEnableRotaion(bool status) => animRotation = status;

    public override void Soft()
    {
        foreach (var collider in checkCollider2D)
            if (collider.Exists())
                collider.Enabled = true;
        if (!fxAtStart && dropDestination.Exists())
            DestinationEffect(dropDestination);
        // Complete waits for the shake to end, so the fall counts as finished only durationSoft
        // after this call.
        Owner.ShakeScale(softScaleFx, durationSoft).Then(Complete);
    }

    protected override void PrepareFirstFall()
    {
        if (changeLayerOnStart != -1)
        {
            Owner.CollectInChildren(spriteRenderers, includeInactive: true);
            foreach (var sprite in spriteRenderers)
            {
                initialOrders.Add(sprite.Order);
                sprite.Order += changeLayerOnStart;
            }
        }

        if (disableCollider2D)
        {
            Owner.CollectInChildren(checkCollider2D);
            // Colliders that were already off are dropped, otherwise Soft would switch them on
            // after the fall.
            checkCollider2D.RemoveAll(collider => !collider.Enabled);
            foreach (var collider in checkCollider2D)
                collider.Enabled = false;
        }
    }

    protected override void StartScale()
    {
        if (copyScaleStartPositionObj && startPositionObj.Exists())
            startScale = startPositionObj.LocalScale;
        if (!copyScaleStartPositionObj && IsMinusOne(startScale.X))
            return;

        Owner.LocalScale = startScale;
        Owner.ScaleTo(originalScale, durationFall).Eased(ease);
    }

    protected override void DestinationEffect(SceneObject destination) => destination.ShakeScale(softScaleFxDes, durationSoft);

    protected override void Land()
    {
        base.Land();
        if (changeLayerOnStart == -1)
            return;

        // The shorter list sets the bound, and sprites destroyed during the fall are skipped
        // without shifting the others' indexes.
        for (var i = 0; i < spriteRenderers.Count && i < initialOrders.Count; i++)
            if (spriteRenderers[i].Exists())
                spriteRenderers[i].Order = initialOrders[i];
    }

    /// <summary>
    /// The tolerance is a millionth, growing with x beyond 1: -1 gives 0 and passes, -0.5 gives 0.5
    /// and fails.
    /// </summary>
    private static bool IsMinusOne(float x) => MathF.Abs(x + 1) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(x), 1), 8 * float.Epsilon);
}
