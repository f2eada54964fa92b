/*
 * Passes a trigger name on to the assigned animator; with none assigned, it logs an error and
 * stops there.
 */
namespace Pancove.Scripts.VekDev;

/// <summary>Forwards a wired trigger to an animator.</summary>
public sealed class QuickAnimator : Component
{
    public Animator? animator;

    public void SetTrigger(string triggerName)
    {
        if (animator == null)
        {
            Log.Error("Animator is not assigned.");
            return;
        }

        animator.SetTrigger(triggerName);
    }
}
