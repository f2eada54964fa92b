/*
 * Tests the object pool, which keeps copies per template Id in _PooledGoDic and hands out a
 * waiting one before it makes another. A copy counts as free while it is inactive, so releasing or
 * hiding it makes it available again. The last argument of GetGameObject set to true skips this
 * search and makes a new copy.
 */
using OrvelEngine;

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

        // A reused copy must take the new position and not keep the one from its first use.
        Assert.Same(first, pool.GetGameObject(template, Vector3.UnitY, Quaternion.Identity, false));
        Assert.Equal(Vector3.UnitY, first.Position);
        pool.ReleaseGameObject(first, false);
        Assert.NotSame(first, pool.GetGameObject(template, Vector3.Zero, Quaternion.Identity, true));
        Assert.Null(pool.GetGameObject(null, Vector3.Zero, Quaternion.Identity, false));
    }

    [Fact]
    public void PreloadedCopiesWaitHiddenAtTheSceneRootUntilHandedOut()
    {
        using var run = new TestRun();
        var pool = PoolController.Instance;
        var template = Template.Parse("name: Puff");

        pool.PreLoadGO(template, 2);

        var copies = pool._PooledGoDic[template.Id];
        // Inactive without a parent: nothing above the copies hides them, so they must be switched
        // off themselves.
        Assert.All(copies, copy => Assert.Equal((null, false), (copy.Parent, copy.IsActiveSelf)));
        // Of two waiting copies the later one goes out first.
        Assert.Same(copies[1], pool.GetGameObject(template, Vector3.UnitX, Quaternion.Identity, false));
        Assert.Equal([template.Id], pool._PooledKeyList);
    }

    [Fact]
    public void ARewardItemKeepsTheRotationOfItsTemplate()
    {
        using var run = new TestRun();
        var rewards = new SceneObject("Rewards").Add<RewardController>();
        rewards.rewardContent = new SceneObject("Content");
        rewards.rewardPrefab = Template.Parse("{ name: Item, rotate: 12, RewardItem: }");

        rewards.ShowPopupReward(new Reward(RewardType.Gold, 5));
        // The second showing replaces the first item. Its angle must be 12 again, neither reset to
        // 0 nor added up to 24.
        rewards.ShowPopupReward(new Reward(RewardType.Gold, 5));

        var item = Assert.Single(rewards.rewardContent.Children);
        Assert.Equal(12, item.LocalAngles.Z, 3);
    }

    [Fact]
    public void ACopyDestroyedBySomeoneElseIsForgotten()
    {
        using var run = new TestRun();
        var pool = PoolController.Instance;
        var template = Template.Parse("name: Puff");
        var copy = pool.GetGameObject(template, Vector3.Zero, Quaternion.Identity, false)!;
        // Hiding first makes the copy look free, so the pool would pick the dead object if it did
        // not check for destruction.
        copy.Hide();
        copy.DestroyNow();

        var next = pool.GetGameObject(template, Vector3.Zero, Quaternion.Identity, false)!;

        Assert.NotSame(copy, next);
        // The dead entry has left the list, which now holds just its replacement.
        Assert.Equal([next], pool._PooledGoDic[template.Id]);
    }
}
