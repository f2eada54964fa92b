/*
 * Checks the flip-book components, which show a list of frame objects one after another. Each test
 * creates the owner inactive, fills the frame lists in the Add callback and then calls Show, so
 * playing begins with the set-up complete. The outcome is read from the frames' own active flags
 * through Shown, and from isStop or counters on the events.
 */
using Pancove.Scripts.VekDev;

namespace Yumvale.Tests;

public sealed class FrameAnimationTests
{
    /// <summary>
    /// Frames are named F1, F2 and so on and start inactive, so whichever is active later was
    /// switched on by the flip book.
    /// </summary>
    private static SceneObject[] Frames(SceneObject parent, int count) =>
        [.. Enumerable.Range(1, count).Select(i => new SceneObject($"F{i}", parent, active: false))];

    /// <summary>
    /// Joins the numbers of the active frames: F1 and F2 together give "12". It reads IsActiveSelf,
    /// so a hidden owner does not affect the result.
    /// </summary>
    private static string Shown(IEnumerable<SceneObject> frames) =>
        string.Join("", frames.Where(frame => frame.IsActiveSelf).Select(frame => frame.Name[1..]));

    [Theory]
    [InlineData(false, "1", "2", "3", "3")]
    [InlineData(true, "1", "12", "123", "123")]
    public void AOneWayFlipBookShowsEachFrameAtItsIntervalAndStopsOneIntervalLater(bool keepFrame, params string[] seen)
    {
        using var run = new TestRun();
        var owner = new SceneObject("Fire", active: false);
        var frames = Frames(owner, 3);
        var flip = owner.Add<ChangeFrame>(one =>
        {
            one.isLoop = false;
            one.keepFrame = keepFrame;
            one.listFrame = [.. frames];
        });
        var stops = 0;
        flip.stopEvent.Add(() => stops++);
        owner.Show();

        var shown = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            // The first look comes after a single frame and the others six frames apart. The
            // fourth finds the picture unchanged, because that interval only brings the stop
            // event.
            run.Frames(i == 0 ? 1 : 6);
            shown.Add(Shown(frames));
        }

        Assert.Equal(seen, shown);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void TheDurationLimitSurvivesARestartAndAPauseHoldsTheFrames()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Fire", active: false);
        var flip = owner.Add<ChangeFrame>(one =>
        {
            one.duration = 1;
            one.listFrame = [.. Frames(owner, 3)];
        });
        var changes = 0;
        flip.onChangeFrame.Add(() => changes++);
        owner.Show();

        Clock.Scale = 0;
        run.Seconds(1);
        Assert.Equal(1, changes); // the first frame shows at once, then the pause holds it
        Clock.Scale = 1;
        run.Seconds(1.5f);
        Assert.InRange(changes, 10, 12);
        Assert.True(flip.isStop);

        changes = 0;
        flip.Restart();
        run.Seconds(0.5f);
        // The earlier run used up the 1 second limit, so the restart shows one frame and stops
        // again.
        Assert.Equal(1, changes);
        Assert.True(flip.isStop);
    }

    [Theory]
    [InlineData(0, 2, "4")]
    [InlineData(2, 0, "2")]
    public void TheIntroPlaysOnceBeforeTheLoopList(int intro, int loop, string lastShown)
    {
        using var run = new TestRun();
        var owner = new SceneObject("Pot", active: false);
        var frames = Frames(owner, 4);
        var flip = owner.Add<ChangeFrameLoopEnd>(one =>
        {
            one.listFrame = [.. frames.Take(intro)];
            // The loop list takes frames 3 and 4, or nothing. With intro 0 and loop 2 the book is
            // in the loop from the first frame; with intro 2 and loop 0 it stops on frame 2.
            one.listFrameLoopEnd = [.. frames.Skip(2).Take(loop)];
        });
        owner.Show();

        run.Frames(1);
        Assert.Equal(intro == 0, flip.isInLoopEnd);
        run.Seconds(0.55f);

        Assert.Equal(lastShown, Shown(frames));
        Assert.Equal(loop == 0, flip.isStop);
    }

    [Theory]
    [InlineData(false, "2", "2")]
    [InlineData(true, "1", "2")]
    public void OnlyThePlusFormStepsPastTheEndAndOnAHiddenObject(bool plus, string pastTheEnd, string whileHidden)
    {
        using var run = new TestRun();
        var owner = new SceneObject("Fire", active: false);
        var frames = Frames(owner, 2);
        OneListFlipBook flip = plus
            ? owner.Add<ChangeFramePlus>(one => (one.isLoop, one.listFrame) = (false, [.. frames]))
            : owner.Add<ChangeFrame>(one => (one.isLoop, one.listFrame) = (false, [.. frames]));
        owner.Show();
        run.Seconds(0.15f);
        Assert.Equal("2", Shown(frames));

        // The plain form stays on frame 2. The plus form wraps to 1, and the next step, taken
        // while hidden, brings it to 2.
        flip.ChangeStep();
        Assert.Equal(pastTheEnd, Shown(frames));

        owner.Hide();
        flip.ChangeStep();
        Assert.Equal(whileHidden, Shown(frames));
    }

    [Fact]
    public void ADelayedStepFiresInRealTimeDuringAPause()
    {
        using var run = new TestRun();
        var owner = new SceneObject("Fire", active: false);
        var frames = Frames(owner, 2);
        var flip = owner.Add<ChangeFramePlus>(one =>
        {
            one.listFrame = [.. frames];
            // An interval of 100 seconds keeps the book from stepping by itself, so the change to
            // frame 2 can only come from ChangeStepAfter.
            one.timeInterval = 100;
        });
        owner.Show();
        run.Frames();
        Assert.Equal("1", Shown(frames));

        Clock.Scale = 0;
        flip.ChangeStepAfter(0.5f);
        run.Seconds(0.6f);

        Assert.Equal("2", Shown(frames));
    }
}
