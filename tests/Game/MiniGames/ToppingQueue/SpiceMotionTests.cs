/*
 * Plays the swinging marker and the scattering leaves over measured time and compares their local
 * transforms with the configured limits. Both objects start inactive, so their motion begins at
 * Show, after the settings are in place.
 */
using Pancove.Scripts.LevelScripts.Level54;

namespace Yumvale.Tests;

public sealed class SpiceMotionTests
{
    [Fact]
    public void TheMarkerSwingsBothWaysRestsAndStopsWhenAsked()
    {
        using var run = new TestRun();
        var marker = new SceneObject("Marker", active: false);
        var hint = marker.Add<Pancove.Scripts.LevelScripts.Level54.Hint>(one => (one.deltaTime, one.delayEachLoop, one.deltaRotation, one.isAutoActivate) = (0.5f, 1, 20, true));

        marker.Show();
        run.Seconds(0.5f);
        // Each leg lasts 0.5 s: -20 degrees at 0.5 s, 20 at 1 s and 0 at 1.5 s. The rest of 1 s
        // ends at 2.5 s, so the marker is still at 2.4 s and swinging again at 2.75 s.
        Assert.Equal(-20, Signed(marker.LocalAngles.Z), 1);
        run.Seconds(0.5f);
        Assert.Equal(20, Signed(marker.LocalAngles.Z), 1);
        run.Seconds(0.5f);
        Assert.Equal(0, Signed(marker.LocalAngles.Z), 1);
        run.Seconds(0.9f);
        Assert.Equal(0, Signed(marker.LocalAngles.Z), 1);
        run.Seconds(0.35f);
        Assert.True(Signed(marker.LocalAngles.Z) < -5);

        hint.StopSequence();
        var held = marker.LocalAngles.Z;
        run.Seconds(1);
        Assert.Equal(held, marker.LocalAngles.Z);
    }

    [Fact]
    public void ChildrenScatterWithinTheBoxAtEachShowingAndTiltAboutTheDefault()
    {
        using var run = new TestRun();
        var leaves = new SceneObject("Leaves", active: false);
        for (var i = 0; i < 6; i++)
            new SceneObject($"Leaf{i}").SetParent(leaves);
        leaves.Add<ChildMoveToRandom>(move => (move.duration, move.limitBorderLeft, move.limitBorderRight, move.limitBorderTop, move.limitBorderBot) = (0.2f, 50, 10, 30, 0));
        var tilt = leaves.Add<RandomChildRotation>(turn => (turn.defaultRotation, turn.decreaseRotation, turn.increaseRotation) = (90, 5, 10));

        leaves.Show();
        run.Seconds(0.3f);
        tilt.RandomRotation();

        foreach (var leaf in leaves.Children)
        {
            // The left limit of 50 is a distance, so x may go down to -50.
            Assert.InRange(leaf.LocalPosition.X, -50, 10);
            Assert.InRange(leaf.LocalPosition.Y, 0, 30);
            Assert.InRange(leaf.LocalAngles.Z, 85, 100);
        }

        // Leaves that never moved would pass the ranges above, since zero lies inside both.
        Assert.Contains(leaves.Children, leaf => leaf.LocalPosition != Vector3.Zero);
    }

    /// <summary>
    /// Maps angles above 180 to negative ones: 340 becomes -20.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
