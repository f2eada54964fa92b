using Pancove.Scripts.LevelScripts.Level56;

namespace Yumvale.Tests;

public sealed class StarchyObjectTests
{
    [Fact]
    public void AKindShowsItsVariantAloneAndTheDumplingReplacesTheDoughPicture()
    {
        using var run = new TestRun();
        var manager = new SceneObject("Doughs").Add<StarchyManager>();
        var wrapper = Wrapper("Board", variants: 5, manager);
        run.Frames();

        manager.ChangeSelectedStarchy(StarchyType.JiaoziStarchy);
        wrapper.HandleCurrentSelected();
        Assert.Equal(StarchyType.JiaoziStarchy, wrapper.starchyType);
        Assert.Equal([false, false, false, true, false], Shown(wrapper));

        wrapper.CreateMandu();
        var jiaozi = wrapper.listStarchyObjects[3]!;
        Assert.True(jiaozi.Children[0].IsActive);
        Assert.False(jiaozi.Get<SpriteRenderer>()!.Enabled);

        wrapper.HandleStarchy(StarchyType.ZhengXiajiao);
        Assert.Equal([true, false, false, false, false], Shown(wrapper));
        Assert.False(wrapper.listStarchyObjects[0]!.Children[0].IsActive);
    }

    [Fact]
    public void AKindBeyondTheVariantsIsLoggedAndTheLookStays()
    {
        using var run = new TestRun();
        var wrapper = Wrapper("Board", variants: 3, null);
        run.Frames();
        wrapper.HandleStarchy(1);

        wrapper.HandleStarchy(StarchyType.DumplingStarchy);
        wrapper.HandleCurrentSelected();

        Assert.Equal(StarchyType.XiajiaoStarchy, wrapper.starchyType);
        Assert.Equal([false, true, false], Shown(wrapper));
        Assert.Single(run.Lines, line => line.Message == "List is not enough to select a starchy object!");
    }

    [Fact]
    public void TheSetUpAidGathersEveryPicturedObjectInTreeOrderHiddenOnesToo()
    {
        using var run = new TestRun();
        var wrapper = Wrapper("Board", variants: 2, null);
        wrapper.listStarchyObjects.Clear();

        wrapper.GetStepInChild();

        Assert.Equal(["Variant0", "Dumpling0", "Variant1", "Dumpling1"], wrapper.listStarchyObjects.Select(one => one!.Name));
    }

    /// <summary>A wrapper with one hidden variant a kind, each with a picture and a hidden dumpling as its first child.</summary>
    internal static StarchyObject Wrapper(string name, int variants, StarchyManager? manager)
    {
        var owner = new SceneObject(name);
        var wrapper = owner.Add<StarchyObject>(one => one.starchyManager = manager);
        for (var i = 0; i < variants; i++)
        {
            var variant = new SceneObject($"Variant{i}", owner, active: false);
            variant.Add<SpriteRenderer>();
            new SceneObject($"Dumpling{i}", variant, active: false).Add<SpriteRenderer>();
            wrapper.listStarchyObjects.Add(variant);
        }

        return wrapper;
    }

    internal static bool[] Shown(StarchyObject wrapper) => [.. wrapper.listStarchyObjects.Select(one => one!.IsActiveSelf)];
}
