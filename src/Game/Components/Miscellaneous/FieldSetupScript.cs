/*
 * Copies the configured sprites onto the renderers of a cutting set-up when OnSetup is called.
 * With either other field type selected, OnSetup returns before it changes or logs anything. An
 * unset renderer is skipped, but an unset sprite is still assigned, as null.
 */
namespace Pancove.Scripts.TeskDev.Game;

/// <summary>An authoring aid that dresses a cutting set-up with its pictures. The other two set-ups are not settled.</summary>
public class FieldSetupScript : Component
{
    public enum FieldType
    {
        CuttingBehaviour = 0,
        FieldB = 1,
        FieldC = 2,
    }

    public FieldType selectedField;

    public SpriteRenderer? dragItem;

    public Sprite? dragSprite;

    public SpriteRenderer? dropItem;

    public Sprite? dropSprite;

    public SpriteRenderer? knife;

    public Sprite? knifeSprite;

    public SpriteRenderer?[] cuttingResultItems = [];

    public Sprite?[] cuttingResultSprites = [];

    // Not used by any set-up yet.
    public SceneObject? dragTransform;

    public SceneObject? dropTransform;

    public SceneObject? resultTransform1;

    public SceneObject? resultTransform2;

    public float settingB1 = 5;

    public bool settingB2 = true;

    public Vector3 settingC1;

    public Color settingC2 = Color.White;

    public void OnSetup()
    {
        if (selectedField != FieldType.CuttingBehaviour)
            return;

        Log.Info("Setting up Cutting Behaviour");
        dragItem?.Sprite = dragSprite;
        dropItem?.Sprite = dropSprite;
        knife?.Sprite = knifeSprite;
        // With no sprites to pick from, the result renderers keep what they show.
        if (cuttingResultSprites.Length == 0)
            return;

        // The pick is made anew for each renderer, so two results can get the same sprite.
        foreach (var result in cuttingResultItems)
            result?.Sprite = cuttingResultSprites.GetRandomItem();
    }
}
