/*
 * Checks that a pan shakes and takes its finished sprite when a tool comes within the threshold of
 * 1, and that the sprite is not set again when the tool returns. The tool is moved by hand between
 * distances 5, 0.5 and 0.
 */
using Pancove.Scripts.TeskDev.Game;

namespace Yumvale.Tests;

public sealed class XaoTransformationTests
{
    [Fact]
    public void TheStirFryShakesOnlyWhileTheToolIsNearAndTurnsFinishedOnce()
    {
        using var run = new TestRun();
        var cooked = AssetFiles.Named<Sprite>("food/tomato");
        var spatula = new SceneObject("Spatula") { Point = new(5, 0) };
        var pan = new SceneObject("Pan");
        var look = pan.Add<SpriteRenderer>();
        var shake = pan.Add<AutoShake>(one => one.strength = 0.2f);
        var stir = pan.Add<XaoTransformation>(one => (one.target, one.threshold, one.finalState, one.finalStateRenderer, one.autoShake) = (spatula, 1, cooked, look, shake));

        run.Frames(5);
        Assert.Null(look.Sprite);
        Assert.Equal(Vector2.Zero, pan.Point);

        spatula.Point = new(0.5f, 0);
        run.Frames(3);
        Assert.Equal(cooked, look.Sprite);
        Assert.NotEqual(Vector2.Zero, pan.Point);

        // Clearing the sprite by hand makes a second change visible: it must stay null when the
        // tool comes back.
        look.Sprite = null;
        spatula.Point = new(5, 0);
        // The shake gets time to die down; the pan must then hold still, wherever it stopped.
        run.Seconds(0.3f);
        var still = pan.Point;
        run.Frames(10);
        Assert.Equal(still, pan.Point);
        spatula.Point = Vector2.Zero;
        run.Frames();
        Assert.Null(look.Sprite);
        Assert.True(stir.isTransitioning);
    }
}
