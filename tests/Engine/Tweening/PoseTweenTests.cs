/*
 * Checks the tweens that change one pose or one value: moves, scales, fades, fills, counts, jumps
 * and turns. The tweens are stepped by hand with Advance, so no frames need to pass between making
 * one and reading its result.
 */
namespace Yumvale.Tests.Tweening;

public class PoseTweenTests
{
    [Fact]
    public void MovesInWorldOrLocalSpaceOnOneAxisOrAllAndScalesFadesAndCounts()
    {
        using var run = new TestRun();
        var pan = new SceneObject("Pan") { Position = new Vector3(10, 0, 0), LocalScale = new Vector3(2) };
        var egg = new SceneObject("Egg", parent: pan) { LocalPosition = new Vector3(1, 1, 0) };
        var sprite = egg.Add<SpriteRenderer>();
        var bar = new SceneObject("Bar").Add<Picture>();
        var count = 0f;
        Tween[] tweens =
        [
            egg.MoveXTo(20, 1), egg.MoveLocalYTo(3, 1), pan.MoveTo(new Vector3(0, 1, 0), 1).Relative(),
            egg.ScaleYTo(0.5f, 1), sprite.FadeTo(0.25f, 1), bar.FillTo(0.2f, 1), Tweens.Value(egg, 2, 7, 1, value => count = value),
        ];
        foreach (var tween in tweens)
            tween.Advance(1);

        Assert.Equal((new Vector3(10, 1, 0), 20f, 3f), (pan.Position, egg.Position.X, egg.LocalPosition.Y));
        Assert.Equal((new Vector3(1, 0.5f, 1), 0.25f, 0.2f, 7f), (egg.LocalScale, sprite.Alpha, bar.Fill, count));
    }

    /// <summary>
    /// With two jumps an arc takes half of the time: its top is at 0.25 and it lands at 0.5. X
    /// moves evenly although no ease is set.
    /// </summary>
    [Theory]
    [InlineData(2, 0.25f, 1, 2)]
    [InlineData(2, 0.5f, 2, 0)]
    [InlineData(1, 0.5f, 2, 2)]
    public void JumpsInArcsOnTopOfTheTravel(int jumps, float share, float x, float y)
    {
        using var run = new TestRun();
        var egg = new SceneObject("Egg");
        egg.JumpTo(new Vector3(4, 0, 0), 2, jumps, 1).Advance(share);
        Near.Equal(new Vector3(x, y, 0), egg.Position);
    }

    [Fact]
    public void TurnsToAnOrientationAndCountsWholeTurnsWhenToldTo()
    {
        using var run = new TestRun();
        var (egg, pan, lid) = (new SceneObject("Egg") { Angle = 350 }, new SceneObject("Pan"), new SceneObject("Lid"));
        lid.SetParent(pan, keepWorldPose: false);
        pan.Angle = 90;
        // From 350 to 10 the short way is 20 degrees up through 0, which is reached at half time.
        egg.TurnTo(Rotations.AboutZ(10), 1).Eased(Ease.Linear).Advance(0.5f);
        var spins = new List<float>();
        // An orientation alone cannot tell 720 degrees from 0. Full mode counts both turns, so an
        // eighth of the time adds 90.
        var spin = lid.TurnLocalTo(new Vector3(0, 0, 720), 1, TurnMode.Full).Eased(Ease.Linear);
        spin.EachStep(() => spins.Add(lid.LocalAngle));
        for (var i = 0; i < 8; i++)
            spin.Advance(0.125f);

        Assert.Equal(0, egg.Angle, 2);
        Assert.Equal([90, 180, 270, 0, 90, 180, 270, 0], spins.Select(angle => MathF.Round(angle, 2)));
        // The local angle is back at 0, so what remains is the pan's 90.
        Assert.Equal(90, lid.Angle, 2);
    }
}
