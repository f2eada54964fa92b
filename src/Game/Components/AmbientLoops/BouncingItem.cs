using OrvelEngine;

namespace Pancove.Scripts.LornDev;

/// <summary>
/// Hops twice with a squash at the top, rests, and again, while its object is active, in scaled frame time. Started once
/// before the first frame, so it does not come back after the object was hidden.
/// </summary>
public class BouncingItem : Component
{
    /// <summary>Local units.</summary>
    public float jumpHeight = 0.5f;

    /// <summary>Seconds of one hop, up and down.</summary>
    public float jumpDuration = 0.2f;

    /// <summary>Seconds of rest after two hops.</summary>
    public float delayBetweenLoops = 1;

    /// <summary>Added to the x scale and taken from the y scale at the top.</summary>
    public float squashAmount = 0.1f;

    public Vector3 restPosition;

    public Vector3 restScale;

    protected override void OnStart()
    {
        (restPosition, restScale) = (Owner.LocalPosition, Owner.LocalScale);
        StartRoutine(Bouncing());
    }

    // One enumerator for the whole loop, so that a hop allocates nothing.
    private IEnumerator<Wait> Bouncing()
    {
        while (true)
        {
            var half = jumpDuration / 2;
            var top = restPosition + new Vector3(0, jumpHeight, 0);
            var squashed = restScale + new Vector3(squashAmount, -squashAmount, 0);
            for (var hop = 0; hop < 2; hop++)
            {
                for (var t = 0f; t < half;)
                {
                    Pose(restPosition, top, restScale, squashed, Maths.Clamp01(t / half));
                    t += Clock.Delta;
                    yield return Wait.Frame;
                }

                Pose(restPosition, top, restScale, squashed, 1);
                for (var t = 0f; t < half;)
                {
                    Pose(top, restPosition, squashed, restScale, Maths.Clamp01(t / half));
                    t += Clock.Delta;
                    yield return Wait.Frame;
                }

                Pose(top, restPosition, squashed, restScale, 1);
            }

            yield return WaitForSecondCache.GetWFSCache(delayBetweenLoops);
        }
    }

    private void Pose(Vector3 fromPlace, Vector3 toPlace, Vector3 fromScale, Vector3 toScale, float k) =>
        (Owner.LocalPosition, Owner.LocalScale) = (Vector3.Lerp(fromPlace, toPlace, k), Vector3.Lerp(fromScale, toScale, k));
}
