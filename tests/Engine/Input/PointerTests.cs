/*
 * Drives the pointer with raw feeds of position and button, steps a frame, and checks the phase
 * and the press and release flags that come out. The pointer, clock and runtime are static, so a
 * test opens its TestRun first and holds it to the end. Reader is a component that notes in its
 * hooks whether it saw the press. The last test checks how a camera turns screen points into world
 * points and rays.
 */
namespace Yumvale.Tests.Input;

public class PointerTests
{
    private static readonly Vector2 Here = new(100, 200);

    /// <summary>Each step feeds the pointer, steps a frame and reads what a finger would report.</summary>
    [Theory]
    [InlineData("down . move up .", "Began+pressed Stationary Moved Ended+released None")]
    [InlineData("down,up . .", "Began+pressed+released Ended None")]
    [InlineData("down,up down", "Began+pressed+released Began+pressed")]
    [InlineData("down,up,down .", "Began+pressed+released Began+pressed")]
    [InlineData("down . up,down .", "Began+pressed Stationary Ended+released Began+pressed")]
    public void TheMouseIsTheFirstFingerAndAPressAndAReleaseCanShareAFrame(string feeds, string expected)
    {
        using var run = new TestRun();
        var at = Here;
        var down = false;
        var seen = new List<string>();
        // Spaces part frames and commas part feeds inside one frame, so "down . up,down ." is four
        // frames and the third takes two feeds. A "." feeds the last position and button again,
        // which is how a resting finger becomes Stationary.
        foreach (var frame in feeds.Split(' '))
        {
            foreach (var feed in frame.Split(','))
            {
                at += feed == "move" ? new Vector2(30, 0) : Vector2.Zero;
                down = feed switch { "down" => true, "up" => false, _ => down };
                Pointer.Feed(at, down);
            }

            run.Frames();
            seen.Add(Pointer.Phase + (Pointer.WasPressed ? "+pressed" : "") + (Pointer.WasReleased ? "+released" : ""));
        }

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.Equal(Pointer.Phase != TouchPhase.None, Pointer.IsTouching);
    }

    [Fact]
    public void EveryHookOfAFrameReadsTheSameStateAndInputGoesOnInAPause()
    {
        using var run = new TestRun();
        var reader = new SceneObject("Reader").Add<Reader>();
        run.Frames();

        Pointer.Feed(Here, down: true);
        // This frame of 0.04 s runs two fixed steps. The press must stay readable through both,
        // yet be seen once by the frame hook and once by the late hook.
        Runtime.Frame(0.04f);
        Assert.Equal(("fixed fixed", 1, 1), (string.Join(' ', reader.FixedSaw), reader.FrameSaw, reader.LateSaw));

        // With the clock stopped no fixed step runs, so FixedSaw keeps its two entries while the
        // other hooks count a second press. The release in between is what makes the next feed a
        // new press.
        Clock.Scale = 0;
        run.Point(Here, down: false);
        Pointer.Feed(Here, down: true);
        Runtime.Frame(0.04f);
        Assert.Equal(("fixed fixed", 2, 2), (string.Join(' ', reader.FixedSaw), reader.FrameSaw, reader.LateSaw));
    }

    [Fact]
    public void ScreenPointsGrowUpwardsAndTheirRaysLookIntoTheScene()
    {
        using var run = new TestRun();
        var camera = new SceneObject("Camera") { Position = new Vector3(2, 0, -10) }.Add<Camera>(made => made.HalfHeight = 5);

        var top = camera.ScreenToWorld(new Vector2(Screen.Width / 2f, Screen.Height));
        Assert.Equal(new Vector2(2, 5), top);
        run.Point(new Vector2(Screen.Width / 2f, Screen.Height), down: false);
        Assert.Equal(top, Pointer.WorldPoint);

        var ray = camera.RayThrough(new Vector2(Screen.Width, Screen.Height / 2f));
        Assert.Equal(new Vector3(2 + 5 * camera.Aspect, 0, -10), ray.Origin);
        // The three points span the plane z = 1 + x. The ray runs along z and keeps its x, so it
        // must meet the plane at z = 1 + met.X. The plane x = 1 further down is parallel to the
        // ray and is not met.
        var tilted = Plane.CreateFromVertices(new(0, 0, 1), new(0, 1, 1), new(1, 0, 2));
        Assert.True(ray.Meets(tilted, out var met));
        Assert.Equal(ray.Origin.X, met.X, 4);
        Assert.Equal(1 + met.X, met.Z, 4);
        Assert.False(ray.Meets(new Plane(Vector3.UnitX, -1), out _));
    }

    private sealed class Reader : Component
    {
        public List<string> FixedSaw { get; } = [];

        public int FrameSaw { get; private set; }

        public int LateSaw { get; private set; }

        protected override void OnFixedStep()
        {
            if (Pointer.WasPressed)
                FixedSaw.Add("fixed");
        }

        protected override void OnFrame() => FrameSaw += Pointer.WasPressed ? 1 : 0;

        protected override void OnLateFrame() => LateSaw += Pointer.WasPressed ? 1 : 0;
    }
}
