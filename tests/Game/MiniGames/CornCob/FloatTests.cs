using Pancove.Scripts.LevelScripts.Level58;

namespace Yumvale.Tests;

public sealed class FloatTests
{
    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, 0f)]
    public void ItBobsAndSwaysWithinItsRandomRangesOnlyWhenAuto(bool isAuto, float least)
    {
        using var run = new TestRun();
        var thing = new SceneObject("Popcorn") { Position = new Vector3(1, 2, 0) };
        thing.Add<Float>(bob => (bob.isAuto, bob.baseFloatHeight, bob.baseFloatDuration) = (isAuto, 0.5f, 1));
        var (highest, lowest, widest) = (float.MinValue, float.MaxValue, 0f);
        for (var i = 0; i < 240; i++)
        {
            run.Frames();
            (highest, lowest) = (Math.Max(highest, thing.Position.Y), Math.Min(lowest, thing.Position.Y));
            widest = Math.Max(widest, Math.Abs(thing.Angles.Z));
        }

        Assert.InRange(highest - 2, least, 0.6f);
        Assert.InRange(lowest, 1.999f, 2.001f);
        Assert.InRange(widest, least > 0 ? 3.5f : 0, 6);
    }
}
