namespace Yumvale.Tests.Animation;

public class AnimatorTests
{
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
        Assert.Equal((true, "Rattle", 100), (steam.IsActive, animator.StateName, lid.LocalPosition.Y));
        Assert.InRange(lid.LocalAngle, 5, 10);

        animator.Rebind();
        Assert.Equal(("Idle", 5, 0), (animator.StateName, lid.LocalPosition.Y, lid.LocalAngle));

        animator.SetInt("Part", 2);
        run.Seconds(0.2f);
        Assert.False(pot.IsActive);
    }
}
