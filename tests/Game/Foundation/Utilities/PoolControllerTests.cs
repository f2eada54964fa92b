namespace Yumvale.Tests.Foundation;

public class PoolControllerTests
{
    [Fact]
    public void AGivenBackCopyIsHandedOutAgainUnlessANewOneIsForced()
    {
        using var run = new TestRun();
        var pool = PoolController.Instance;
        var template = Template.Parse("name: Puff");

        var first = pool.GetGameObject(template, Vector3.UnitX, Quaternion.Identity, false)!;
        pool.ReleaseGameObject(first, false);
        Assert.False(first.IsActive);

        Assert.Same(first, pool.GetGameObject(template, Vector3.UnitY, Quaternion.Identity, false));
        Assert.Equal(Vector3.UnitY, first.Position);
        pool.ReleaseGameObject(first, false);
        Assert.NotSame(first, pool.GetGameObject(template, Vector3.Zero, Quaternion.Identity, true));
        Assert.Null(pool.GetGameObject(null, Vector3.Zero, Quaternion.Identity, false));
    }

    [Fact]
    public void ACopyDestroyedBySomeoneElseIsForgotten()
    {
        using var run = new TestRun();
        var pool = PoolController.Instance;
        var template = Template.Parse("name: Puff");
        var copy = pool.GetGameObject(template, Vector3.Zero, Quaternion.Identity, false)!;
        copy.Hide();
        copy.DestroyNow();

        var next = pool.GetGameObject(template, Vector3.Zero, Quaternion.Identity, false)!;

        Assert.NotSame(copy, next);
        Assert.Equal([next], pool._PooledGoDic[template.Id]);
    }
}
