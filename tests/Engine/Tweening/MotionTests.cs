/*
 * Checks that Motion components written in template text build and play the right tweens. The
 * tests parse a template, instantiate it, let a TestRun pass time and read the poses of the
 * children found by name. Values that the text leaves out fall to defaults, and some of the
 * expected numbers rest on those.
 */
namespace Yumvale.Tests.Tweening;

public class MotionTests
{
    private const string Stove = """
        name: Stove
        children:
          - { name: Bob, at: [0, 10], Motion: { kind: Move, by: [0, 2], seconds: 0.5, ease: Linear, delay: 0.25 } }
          - name: Spin
            Motion:
              kind: Turn
              by: [0, 0, 360]
              ease: Linear
              loops: 2
              loopKind: Restart
              autoPlay: false
              realTime: true
              completed: [self.Hide]
        """;

    [Fact]
    public void PlaysTheLoopThatTheContentDescribes()
    {
        using var run = new TestRun();
        var stove = Template.Parse(Stove).Instantiate();
        var (bob, spin) = (stove.Find("Bob")!, stove.Find("Spin")!);
        var (bobbing, spinning) = (bob.Get<Motion>()!, spin.Get<Motion>()!);
        // Bob waits 0.25 s and then travels for 0.25 s, half of his 0.5 s, so he is 1 up from 10.
        // Spin stays at 0 because autoPlay is false.
        run.Seconds(0.5f);
        Assert.Equal((11f, 0f), (MathF.Round(bob.LocalPosition.Y, 3), spin.Angle));

        run.Seconds(0.5f);
        // Bob is now 0.75 s past his delay, halfway through a second pass: he loops without being
        // told to, and the delay is not repeated.
        Assert.Equal(11, bob.LocalPosition.Y, 3);
        bobbing.Pause();
        spinning.Play();
        Clock.Scale = 0;
        // Spin runs in real time, so scale 0 does not hold it: 0.25 s of a turn that takes 1 s by
        // default gives 90 degrees.
        run.Seconds(0.25f);
        Assert.Equal((11f, 90f), (MathF.Round(bob.LocalPosition.Y, 3), MathF.Round(spin.Angle, 1)));

        bobbing.Restart();
        Assert.Equal(10, bob.LocalPosition.Y);
        // This brings Spin to 2.05 s, past its two turns, so its completed action has hidden it.
        run.Seconds(1.8f);
        Assert.Equal((true, false, 0f), (bobbing.Tween!.IsPlaying, spin.IsActiveSelf, MathF.Round(spin.Angle, 1)));
    }

    [Fact]
    public void TheOtherKindsReachContentToo()
    {
        using var run = new TestRun();
        var shelf = Template.Parse("""
            name: Shelf
            children:
              - name: Steps
                Motion: { kind: Sequence, loops: 1, completed: [self.Hide] }
                Motion#right: { kind: Move, by: [4, 0], seconds: 0.5, ease: Linear, loops: 1 }
                Motion#up: { kind: Move, by: [0, 2], seconds: 0.5, ease: Linear, loops: 1 }
              - name: Walker
                WaypointPath: { waypoints: [[3, 0], [3, 3]] }
                Motion: { kind: Path, seconds: 1, ease: Linear, loops: 1 }
              - { name: Hop, Motion: { kind: Jump, by: [2, 0], height: 1, seconds: 1, ease: Linear, loops: 1 } }
              - { name: Bar, rect: 10, picture: { fill: 0 }, Motion: { kind: Fill, by: [1, 0], seconds: 1, ease: Linear, loops: 1 } }
              - { name: Bare, Motion: { kind: Fill } }
            """).Instantiate();
        var (steps, walker, hop) = (shelf.Find("Steps")!, shelf.Find("Walker")!, shelf.Find("Hop")!);
        // The Fill motion without a Picture is reported while the template is instantiated, and
        // its siblings still play.
        Assert.Contains("Bare has no Picture", Assert.Single(run.TakeFailures()));

        run.Seconds(0.5f);
        // The sequence plays the other two motions of its object one after the other: right is
        // done here and up has not begun.
        Near.Equal(new Vector3(4, 0, 0), steps.LocalPosition);
        // The path is 6 long, so half of the time leads to its corner at 3.
        Near.Equal(new Vector3(3, 0, 0), walker.LocalPosition);
        Near.Equal(new Vector3(1, 1, 0), hop.LocalPosition);
        Assert.Equal(0.5f, shelf.Find("Bar")!.Get<Picture>()!.Fill, 2);

        run.Seconds(0.6f);
        Near.Equal(new Vector3(4, 2, 0), steps.LocalPosition);
        Near.Equal(new Vector3(3, 3, 0), walker.LocalPosition);
        Near.Equal(new Vector3(2, 0, 0), hop.LocalPosition);
        Assert.False(steps.IsActiveSelf);
    }
}
