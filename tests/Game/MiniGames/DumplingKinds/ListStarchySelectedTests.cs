using Pancove.Scripts.LevelScripts.Level56;

namespace Yumvale.Tests;

public sealed class ListStarchySelectedTests
{
    [Fact]
    public void EachDoughOfTheRowShowsThePickOfItsPlace()
    {
        using var run = new TestRun();
        var (row, manager) = Row(wrappers: 2);
        manager.AddStarchy(StarchyType.JiaoziStarchy);
        manager.AddStarchy(StarchyType.ZhengXiajiao);

        row.InitListStarchy();

        Assert.Equal([false, false, false, true, false], StarchyObjectTests.Shown(row.listStarchy[0]!));
        Assert.Equal([true, false, false, false, false], StarchyObjectTests.Shown(row.listStarchy[1]!));
    }

    // The row is laid out after every pick, so most of the time it holds fewer picks than doughs.
    [Fact]
    public void WithFewerPicksThanDoughsThoseThatFitShowAndTheRestKeepTheirLook()
    {
        using var run = new TestRun();
        var (row, manager) = Row(wrappers: 3);
        row.InitListStarchy();
        Assert.All(row.listStarchy, wrapper => Assert.DoesNotContain(true, StarchyObjectTests.Shown(wrapper!)));

        manager.AddStarchy(StarchyType.ShaomaiStarchy);
        row.InitListStarchy();
        manager.AddStarchy(StarchyType.DumplingStarchy);
        row.InitListStarchy();

        Assert.Equal(StarchyType.ShaomaiStarchy, row.listStarchy[0]!.starchyType);
        Assert.Equal(StarchyType.DumplingStarchy, row.listStarchy[1]!.starchyType);
        Assert.DoesNotContain(true, StarchyObjectTests.Shown(row.listStarchy[2]!));
        Assert.Empty(run.TakeFailures());
    }

    [Fact]
    public void TheSetUpAidGathersTheRowsDoughsInTreeOrderHiddenOnesToo()
    {
        using var run = new TestRun();
        var (row, _) = Row(wrappers: 3);
        row.listStarchy[1]!.Owner.Hide();
        var expected = row.listStarchy.ToList();
        row.listStarchy.Clear();

        row.GetStepInChild();

        Assert.Equal(expected, row.listStarchy);
    }

    private static (ListStarchySelected Row, StarchyManager Manager) Row(int wrappers)
    {
        var manager = new SceneObject("Doughs").Add<StarchyManager>();
        var owner = new SceneObject("Steamer");
        var row = owner.Add<ListStarchySelected>(one => one.starchyManager = manager);
        for (var i = 0; i < wrappers; i++)
        {
            var wrapper = StarchyObjectTests.Wrapper($"Slot{i}", variants: 5, manager);
            wrapper.Owner.SetParent(owner);
            row.listStarchy.Add(wrapper);
        }

        return (row, manager);
    }
}
