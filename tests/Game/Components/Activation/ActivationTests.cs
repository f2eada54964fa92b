/*
 * Checks the components that switch scene objects and colliders on and off at once, after a wait,
 * in sequence or at random. Each test opens a TestRun, builds its objects, configures a component
 * in the Add callback and then reads the active flags, in many cases after advancing time with
 * run.Seconds or run.Frames. Several tests set Clock.Scale to 0 to tell waits on scaled time from
 * waits on real time. Where enabling is the moment under test, the owner is created inactive and
 * switched on with Show.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.TeskDev.Game;
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class ActivationTests
{
    [Fact]
    public void TheSwitchHappensInsideTheEnablingOrAfterRealTimeAlsoInAPause()
    {
        using var run = new TestRun();
        var (shown, both) = (Item("Shown", false), Item("Both", true));
        var now = new SceneObject("Now", active: false);
        // The object named both sits in the two lists and ends up inactive, so the disable list
        // has the last word over the enable list.
        now.Add<SetActiveObject>(switcher => (switcher.enableObjects, switcher.disableObjects) = ([shown, both], [both]));
        now.Show();
        Assert.True(shown.IsActiveSelf);
        Assert.False(both.IsActiveSelf);

        var later = Item("Later", false);
        // With the clock scale at 0 a scaled wait would not advance, yet the 500 ms delay still
        // ends between 0.45 s and 0.55 s, so it counts real time.
        Clock.Scale = 0;
        new SceneObject("Switcher").Add<SetActiveObject>(switcher => (switcher.enableObjects, switcher.delayTimeMs) = ([later], 500));
        run.Seconds(0.45f);
        Assert.False(later.IsActiveSelf);
        run.Seconds(0.1f);
        Assert.True(later.IsActiveSelf);
    }

    [Fact]
    public void ADestroyedEntryOrANegativeDelayLogsAndLeavesTheRestAsItWas()
    {
        using var run = new TestRun();
        var (gone, after) = (Item("Gone", false), Item("After", false));
        gone.DestroyNow();
        // The destroyed entry stands before the live one, so a failure there shows up as the live
        // object staying inactive.
        var switcher = new SceneObject("Switcher").Add<SetActiveObject>(s => (s.enableObjects, s.autoSetOnEnable) = ([null, gone, after], false));
        switcher.SetEnableObjectsAfterMs(0);
        switcher.SetEnableObjectsAfterMs(-5);
        switcher.SetEnableObjectsAfterMs(-1);
        run.Seconds(1);
        Assert.False(after.IsActiveSelf);
        // Three calls leave two error lines, so one call stays silent. In .NET delays -1 ms means
        // an infinite wait, while other negative values such as -5 are out of range.
        Assert.Equal(2, run.Lines.Count(line => line.Message.StartsWith("Error in SetActiveObject: ", StringComparison.Ordinal)));

        // The destroyed entry is taken out first so that it cannot cause the next error. The owner
        // then goes away 0.1 s into a 300 ms wait, which must add a third line and leave the
        // object hidden.
        switcher.enableObjects.Remove(gone);
        switcher.SetEnableObjectsAfterMs(300);
        run.Seconds(0.1f);
        switcher.Owner.DestroyNow();
        run.Seconds(0.5f);
        Assert.False(after.IsActiveSelf);
        Assert.Equal(3, run.Lines.Count(line => line.Message.StartsWith("Error in SetActiveObject: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnArrayIsHiddenInSequenceAndShownOnePerCallOnScaledTime()
    {
        using var run = new TestRun();
        var items = Items(3, true);
        var all = new SceneObject("All").Add<SetActiveAll>(list => list.gameObjects = items);
        // Unlike the delay of -1 on SetActiveObject, both of these calls log an error, and both
        // use the same message prefix although the methods differ. No item may change.
        all.ShowAllSequence(-1);
        all.ShowNextObjectAfterDelay(-1);
        run.Seconds(0.5f);
        Assert.Equal([true, true, true], Actives(items));
        Assert.Equal(2, run.Lines.Count(line => line.Message.StartsWith("Error in ShowAllByDelay: ", StringComparison.Ordinal)));

        // Despite its name, the sequence hides: item 0 goes at once, item 1 after 200 ms and item
        // 2 after 400 ms, and currentStep is still 0 at the end.
        all.ShowAllSequence(200);
        Assert.Equal([false, true, true], Actives(items));
        run.Seconds(0.2f);
        Assert.Equal([false, false, true], Actives(items));
        run.Seconds(0.2f);
        Assert.Equal([false, false, false], Actives(items));
        Assert.Equal(0, all.currentStep);

        // An argument of 1 leaves just the item at array position 0 active.
        all.ShowObjectByIndex(1);
        Assert.Equal([true, false, false], Actives(items));
        Clock.Scale = 0;
        // A full second passes with the clock stopped and the 100 ms wait does not end, so this
        // delay runs on scaled time. It completes in the 0.15 s after the scale returns to 1.
        all.ShowNextObjectAfterDelay(100);
        run.Seconds(1);
        Assert.Equal(0, all.currentStep);
        Clock.Scale = 1;
        run.Seconds(0.15f);
        // With the call above this makes four requests for three items. The step must stop at 3,
        // the array length, so the surplus request neither wraps nor fails.
        for (var i = 0; i < 3; i++)
        {
            all.ShowNextObjectAfterDelay(0);
            run.Frames(2);
        }

        Assert.Equal([true, true, true], Actives(items));
        Assert.Equal(3, all.currentStep);
    }

    [Fact]
    public void AListIsShownOneAtATimeInACycleOrBuiltUpAWaitApart()
    {
        using var run = new TestRun();
        var items = Items(3, false);
        var list = new SceneObject("List").Add<SetActiveListObject>(l => l.listObjects = [.. items]);
        var seen = new List<int>();
        // Four steps over three items give 0, 1, 2 and then 0 again, with exactly one item active
        // after each step.
        for (var i = 0; i < 4; i++)
        {
            list.ShowAndNextStep();
            seen.Add(Array.FindIndex(items, item => item.IsActiveSelf));
            Assert.Single(items, item => item.IsActiveSelf);
        }

        Assert.Equal([0, 1, 2, 0], seen);
        list.ShowOnlyByObject(items[2]);
        var gone = Item("Gone", true);
        // The entry is destroyed while it is still in the list, so the next call finds a match
        // that can no longer be shown. That call and the null one must both leave item 2 active
        // and indexActive at 2.
        list.listObjects.Add(gone);
        gone.DestroyNow();
        list.ShowOnlyByObject(gone);
        list.ShowOnlyByObject(null);
        Assert.Equal([false, false, true], Actives(items));
        Assert.Equal(2, list.indexActive);
        list.listObjects.Remove(gone);

        // Index 5 is past the end of three entries, and the call must return before hiding
        // anything.
        list.ShowAllStepFromIndex(5);
        Assert.Equal([false, false, true], Actives(items));

        // Starting at 0 hides item 2 and shows item 0 at once; item 1 joins it within 1.02 s.
        // Destroying the component then ends the build-up, so item 2 stays hidden.
        list.ShowAllStepFromIndex(0);
        Assert.Equal([true, false, false], Actives(items));
        run.Seconds(1.02f);
        Assert.Equal([true, true, false], Actives(items));
        list.DestroyNow();
        run.Seconds(2);
        Assert.Equal([true, true, false], Actives(items));
    }

    [Fact]
    public void ARandomChainStartsAtTheSecondPositionAndNeverHides()
    {
        using var run = new TestRun();
        var items = Items(3, false);
        var random = new SceneObject("Random").Add<RandomActive>(chain => (chain.listObject, chain.maxRangeCount) = ([.. items], 0.5f));
        // The first call shows position 1, not 0, without waiting. The chain then goes to 2 and
        // wraps to 0, and each step must come within 0.6 s, slightly more than the 0.5 set as
        // maxRangeCount.
        random.Active();
        Assert.Equal(1, random.index);
        Assert.Equal([false, true, false], Actives(items));
        run.Until(() => items[2].IsActiveSelf, 0.6f);
        run.Until(() => items[0].IsActiveSelf, 0.6f);
        Assert.Equal(0, random.index);

        // With no list configured, Active must log the message and return instead of throwing.
        var empty = new SceneObject("Empty").Add<RandomActive>();
        empty.Active();
        Assert.Contains(run.Lines, line => line.Message == "List Object null!");
    }

    [Fact]
    public void TheCountFiresOnceAndCallsDuringTheWaitAreIgnored()
    {
        using var run = new TestRun();
        var (shown, hidden) = (Item("Shown", false), Item("Hidden", true));
        var check = new SceneObject("Check").Add<CheckCountToActive>(c =>
            (c.checkCount, c.delay, c.checkingObjs, c.deActiveCheckingObjs) = (3, 1, [shown], [hidden]));
        var (completed, delayed) = (0, 0);
        check.completeEvent.Add(() => completed++);
        check.delayCompleteEvent.Add(() => delayed++);
        // Two of the three required checks raise nothing; the third raises completeEvent inside
        // the call itself.
        check.Check();
        check.Check();
        Assert.Equal(0, completed);
        check.Check();
        Assert.Equal(1, completed);
        run.Seconds(0.5f);
        check.Check();
        // This brings the wait to 0.95 s of the 1 s delay, so the objects and delayCompleteEvent
        // must still be untouched despite the extra check halfway.
        run.Seconds(0.45f);
        Assert.Equal((1, 0, false), (completed, delayed, shown.IsActiveSelf));
        run.Seconds(0.1f);
        // A check after completion must not start a second round: 2 s later both events still
        // stand at one.
        check.Check();
        run.Seconds(2);
        Assert.Equal((1, 1, true, false, true), (completed, delayed, shown.IsActiveSelf, hidden.IsActiveSelf, check.done));
    }

    [Fact]
    public void CountersShowOrHideOncePerEnablingAndHoldInAPause()
    {
        using var run = new TestRun();
        var (shown, hidden) = (Item("Shown", true), Item("Hidden", true));
        var owner = new SceneObject("Owner", active: false);
        owner.Add<ShowObjectsWithDelay>(counter => (counter.delay, counter.targets) = (0.5f, [shown]));
        owner.Add<HiddenObjectsWithDelay>(counter => (counter.delay, counter.targets) = (0.5f, [hidden]));
        owner.Show();
        // ShowObjectsWithDelay hides its target as soon as it is enabled, while
        // HiddenObjectsWithDelay leaves its target alone until the delay is over.
        Assert.False(shown.IsActiveSelf);
        Clock.Scale = 0;
        run.Seconds(1);
        Assert.Equal((false, true), (shown.IsActiveSelf, hidden.IsActiveSelf));
        Clock.Scale = 1;
        run.Seconds(0.55f);
        Assert.Equal((true, false), (shown.IsActiveSelf, hidden.IsActiveSelf));
        // Showing the object by hand after the count has ended reveals a counter that fires
        // repeatedly; it must stay visible for the next second.
        hidden.Show();
        run.Seconds(1);
        Assert.True(hidden.IsActiveSelf);

        // Enabling the owner again restarts both counters from zero, including the initial hiding
        // of the shown target.
        owner.Hide();
        owner.Show();
        Assert.False(shown.IsActiveSelf);
        run.Seconds(0.55f);
        Assert.Equal((true, false), (shown.IsActiveSelf, hidden.IsActiveSelf));
    }

    [Fact]
    public void StepByStepHidingStopsForGoodAtAMissingEntry()
    {
        using var run = new TestRun();
        var first = Item("First", true);
        var last = Item("Last", true);
        // The first call hides position 0 and moves index to 1. The null entry there blocks the
        // second and third calls, so index stays at 1 and the last object is never reached.
        var steps = new SceneObject("Steps").Add<HiddenStepByStep>(s => s.listStep = [first, null, last]);
        steps.Hidden();
        steps.Hidden();
        steps.Hidden();
        Assert.Equal((false, true, 1), (first.IsActiveSelf, last.IsActiveSelf, steps.index));
    }

    [Fact]
    public void ARandomPickShowsOneAndHidingTheOwnerHidesAll()
    {
        using var run = new TestRun();
        var items = Items(3, true);
        var owner = new SceneObject("Owner");
        // All three items start active, so adding the component must switch off two of them, not
        // merely switch one on.
        owner.Add<RandomEnable>(random => random.listObjects = [.. items]);
        Assert.Single(items, item => item.IsActiveSelf);
        owner.Hide();
        Assert.All(items, item => Assert.False(item.IsActiveSelf));
    }

    [Fact]
    public void RoutinesShowOnScaledTimeAndEndWhenTheOwnerIsHidden()
    {
        using var run = new TestRun();
        var (inOrder, atRandom) = (Items(3, false), Items(3, false));
        var owner = new SceneObject("Owner", active: false);
        owner.Add<ShowMultiObjectDelay>(show => (show.listGameObject, show.delayEachObject) = ([.. inOrder], 0.5f));
        // The interval bounds are given in reverse, 0.3 to 0.2, and an item must still appear
        // within the 0.52 s of running time below. Nothing from this list is shown at once, unlike
        // the first item of the ordered list.
        owner.Add<RadomShowingObject>(show => (show.lisGameObject, show.intervalMin, show.intervalMax) = ([.. atRandom], 0.3f, 0.2f));
        owner.Show();
        Assert.Equal([true, false, false], Actives(inOrder));
        Clock.Scale = 0;
        run.Seconds(1);
        Assert.Equal([true, false, false], Actives(inOrder));
        Assert.DoesNotContain(atRandom, item => item.IsActiveSelf);
        Clock.Scale = 1;
        run.Seconds(0.52f);
        Assert.Equal([true, true, false], Actives(inOrder));
        Assert.Contains(atRandom, item => item.IsActiveSelf);

        owner.Hide();
        // The random items are hidden by hand so that any later showing by a surviving routine
        // would be noticed during the next 2 s.
        foreach (var item in atRandom)
            item.Hide();
        run.Seconds(2);
        Assert.Equal([true, true, false], Actives(inOrder));
        Assert.DoesNotContain(atRandom, item => item.IsActiveSelf);
    }

    [Fact]
    public void AChainListIsTakenFromTheSpritesBelowAndShortenedWithALogLine()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Owner");
        var hidden = new SceneObject("Hidden", owner, active: false);
        var (deep, plain) = (new SceneObject("Deep", hidden), new SceneObject("Plain", owner));
        deep.Add<SpriteRenderer>();
        owner.Add<SpriteRenderer>();
        var chain = owner.Add<RandomActive>();
        chain.GetStepInChild();
        // The search includes the owner itself and goes through the inactive Hidden object to
        // reach Deep. Plain and Hidden are left out because they carry no SpriteRenderer.
        Assert.Equal([owner, deep], chain.listObject);

        chain.RemoveElement(deep);
        // Plain was not in the list, so the list stays as it is and the log line reports False.
        chain.RemoveElement(plain);
        Assert.Equal([owner], chain.listObject);
        Assert.Contains(run.Lines, line => line.Message == "Remove Owner/Hidden/Deep state: True");
        Assert.Contains(run.Lines, line => line.Message == "Remove Owner/Plain state: False");
    }

    [Fact]
    public void CollidersAreSwitchedBelowTheOwnerOrFirstOnEachListedObject()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Owner");
        // This collider sits under an inactive object, which must not keep the hierarchy-wide
        // switch from finding it.
        var below = new SceneObject("Below", new SceneObject("Off", owner, active: false)).Add<CircleCollider>();
        var own = owner.Add<BoxCollider>();
        var listed = new SceneObject("Listed");
        var (first, second) = (listed.Add<CircleCollider>(), listed.Add<CircleCollider>());
        var all = owner.Add<SetActiveAll>(list => list.gameObjects = [null, listed]);

        all.SetActiveAllCollider2D(false);
        // Listed is outside the owner's hierarchy, so its two colliders remain enabled even though
        // it is in gameObjects.
        Assert.Equal([false, false, true, true], new Collider[] { own, below, first, second }.Select(collider => collider.Enabled));
        // The list variant skips the null entry and disables the first collider on the listed
        // object, leaving the second one enabled.
        all.SetActiveAllCollider2DInList(false);
        Assert.Equal([false, true], new[] { first, second }.Select(collider => collider.Enabled));
    }

    private static SceneObject Item(string name, bool active) => new(name, active: active);

    private static SceneObject[] Items(int count, bool active) => [.. Enumerable.Range(0, count).Select(i => Item($"Item{i}", active))];

    private static bool[] Actives(SceneObject[] items) => [.. items.Select(item => item.IsActiveSelf)];
}
