/*
 * Draws a finger across rows of small targets and checks when that cuts a piece off a loaf. A cut
 * needs all targets of the current pack touched in one stroke within a time limit, and it shows in
 * the piece's body turning from kinematic to dynamic. Loaf builds the scene and returns the
 * cutting component with the first pack's piece, and Swipe turns a stroke in world units and
 * seconds into pointer frames. Some tests also read the logged messages, so their wording matters
 * here.
 */
using Pancove.Scripts.TeskDev.Game;

namespace Yumvale.Tests;

public sealed class FingerCuttingTests
{
    /// <summary>
    /// The stroke runs from the first target to the last, so its length in seconds is nearly the
    /// combo's: 0.4 s is within the limit and 0.6 s is over it.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void ASwipeThroughEveryTargetCutsOnlyWithinTheComboTime(float seconds, bool cuts)
    {
        using var run = new TestRun();
        var (cutting, piece) = Loaf(packs: 2);

        Swipe(run, new(-1, 0), new(1, 0), seconds);

        Assert.Equal(cuts ? BodyKind.Dynamic : BodyKind.Kinematic, piece.Kind);
        // A finished pack leaves the list, so of two packs one remains after a cut.
        Assert.Equal(cuts ? 1 : 2, cutting.targetPacks.Count);
        Assert.Equal(!cuts, run.Lines.Any(line => line.Message == "Combo timeout!"));
        // The first touch starts the combo and already counts, which leaves 2 of the 3 targets.
        Assert.Contains(run.Lines, line => line.Message == "Bắt đầu combo! Còn lại: 2");

        // A combo that ran out starts over at the next target touched.
        Assert.Equal(cuts ? 1 : 2, run.Lines.Count(line => line.Message.StartsWith("Bắt đầu combo!")));
    }

    [Fact]
    public void LiftingTheFingerCancelsTheCombo()
    {
        using var run = new TestRun();
        var (cutting, piece) = Loaf(packs: 1);

        // The first stroke touches the targets at -1 and 0, the second only the one at 1. Together
        // they touch all three and are quick enough, so only the lift between them can prevent the
        // cut.
        Swipe(run, new(-1.5f, 0), new(0.2f, 0), 0.1f);
        Swipe(run, new(0.8f, 0), new(1.2f, 0), 0.1f);

        Assert.Equal(BodyKind.Kinematic, piece.Kind);
        Assert.Single(cutting.targetPacks);
    }

    [Fact]
    public void TheLastCutStopsTheGestureAndCompletesLaterLeavingTheFingerShown()
    {
        using var run = new TestRun();
        var (cutting, piece) = Loaf(packs: 1);
        var (ended, completed) = (0, 0);
        cutting.endDragEvent.Add(() => ended++);
        cutting.completeEvent.Add(() => completed++);

        Swipe(run, new(-1.5f, 0), new(1.5f, 0), 0.3f);
        // The gesture is shut down and its line hidden at once, while the end and complete events
        // are still to come.
        Assert.False(cutting.Enabled);
        Assert.False(cutting.line!.Owner.IsActiveSelf);
        Assert.True(cutting.fingerObject!.IsActiveSelf);
        Assert.Equal(0, ended);
        Assert.Equal(1.2f, piece.Owner.LocalScale.X, 1);

        Clock.Scale = 0;
        // Five paused seconds must not count towards completion, which arrives between 2.9 and 3.1
        // s of game time.
        run.Seconds(5);
        Clock.Scale = 1;
        run.Seconds(2.9f);
        Assert.Equal(0, completed);
        run.Seconds(0.2f);
        Assert.Equal((1, 1), (ended, completed));
        Assert.Equal(1, piece.Owner.LocalScale.X, 3);
        // The piece has gravity, so once its body is dynamic it falls below its starting height.
        Assert.True(piece.Owner.Position.Y < 0);
        Assert.All(cutting.currentTargetPack!.targetColliders, target => Assert.False(target!.Enabled));
    }

    [Fact]
    public void TargetsOnAnotherLayerAreNeverHit()
    {
        using var run = new TestRun();
        var (cutting, piece) = Loaf(packs: 1);
        // A mask with only bit 3 set, which leaves out the layer the targets are on.
        cutting.targetLayer = 1 << 3;

        Swipe(run, new(-1.5f, 0), new(1.5f, 0), 0.3f);

        Assert.Equal(BodyKind.Kinematic, piece.Kind);
        Assert.Empty(cutting.hitTargets);
    }

    [Fact]
    public void WithoutAFingerTheCuttingSaysSoAndStillWorks()
    {
        using var run = new TestRun();
        var (_, piece) = Loaf(packs: 1, finger: false);
        // The missing finger is reported once, and the cut below must work regardless.
        Assert.Equal(["Không tìm thấy object tên 'finger' trong scene!"], run.TakeFailures());

        Swipe(run, new(-1.5f, 0), new(1.5f, 0), 0.3f);

        Assert.Equal(BodyKind.Dynamic, piece.Kind);
    }

    [Fact]
    public void AFingerDraggedBetweenTheTargetsAllocatesNothing()
    {
        using var run = new TestRun();
        Loaf(packs: 1);
        var (from, to) = (Camera.Main.WorldToScreen(new Vector2(-3, -3)), Camera.Main.WorldToScreen(new Vector2(3, -3)));
        // The first half of the stroke is not measured, so one-time costs such as compiling
        // methods are over before the count begins. The finger stays down, and the measured half
        // holds only moves.
        for (var i = 0; i < 30; i++)
            run.Point(Vector2.Lerp(from, to, i / 60f), down: true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 30; i < 60; i++)
            run.Point(Vector2.Lerp(from, to, i / 60f), down: true);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The loaf stays inactive until it is fully built, so the cutting component starts with its
    /// line and packs in place. The finger is found by name and has to exist in the scene before
    /// the loaf is shown.
    /// </summary>
    private static (FingerCutting, Body) Loaf(int packs, bool finger = true)
    {
        if (finger)
            new SceneObject("finger").Add<SpriteRenderer>();
        var loaf = new SceneObject("Loaf", active: false);
        var piece = new SceneObject("Heel", loaf).Add<Body>(one => (one.Kind, one.GravityScale) = (BodyKind.Kinematic, 1));
        var line = new SceneObject("Guide", loaf).Add<LineRenderer>();
        var cutting = loaf.Add<FingerCutting>(one =>
        {
            one.line = line;
            for (var p = 0; p < packs; p++)
            {
                // Each pack has targets at x = -1, 0 and 1. The rows are 2 apart in y, so a stroke
                // along y = 0 touches only the first pack, the one that holds the returned piece.
                one.targetPacks.Add(new FingerCuttingTargetPack
                {
                    targetRb = p == 0 ? piece : null,
                    targetColliders = [.. Enumerable.Range(-1, 3).Select(x => Target(loaf, new(x, 2 * p)))],
                    randomHeight = new(2, 3),
                    randomAngle = new(10, 20),
                });
            }
        });
        loaf.Show();
        return (cutting, piece);
    }

    private static Collider Target(SceneObject loaf, Vector2 at) =>
        new SceneObject($"Target{at}", loaf) { Point = at }.Add<CircleCollider>(one => one.Radius = 0.1f);

    private static void Swipe(TestRun run, Vector2 from, Vector2 to, float seconds)
    {
        // Rounded rather than cut off, because the division can land just below a whole number and
        // would then lose a frame.
        var frames = (int)MathF.Round(seconds / TestRun.FrameTime);
        run.Drag(Camera.Main.WorldToScreen(from), Camera.Main.WorldToScreen(to), frames);
    }
}
