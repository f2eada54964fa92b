/*
 * Checks that hair is set alight by touching another collider only when that object carries Fire,
 * and that it lights a single time. The test parks three sources out of reach, moves them onto the
 * hair in turn, and lets two frames pass after each move before it reads the result.
 */
namespace Yumvale.Tests;

public sealed class FireTests
{
    [Fact]
    public void HairCatchesFireOnceAndOnlyFromAFireSource()
    {
        using var run = new TestRun();
        var hair = new SceneObject("Hair") { LocalPosition = new Vector3(0, 0, 0) };
        hair.Add<CircleCollider>(circle => circle.Radius = 0.5f);
        var flame = new SceneObject("Flame", hair, active: false);
        var burn = hair.Add<BurnHair>(hairs => hairs.flame = flame);
        var stick = Source("Stick", fire: false);
        var torch = Source("Torch", fire: true);
        var lamp = Source("Lamp", fire: true);
        run.Frames(2);

        stick.LocalPosition = Vector3.Zero;
        run.Frames(2);
        Assert.False(burn.isBurn || flame.IsActiveSelf);

        torch.LocalPosition = Vector3.Zero;
        run.Frames(2);
        Assert.True(burn.isBurn && flame.IsActiveSelf);

        // Putting the flame out by hand exposes a second lighting: neither the returning torch nor
        // the lamp, a fresh source, may show it again.
        flame.Hide();
        torch.LocalPosition = new Vector3(9, 0, 0);
        run.Frames(2);
        torch.LocalPosition = Vector3.Zero;
        lamp.LocalPosition = Vector3.Zero;
        run.Frames(2);
        Assert.False(flame.IsActiveSelf);
    }

    private static SceneObject Source(string name, bool fire)
    {
        var source = new SceneObject(name) { LocalPosition = new Vector3(9, 9, 0) };
        source.Add<CircleCollider>(circle => circle.Radius = 0.3f);
        if (fire)
            source.Add<Fire>();
        return source;
    }
}
