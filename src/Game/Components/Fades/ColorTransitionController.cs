/*
 * Each change adds to a running percentage and repaints the sprites from their recorded colours,
 * not their current ones, so repeated steps do not compound. The first change makes that record;
 * later calls reuse it, matched to sprites by index.
 */
namespace Pancove.Scripts.TeskDev.Game;

/// <summary>Blends a list of sprites from their first-seen colours towards a target colour, in whole percent steps.</summary>
public class ColorTransitionController : Component
{
    public List<SpriteRenderer?> spriteRenderers = [];

    public Color targetColor = Color.White;

    /// <summary>Each sprite's colour at the first change; white for a missing entry.</summary>
    public List<Color> originalColors = [];

    /// <summary>Percent, 0..100.</summary>
    public float currentTransition;

    public bool isInitialized;

    /// <summary>
    /// Negative amounts blend back; 70 then 50 stops at 100, and each call that ends there logs
    /// again.
    /// </summary>
    public void OnChangeColor(int amount)
    {
        if (!isInitialized)
            Record();

        currentTransition = Math.Clamp(currentTransition + amount, 0, 100);
        Apply(Maths.Clamp01(currentTransition / 100));
        if (currentTransition >= 100)
            Log.Info("Color transition finished!");
    }

    public void ResetTransition()
    {
        currentTransition = 0;
        if (isInitialized)
            Apply(0);
    }

    /// <summary>
    /// Repaints nothing itself; the next change blends towards the new target.
    /// </summary>
    public void SetTargetColor(Color newColor) => targetColor = newColor;

    private void Record()
    {
        originalColors.Clear();
        foreach (var sprite in spriteRenderers)
            originalColors.Add(sprite.Exists() ? sprite.Color : Color.White);
        isInitialized = true;
    }

    private void Apply(float t)
    {
        // Sprites appended after the recording have no original colour, so the second bound skips
        // them.
        for (var i = 0; i < spriteRenderers.Count && i < originalColors.Count; i++)
        {
            if (!spriteRenderers[i].Exists())
                continue;

            // With t 0.25, red 0.2 and target red 1 give 0.4.
            var c = originalColors[i];
            spriteRenderers[i]!.Color = new Color(
                c.R + (targetColor.R - c.R) * t,
                c.G + (targetColor.G - c.G) * t,
                c.B + (targetColor.B - c.B) * t,
                c.A + (targetColor.A - c.A) * t);
        }
    }
}
