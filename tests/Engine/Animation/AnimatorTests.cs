/*
 * Runs animators built from YAML templates on a simulated clock and checks the poses, states and
 * event counts they reach. Each test opens a TestRun first, instantiates its template and then
 * advances time in steps chosen to land before or after a key or event. WinPanel counts event
 * calls, so a missed or repeated event shows up as a wrong number.
 */
namespace Yumvale.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Idle has no tracks, so the lid rests at the template's height of 5. Shut names no target
    /// object, so it switches off the pot itself.
    /// </summary>
    private const string Pot = """
        name: Pot
        Animator:
          states:
            Idle: {}
            Lift: { tracks: { of: Lid, ease: Linear, at: { 0: [0, 0], 1: [0, 100] } }, events: { 0.5: Steam.Show }, next: Rattle }
            Rattle: { loop: true, tracks: { of: Lid, rotate: { 0: 0, 0.2: 10, 0.4: 0 } } }
            Shut: { when: { Part: 2 }, tracks: { active: { 0: true, 0.1: false } } }
        children: [{ name: Lid, at: [0, 5] }, { name: Steam, active: false }]
        """;

    /// <summary>
    /// Open moves along X and Close along Y, so each one's part in a cross-fade can be read from
    /// its own axis.
    /// </summary>
    private const string Panel = """
        name: Panel
        WinPanel: {}
        Animator:
          states:
            Idle: {}
            Open: { tracks: { ease: Linear, at: { 0: [0, 0], 1: [100, 0] } }, events: { 0.5: self.ShowStar } }
            Close: { tracks: { ease: Linear, at: { 0: [0, 0], 1: [0, 100] } } }
        """;

    [Fact]
    public void PlaysKeysAndEventsMovesOnAndRebinds()
    {
        using var run = new TestRun();
        var pot = Template.Parse(Pot).Instantiate();
        var (animator, lid, steam) = (pot.Get<Animator>()!, pot.Find("Lid")!, pot.Find("Steam")!);
        animator.SetTrigger("Lift");
        run.Seconds(0.25f);
        Assert.Equal(25, lid.LocalPosition.Y, 1);
        Assert.False(steam.IsActive);

        run.Seconds(1.4f);
        // At 1.65 s Lift has ended and Rattle is 0.65 s in, which is 0.25 s into its second 0.4 s
        // loop, on the way from 10 back to 0. Rattle has no position track, so the lid keeps
        // Lift's last height.
        Assert.Equal((true, "Rattle", 100), (steam.IsActive, animator.StateName, lid.LocalPosition.Y));
        Assert.InRange(lid.LocalAngle, 5, 10);

        animator.Rebind();
        Assert.Equal(("Idle", 5, 0), (animator.StateName, lid.LocalPosition.Y, lid.LocalAngle));

        animator.SetInt("Part", 2);
        run.Seconds(0.2f);
        Assert.False(pot.IsActive);
    }

    [Fact]
    public void RunsAtItsSpeedCallsItsEventsAndCrossFadesByShareOfTheStateLeft()
    {
        using var run = new TestRun();
        var panel = Template.Parse(Panel).Instantiate();
        var (animator, win) = (panel.Get<Animator>()!, panel.Get<WinPanel>()!);
        animator.SetTrigger("Open");
        animator.Speed = 2;
        run.Seconds(0.2f);
        // At double speed 0.2 s plays 0.4 s of Open: X is 40 and the event at 0.5 is still ahead.
        // The next 0.1 s passes it.
        Assert.Equal((0, 40f), (win.StarsShown, MathF.Round(panel.LocalPosition.X, 2)));
        run.Seconds(0.1f);
        Assert.Equal(1, win.StarsShown);

        animator.Speed = 0;
        run.Seconds(0.5f);
        Assert.Equal(60, panel.LocalPosition.X, 2);

        animator.Speed = 1;
        animator.CrossFade("Close", 0.2f);
        run.Seconds(0.1f);
        // Halfway through the fade, Open's held X of 60 counts half, giving 30, and Close's Y of
        // 10 counts half, giving 5.
        Assert.Equal(new Vector2(30, 5), new Vector2(MathF.Round(panel.LocalPosition.X, 2), MathF.Round(panel.LocalPosition.Y, 2)));
        run.Seconds(0.2f);
        // The fade is over, so Close alone sets the pose at 0.3 s.
        Assert.Equal(new Vector2(0, 30), new Vector2(MathF.Round(panel.LocalPosition.X, 2), MathF.Round(panel.LocalPosition.Y, 2)));
        Assert.Equal(("Close", 1), (animator.StateName, win.StarsShown));
    }

    [Fact]
    public void LoopsWithoutAllocating()
    {
        using var run = new TestRun();
        var pot = Template.Parse("""
            name: Pot
            sprite: ~
            WinPanel: {}
            Animator:
              states:
                Boil:
                  loop: true
                  tracks: { rotate: { 0: 0, 0.5: 4, 1: 0 }, opacity: { 0: 1, 1: 0.5 }, at: { 0: [0, 0], 1: [1, 1] } }
                  events: { 0.5: self.ShowStar }
            """).Instantiate();
        // Lets first-use allocations happen before the count is taken.
        run.Frames(10);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        run.Seconds(3);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // One star for each loop, at 0.5, 1.5 and 2.5 s.
        Assert.Equal(3, pot.Get<WinPanel>()!.StarsShown);
    }
}
