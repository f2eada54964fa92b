/*
 * Shows progress as a number that pops up, rises and fades. Creation records the rest position and
 * makes the texts transparent. NextStep drops any running animation, raises the number at once and
 * plays a new sequence, whose end lets FinishStep choose the signal to fire.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>A counter of the current number out of a total, which rises and fades out at each step.</summary>
public sealed class NumberStep : Component
{
    /// <summary>Seconds of the rise and the fade.</summary>
    public float timeFade = 1;

    /// <summary>Local offset of the rise.</summary>
    public Vector3 movePlus = new(0, 10, 0);

    public int numberTotal;
    public int numberCurrent;
    public Signal callOnCompleteStep { get; } = new();
    public Signal callOnComplete { get; } = new();
    public Label? textTotal;
    public Label? textStep;
    public Vector3 originalPos;
    public Sequence? anim;

    private readonly List<Label> texts = [];

    public void NextStep()
    {
        foreach (var part in Owner.Subtree(includeInactive: true))
        {
            Tweens.Kill(part);
        }

        // Old fades must end before the alpha is set to 1, or they would keep lowering it.
        KillAllTextFade();
        if (anim is { IsAlive: true })
        {
            anim.Kill();
        }

        numberCurrent++;
        textStep?.Text = numberCurrent.ToString();
        SetFadeAllText(1, 0);
        // A step that interrupts a rise would otherwise start from partway up.
        Owner.LocalPosition = originalPos;

        var rise = new Sequence(this);
        rise.Add(Owner.MoveLocalTo(originalPos + movePlus, timeFade).Eased(Ease.Linear));
        rise.With(Owner.PunchScale(new Vector3(0.1f), 0.2f, vibrato: 0, elasticity: 0));
        rise.WhenStarted(() => SetFadeAllText(0, timeFade)).Then(FinishStep);
        anim = rise;
    }

    /// <summary>Fades every text under the object, hidden ones too; 0 seconds sets the alpha at once.</summary>
    public void SetFadeAllText(float alpha, float seconds)
    {
        foreach (var text in FindTexts())
        {
            if (seconds <= 0)
            {
                text.Alpha = alpha;
            }
            else
            {
                text.FadeTo(alpha, seconds);
            }
        }
    }

    public void KillAllTextFade()
    {
        foreach (var text in FindTexts())
        {
            Tweens.Kill(text);
        }
    }

    protected override void OnCreate()
    {
        originalPos = Owner.LocalPosition;
        // This class writes the total only here; changing numberTotal later moves the finish but
        // not this label.
        textTotal?.Text = numberTotal.ToString();
        textStep?.Text = numberCurrent.ToString();
        SetFadeAllText(0, 0);
    }

    private List<Label> FindTexts()
    {
        // The same list is refilled at each call, so a result holds only until the next one.
        texts.Clear();
        Owner.CollectInChildren(texts, includeInactive: true);
        return texts;
    }

    private void FinishStep()
    {
        // With a total of 3, steps 1 and 2 fire callOnCompleteStep; step 3 and each later one fire
        // callOnComplete.
        if (numberCurrent < numberTotal)
        {
            callOnCompleteStep.Invoke();
        }
        else
        {
            callOnComplete.Invoke();
        }
    }
}
