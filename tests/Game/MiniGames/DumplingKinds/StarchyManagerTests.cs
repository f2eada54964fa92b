using Pancove.Scripts.LevelScripts.Level56;

namespace Yumvale.Tests;

public sealed class StarchyManagerTests
{
    [Fact]
    public void ANewPickAnswersChangeAndOnceItIsAddedTheSamePickAnswersSame()
    {
        using var run = new TestRun();
        var manager = new SceneObject("Doughs").Add<StarchyManager>();
        var heard = new List<string>();
        manager.OnChangeSelectedType.Add(() => heard.Add("change"));
        manager.OnSameSelectedType.Add(() => heard.Add("same"));
        run.Frames();

        manager.ChangeSelectedStarchy(StarchyType.ShaomaiStarchy);
        Assert.True(manager.isChangeSelectedType);
        manager.AddCurrentSelectedStarchy();
        manager.ChangeSelectedStarchy((int)StarchyType.ShaomaiStarchy);
        manager.ChangeSelectedStarchy(0);

        Assert.Equal(["change", "same", "same", "change"], heard);
        Assert.Equal([StarchyType.ShaomaiStarchy], manager.starchyParts!);
        Assert.Equal(StarchyType.ZhengXiajiao, manager.selectedStarchyType);
        Assert.Equal(2, run.Lines.Count(line => line.Message == "On SameSelectedType "));
        Assert.Equal(2, run.Lines.Count(line => line.Message == "Is have!"));
        Assert.Equal(2, run.Lines.Count(line => line.Message == "On Change selected"));
    }

    [Fact]
    public void AddingAKindDirectlyStoresRepeatsSilentlyAndTheCheckNamesAbsenceTrue()
    {
        using var run = new TestRun();
        var manager = new SceneObject("Doughs").Add<StarchyManager>();
        var events = 0;
        manager.OnChangeSelectedType.Add(() => events++);
        manager.OnSameSelectedType.Add(() => events++);
        run.Frames();

        Assert.True(manager.IsHaveType(StarchyType.JiaoziStarchy));
        manager.AddStarchy(StarchyType.JiaoziStarchy);
        manager.AddStarchy((int)StarchyType.JiaoziStarchy);

        Assert.Equal([StarchyType.JiaoziStarchy, StarchyType.JiaoziStarchy], manager.starchyParts!);
        Assert.False(manager.IsHaveType(StarchyType.JiaoziStarchy));
        Assert.True(manager.IsHaveType(StarchyType.DumplingStarchy));
        Assert.Equal(0, events);
    }
}
