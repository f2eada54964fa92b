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
        run.Seconds(0.5f);
        Assert.Equal((11f, 0f), (MathF.Round(bob.LocalPosition.Y, 3), spin.Angle));

        run.Seconds(0.5f);
        Assert.Equal(11, bob.LocalPosition.Y, 3);
        bobbing.Pause();
        spinning.Play();
        Clock.Scale = 0;
        run.Seconds(0.25f);
        Assert.Equal((11f, 90f), (MathF.Round(bob.LocalPosition.Y, 3), MathF.Round(spin.Angle, 1)));

        bobbing.Restart();
        Assert.Equal(10, bob.LocalPosition.Y);
        run.Seconds(1.8f);
        Assert.Equal((true, false, 0f), (bobbing.Tween!.IsPlaying, spin.IsActiveSelf, MathF.Round(spin.Angle, 1)));
    }
}
