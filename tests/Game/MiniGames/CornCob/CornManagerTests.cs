/*
 * Checks how kernels tapped on a corn cob jump to the plate and when the cob counts as complete.
 * Cob builds the whole scene from a template with a chosen number of kernels, plate slots and
 * listed kernels; the manager's automatic setup collects the kernels that are not listed and gives
 * each a slot to jump to. The tests tap through the camera, wait for the jump to land, and then
 * read the manager's counter, its callbacks and which objects are active.
 */
using Pancove.Scripts.LevelScripts.Level58;

namespace Yumvale.Tests;

public sealed class CornManagerTests
{
    [Fact]
    public void TenKernelsOnFourSlotsLandInTurnAndEachJumpsOnce()
    {
        using var run = new TestRun();
        var cob = Cob(kernels: 10, slots: 4, listed: 10);
        var taps = 0;
        cob.onClickCorn.Add(() => taps++);
        run.Frames();

        Assert.Equal(10, cob.cornsInCob.Count);
        // Targets go round the slots: with four of them, kernels 0, 4 and 8 share Slot1 and kernel
        // 5 gets Slot2.
        Assert.Equal(["Slot1", "Slot1", "Slot1"], new[] { 0, 4, 8 }.Select(i => Jump(cob, i).target!.Name));
        Assert.Equal("Slot2", Jump(cob, 5).target!.Name);

        // The second tap lands where the kernel sat, after it has left.
        var first = cob.cornsInCob[0]!.Position;
        run.Tap(Camera.Main.WorldToScreen(new Vector2(first.X, first.Y)));
        run.Tap(Camera.Main.WorldToScreen(new Vector2(first.X, first.Y)));
        Assert.Equal(999, cob.cornsInCob[0]!.Get<SpriteRenderer>()!.Order);
        run.Seconds(0.4f);

        Assert.Equal((1, 1), (taps, cob.counter));
        Assert.False(cob.cornsInCob[0]!.IsActiveSelf);
        // The slots start hidden, and a landing shows the one the kernel was aimed at.
        Assert.Equal([true, false, false, false], Slots(cob).Select(slot => slot.IsActiveSelf));
    }

    /// <summary>
    /// With 3 listed, the third landing completes the cob and the extra one completes it again.
    /// With 0 listed, the count is already met, so all four landings complete it.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 0, 0, 1, 2 })]
    [InlineData(3, 0, new[] { 1, 2, 3, 4 })]
    public void TheCobCompletesAtTheListedCountAndAgainAtEveryLaterLanding(int kernels, int listed, int[] completions)
    {
        using var run = new TestRun();
        var cob = Cob(kernels, slots: 2, listed);
        var done = 0;
        cob.completeCob.Add(() => done++);
        run.Frames();

        var seen = new List<int>();
        // Walks a copy of the list, so a change to it during the taps cannot break the loop.
        foreach (var kernel in cob.cornsInCob.ToList())
        {
            TapAt(run, kernel!);
            // 0.4 s outlasts the 0.2 s jump, so each kernel has landed before the count is read.
            run.Seconds(0.4f);
            seen.Add(done);
        }

        // One landing more than there are kernels, as a repeatable tap would bring.
        cob.CheckCompleteCob();
        seen.Add(done);
        Assert.Equal(completions, seen);
        // The target count stays at the listed number, even in the second row, where setup found
        // three kernels that were not listed.
        Assert.Equal(listed, cob.cornInCobCount);
    }

    [Fact]
    public void ARepeatableTapJumpsAKernelAgainInFlightAndBothLandingsCount()
    {
        using var run = new TestRun();
        var cob = Cob(kernels: 1, slots: 2, listed: 1);
        var done = 0;
        cob.completeCob.Add(() => done++);
        var kernel = cob.cornsInCob[0]!;
        // Lifts the one-tap limit, so the second tap starts another jump. With one kernel listed,
        // both landings are at or past the target, and each raises the completion.
        kernel.Get<DetectClick>()!.isOneTimeClick = false;
        run.Frames();

        TapAt(run, kernel);
        TapAt(run, kernel);
        run.Seconds(0.4f);

        Assert.Equal((2, 2), (cob.counter, done));
    }

    [Fact]
    public void WithoutPlateSlotsKernelsKeepTheirOwnTargetAndStillCount()
    {
        using var run = new TestRun();
        var cob = Cob(kernels: 2, slots: 0, listed: 2, fallback: true);
        run.Frames();
        Assert.Contains(run.Lines, line => line.Message == "No plate slot for the kernels!");

        TapKernel(run, cob, 1);
        run.Seconds(0.4f);

        Assert.Equal(1, cob.counter);
        // With no slots to hand out, setup leaves the target from the template, the bowl.
        Assert.Equal("Bowl", Jump(cob, 1).target!.Name);
        Assert.False(cob.cornsInCob[1]!.IsActiveSelf);
    }

    [Fact]
    public void AKernelWithoutATapIsLoggedAndTheOthersStillWork()
    {
        using var run = new TestRun();
        var cob = Cob(kernels: 2, slots: 2, listed: 2, tapless: true);
        run.Frames();
        Assert.Contains(run.Lines, line => line.Message == "Not find Detect Click in! Bare");

        // Index 2 is the bare object, which has no DetectClick: tapping it does nothing, and the
        // tap on kernel 1 must still count.
        TapKernel(run, cob, 2);
        TapKernel(run, cob, 1);
        run.Seconds(0.4f);
        Assert.Equal((1, true, false), (cob.counter, cob.cornsInCob[2]!.IsActiveSelf, cob.cornsInCob[1]!.IsActiveSelf));
    }

    /// <summary>
    /// All the kernels are created, but only the first `listed` of them are named in cornsInCob;
    /// the rest are left for the automatic setup to find.
    /// </summary>
    private static CornManager Cob(int kernels, int slots, int listed, bool fallback = false, bool tapless = false)
    {
        var kernelNames = string.Join(", ", Enumerable.Range(1, listed).Select(i => $"Kernel{i}"));
        var slotNames = string.Join(", ", Enumerable.Range(1, slots).Select(i => $"Slot{i}"));
        // Kernels stand 0.8 apart from x = -3.6, more than the 0.6 width of a collider, so a tap
        // hits one kernel; ten of them end at x = 3.6.
        var kernelAt = string.Join(", ", Enumerable.Range(0, kernels).Select(i => $"[{(i * 0.8f) - 3.6f}, 2]"));
        var slotAt = string.Join(", ", Enumerable.Range(0, slots).Select(i => $"[{i * 0.5f}, -3]"));
        var target = fallback ? ", target: Bowl" : "";
        var bare = tapless ? "- { name: Bare, at: [3, 2], collider: { circle: 0.3 }, TweenJumpToTarget: { autoStart: false, duration: 0.2 } }" : "";
        var plate = slots > 0 ? $"- {{ name: Slot, active: false, SoftBody2D: , each: [{slotAt}] }}" : "";
        return Template.Parse($$"""
            name: Cob
            AutoShake:
            CornManager: { cornsInCob: [{{kernelNames}}], cornInPlate: [{{slotNames}}], bowl: Bowl, autoShake: self, isAutoSetup: true }
            children:
              - { name: Bowl, at: [0, -3], SoftBody2D: }
              - name: Kernel
                sprite: food/corn-kernels
                collider: { circle: 0.3 }
                CornElement:
                TweenJumpToTarget: { autoStart: false, duration: 0.2{{target}} }
                DetectClick:
                each: [{{kernelAt}}]
              {{bare}}
              {{plate}}
            """).Instantiate().Get<CornManager>()!;
    }

    private static TweenJumpToTarget Jump(CornManager cob, int kernel) => cob.cornsInCob[kernel]!.Get<TweenJumpToTarget>()!;

    private static IEnumerable<SceneObject> Slots(CornManager cob) => cob.cornInPlate.Select(slot => slot!);

    private static void TapKernel(TestRun run, CornManager cob, int kernel) => TapAt(run, cob.cornsInCob[kernel]!);

    /// <summary>
    /// The position is read at the moment of the tap, so a second call follows a kernel that is
    /// already in flight.
    /// </summary>
    private static void TapAt(TestRun run, SceneObject kernel) =>
        run.Tap(Camera.Main.WorldToScreen(new Vector2(kernel.Position.X, kernel.Position.Y)));
}
