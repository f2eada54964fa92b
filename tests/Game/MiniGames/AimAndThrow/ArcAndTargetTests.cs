/*
 * Checks two helpers of the throwing game: the dashed arc drawn between two objects, and the
 * target that reacts when another collider enters it. The arc is read from the points and texture
 * scale of its LineRenderer after a frame; the target is checked by moving a second collider into
 * it and counting its callbacks.
 */
using Pancove.Scripts.LevelScripts.Level3;

namespace Yumvale.Tests;

public sealed class ArcAndTargetTests
{
    /// <summary>
    /// A dash count of 0 marks the case whose expected value is worked out from the length. Manual
    /// must leave the 5 that the line was created with, while 12 comes from the component's own
    /// default.
    /// </summary>
    [Theory]
    [InlineData(TilingMode.AutoByWorldLength, 0)]
    [InlineData(TilingMode.FixedDashCount, 12)]
    [InlineData(TilingMode.Manual, 5)]
    public void TheArcRisesWithItsLengthAndFollowsItsEnds(TilingMode mode, float dashes)
    {
        using var run = new TestRun();
        var (from, to) = (new SceneObject("Bowl") { Position = new Vector3(-1, 0, 4) }, new SceneObject("Marker") { Position = new Vector3(2, 0, 4) });
        var line = new SceneObject("Arc").Add<LineRenderer>(one => one.TextureScale = new Vector2(1, 5));
        line.Owner.Add<FollowLine>(arc => (arc.startTarget, arc.endTarget, arc.tilingMode) = (from, to, mode));
        run.Frames();

        // 3 units apart: 33 points, the middle one 1.5 + 0.3 above the straight line, all at the locked depth.
        Assert.Equal(33, line.Points.Count);
        Assert.Equal(new Vector3(0.5f, 1.8f, -1), line.Points[16]);
        Assert.Equal((new Vector3(-1, 0, -1), new Vector3(2, 0, -1)), (line.Points[0], line.Points[^1]));
        // The length is summed along the drawn segments rather than straight between the ends; one
        // dash covers 0.3 units, compared to three decimals.
        var length = line.Points.Zip(line.Points.Skip(1), Vector3.Distance).Sum();
        Assert.Equal(dashes == 0 ? length / 0.3f : dashes, line.TextureScale.Y, 3);

        to.Position = new Vector3(-1, 3, 0);
        run.Frames();
        Assert.Equal(new Vector3(-1, 3, -1), line.Points[^1]);

        // With an end gone the last drawing stays.
        to.Destroy();
        run.Frames(2);
        Assert.Equal(new Vector3(-1, 3, -1), line.Points[^1]);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void WhatEntersATargetIsShownOrHiddenAndTheTargetTells(bool setActive, bool shownAfter)
    {
        using var run = new TestRun();
        var target = new SceneObject("Pancake") { Position = new Vector3(0, 2, 0) }.Add<CheckColliderAndSetActive>(one => one.setActiveObject = setActive);
        target.Owner.Add<CircleCollider>(circle => circle.Radius = 1);
        var hits = 0;
        target.handleStartCallBack.Add(() => hits++);
        var berry = new SceneObject("Berry") { Position = new Vector3(0, -3, 0) };
        berry.Add<CircleCollider>(circle => circle.Radius = 0.2f);
        // The centres start 5 units apart, far beyond the radii's sum of 1.2. The move below
        // brings them to 0.5, and two frames inside must still count as one hit.
        run.Frames(2);
        Assert.Equal(0, hits);

        berry.Position = new Vector3(0.5f, 2, 0);
        run.Frames(2);
        Assert.Equal((1, shownAfter), (hits, berry.IsActive));
    }
}
