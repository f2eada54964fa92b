namespace Pancove.Scripts.LevelScripts.Level71;

/// <summary>One bottle: its layers of juice, bottom first, drawn by its layer sprites, and its finished look.</summary>
public sealed class Bottle : Component
{
    public JuiceManager? juiceManager;

    /// <summary>Bottom first; the template sets the starting layers.</summary>
    public List<Juice> listJuice = [];

    /// <summary>Shown while the bottle is selected.</summary>
    public SceneObject? selectedObject;

    /// <summary>Takes the flavour's finished picture and shows once the bottle is full of one flavour.</summary>
    public SpriteRenderer? completeObject;

    /// <summary>Layer sprites, bottom first; at least the manager's bottle size of them.</summary>
    public List<SpriteRenderer?> items = [];

    /// <summary>Takes the taps; switched off when the bottle is finished.</summary>
    public Collider? collider;

    public Signal OnComplete { get; } = new();

    private int MaxSize => juiceManager?.bottleMaxSize ?? JuiceManager.DefaultBottleSize;

    public void FillItemToBottle(int numSoft)
    {
        if (items.Count < MaxSize)
        {
            Log.Warning(Owner.Name + " is not set enough item!");
            return;
        }

        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } layer)
                continue;

            layer.Sprite = i < listJuice.Count && juiceManager != null
                ? FlavorSprites.For(juiceManager.listSpriteForItem, listJuice[i])
                : null;
            if (i < listJuice.Count && i >= listJuice.Count - numSoft)
                layer.Get<SoftBody2D>()?.Soft();
        }

        if (CheckDone())
            Finish();
    }

    /// <summary>Exactly full, and every layer the bottom one's flavour.</summary>
    public bool CheckDone() => listJuice.Count == MaxSize && listJuice.TrueForAll(juice => juice == listJuice[0]);

    /// <summary>The equal layers at the top, which pour together; none in an empty bottle.</summary>
    public int NumPartToDrop()
    {
        var count = 0;
        for (var i = listJuice.Count - 1; i >= 0 && listJuice[i] == listJuice[^1]; i--)
            count++;
        Log.Info("Count " + count);
        return count;
    }

    protected override void OnEnable() => FillItemToBottle(0);

    private void Finish()
    {
        Log.Info("Bottle " + Owner.Name + " is done!");
        if (completeObject != null)
        {
            if (juiceManager != null)
                completeObject.Sprite = FlavorSprites.For(juiceManager.listSpriteDoneForBottle, listJuice[0]);
            completeObject.Owner.Show();
        }

        if (collider != null)
            collider.Enabled = false;
        OnComplete.Invoke();
    }
}
