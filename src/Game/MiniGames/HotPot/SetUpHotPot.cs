/// <summary>
/// The look of the pot as it is set up: each call gives the first few of its renderers one picture, such as a broth
/// poured into every section and then a spicy one into the first.
/// </summary>
public class SetUpHotPot : Component
{
    public List<SpriteRenderer?> listStep = [];

    // Kept for the templates; nothing reads them.
    public List<SpriteRenderer?> listStep0 = [];
    public List<SpriteRenderer?> listStep1 = [];
    public List<SpriteRenderer?> listStep2 = [];
    public List<SpriteRenderer?> listStep3 = [];
    public List<SpriteRenderer?> listStep4 = [];
    public List<SpriteRenderer?> listStep5 = [];
    public Sprite? step0;
    public Sprite? step1;
    public Sprite? step2;
    public Sprite? step3;
    public Sprite? step4;
    public Sprite? step5;
    public int currentIndex;

    /// <summary>The first <paramref name="number"/> renderers take the picture; a number past the row stops at its end.</summary>
    public void AddNewStep(Sprite? picture, int number)
    {
        for (var i = 0; i < number && i < listStep.Count; i++)
            listStep[i]?.Sprite = picture;
    }

    /// <summary>The same, for a template: <c>AddNewStep([./broth, 2])</c>.</summary>
    public void AddNewStep(HotPotStep step) => AddNewStep(step.picture, step.number);
}
