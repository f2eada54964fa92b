/*
 * Plays kitchen tool animations and checks where objects stand, how far they are turned and when
 * events come. Tools that act on being shown are built inactive, set up in the Add callback and
 * then shown, so that they start with their settings in place. The knife, scissors and spoon are
 * stepped through known spans and compared at the joints between phases. The peel and the spatula
 * have no timeline: their look follows from distance or touch and settles within a few frames.
 */
using Pancove.Scripts.LornDev;
using Pancove.Scripts.TeskDev.Game;

namespace Yumvale.Tests;

public sealed class ToolAnimationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKnifeApproachesSlashesByItselfOrAtATapAndSlidesAwayHidden(bool needTap)
    {
        using var run = new TestRun();
        var bread = new SceneObject("Bread") { Point = new(1, -1) };
        var turn = new SceneObject("Turn") { Point = new(0, 1) };
        var tap = new SceneObject("Tap", active: false);
        var knife = new SceneObject("Knife", active: false) { Point = new(-3, 3) };
        var slash = knife.Add<SlashAnimation>(one =>
            (one.duration, one.rotateValue, one.slashValue, one.rotatePosition, one.targetPosition, one.needTriggerToCut, one.clickObj, one.delayComplete) =
            (0.5f, 400, -30, turn, bread, needTap, tap, 1));
        var completed = 0;
        slash.completeEvent.Add(() => completed++);
        knife.Show();

        // The approach takes 0.5 seconds. If a tap is needed, the tap object then shows and the
        // knife waits at the turning point until Slash is called; otherwise it slashes by itself.
        run.Seconds(0.55f);
        Assert.Equal(needTap, tap.IsActiveSelf);
        if (needTap)
        {
            run.Seconds(1);
            Assert.Equal(new Vector2(0, 1), knife.Point);
            slash.Slash();
        }

        // The knife passes through the bread and slides on, so its end position says nothing about
        // the hit. The smallest distance over 36 frames is kept instead and must come to 0 within
        // two decimals.
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 36; frame++, run.Frames())
            nearest = MathF.Min(nearest, Vector2.Distance(knife.Point, bread.Point));
        Assert.Equal(0, nearest, 2);
        // The approach turns 400 degrees and the slash -30; the angle is read within one full
        // turn, so 370 becomes 10.
        Assert.Equal(400 - 30 - 360, knife.LocalAngle, 1);
        run.Seconds(0.5f);
        Assert.Equal(1, completed);
        run.Seconds(1.5f);
        Assert.False(knife.IsActiveSelf);
        Assert.Equal(new Vector3(10, 0, 0), knife.Position);

        // The knife was left far from its start, so showing it must restore the first position and
        // angle, or a second run would begin from the wrong place.
        knife.Show();
        Assert.Equal(new Vector2(-3, 3), knife.Point);
        Assert.Equal(0, knife.LocalAngle);
    }

    [Fact]
    public void ScissorsSnipEveryTwoSwingsAndASecondCutLeavesNothingThatStopCannotStop()
    {
        using var run = new TestRun();
        var scissors = new SceneObject("Scissors", active: false);
        var (left, right) = (new SceneObject("Left", scissors) { LocalAngle = 10 }, new SceneObject("Right", scissors) { LocalAngle = 350 });
        var cut = scissors.Add<CutAnim>(one => (one.leftOfScissor, one.rightOfScissor, one.cutRotate) = (left, right, 30));
        var snips = new List<int>();
        cut.cutEvent.Add(() => snips.Add(Clock.Frame));
        scissors.Show();

        cut.Cut();
        run.Seconds(0.2f);
        // The blades turn by cutRotate in opposite directions: 10 + 30 = 40 and 350 - 30 = 320.
        Assert.Equal(40, left.Angle, 1);
        Assert.Equal(320, right.Angle, 1);
        run.Seconds(1);
        // Frames are counted from the first snip, which is put at 12, so the list checks the
        // number of snips and their spacing of 24 frames.
        Assert.Equal([12, 36, 60], snips.Select(frame => frame - snips[0] + 12));

        Clock.Scale = 0;
        var (count, angle) = (snips.Count, left.Angle);
        run.Seconds(1);
        Assert.Equal((count, angle), (snips.Count, left.Angle));
        Clock.Scale = 1;

        // This cut comes while one is running. StopCut must end both: a swing left over from the
        // first would carry the blades away from 10 and 350 in the next 0.5 seconds.
        cut.Cut();
        run.Seconds(0.1f);
        cut.StopCut();
        run.Seconds(0.5f);
        Assert.Equal((10f, 350f), (left.Angle, right.Angle));

        cut.Cut();
        run.Seconds(0.1f);
        // Hiding the scissors in mid-cut puts the blades back at once, with no StopCut.
        scissors.Hide();
        Assert.Equal((10f, 350f), (left.Angle, right.Angle));

        // With no cut running, a cut swings the blades from where they stand.
        scissors.Show();
        left.Angle = 30;
        cut.Cut();
        run.Seconds(0.2f);
        // 30 + 30 = 60; a swing from the earlier rest angle of 10 would end at 40.
        Assert.Equal(60, left.Angle, 1);
    }

    [Fact]
    public void ASpoonTipsScoopsWhileTurningBackAndCarriesTheFoodOn()
    {
        using var run = new TestRun();
        var tip = new SceneObject("Tip") { LocalAngle = 60 };
        var food = new SceneObject("Food") { Point = new(2, 0) };
        var plate = new SceneObject("Plate") { Point = new(2, 3) };
        var spoon = new SceneObject("Spoon").Add<ScoopAnimation>(one => (one.rotateTarget, one.moveTarget, one.finalTarget) = (tip, food, plate));
        var seen = new List<string>();
        // Times are rounded to a tenth, so that a frame more or less does not matter. The spoon is
        // at 60 degrees by 1.0, scoops at 2.0, is level at the food by 2.5 and reaches the plate
        // at 3.5.
        spoon.onScoop.Add(() => seen.Add($"scoop {Clock.Time:0.0}"));
        spoon.onComplete.Add(() => seen.Add($"done {Clock.Time:0.0}"));

        spoon.StartAnimation();
        run.Seconds(1);
        Assert.Equal(60, spoon.Owner.Angle, 1);
        run.Seconds(1.5f);
        Assert.Equal(new Vector2(2, 0), spoon.Owner.Point);
        // The angle may come back as just under 360, so its difference from 0 is compared, not the
        // raw number.
        Assert.Equal(0, Rotations.Between(0, spoon.Owner.Angle), 1);
        run.Seconds(1.1f);

        Assert.Equal(["scoop 2.0", "done 3.5"], seen);
        Assert.Equal(new Vector2(2, 3), spoon.Owner.Point);
    }

    /// <summary>
    /// At the threshold of 1 the first frame still shows, 1.5 shows frame 2, and 2 reaches the last
    /// one, where 5 stays too. The same 1.5 below the root falls back to frame 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1.5f, 1, 2)]
    [InlineData(2, 1, 3)]
    [InlineData(5, 1, 3)]
    [InlineData(1.5f, -1, 0)]
    public void APeelShowsTheFrameOfItsDragDistanceAndNoneBelowTheRoot(float distance, float side, int shown)
    {
        using var run = new TestRun();
        var root = new SceneObject("Root");
        // The factors 0.6 and 0.8 make a vector of length 1 (0.36 + 0.64), so distance is the true
        // length of the drag, and side puts it above or below the root.
        var peel = new SceneObject("Peel") { Point = new Vector2(distance * 0.6f, side * distance * 0.8f) };
        var frames = Enumerable.Range(0, 4).Select(i => new SceneObject($"Frame{i}")).ToArray();
        new SceneObject("Banana").Add<PeelAnim>(one => (one.root, one.dragAble, one.framePerDistant, one.peelThreshold) = (root, peel.Add<DragAble>(), frames, 1));

        run.Frames();

        // Comparing the whole list of active frames also catches two frames showing at once.
        Assert.Equal([shown], frames.Select((frame, i) => (frame, i)).Where(pair => pair.frame.IsActiveSelf).Select(pair => pair.i));
    }

    [Fact]
    public void ASpatulaFriesOnTheFoodAloneAndStaysDirtyAfter()
    {
        using var run = new TestRun();
        var spatula = new SceneObject("Spatula", active: false) { Point = new(5, 0) };
        spatula.Add<CircleCollider>(one => one.Radius = 0.5f);
        var looks = new[] { "Normal", "Frying", "Dirty" }.Select(name => new SceneObject(name, spatula)).ToArray();
        var food = new SceneObject("Food").Add<CircleCollider>(one => one.Radius = 0.5f);
        // The plate has the same collider as the food, so touching it shows that the reaction
        // answers to foodCollider and not to just any overlap.
        new SceneObject("Plate") { Point = new(-5, 0) }.Add<CircleCollider>(one => one.Radius = 0.5f);
        spatula.Add<SpatulaReaction>(one => (one.normalState, one.fryingState, one.dirtyState, one.foodCollider) = (looks[0], looks[1], looks[2], food));
        spatula.Show();
        run.Frames(3);

        string Shown() => string.Join(",", looks.Where(look => look.IsActiveSelf).Select(look => look.Name));
        Assert.Equal("Normal", Shown());
        spatula.Point = new(-5, 0);
        run.Frames(3);
        Assert.Equal("Normal", Shown());
        spatula.Point = Vector2.Zero;
        run.Frames(3);
        Assert.Equal("Frying", Shown());
        // Leaving the food gives Dirty, not Normal: the look does not go back to where it began.
        spatula.Point = new(5, 0);
        run.Frames(3);
        Assert.Equal("Dirty", Shown());
    }
}
