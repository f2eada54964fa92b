/*
 * Checks the corn field and the popcorn pan. The field passes watering and growing on to each
 * plant in its list, and the pan starts its kernels one after another, each of which pops after a
 * random delay of its own. Everything is read from the active flags of child objects, through
 * Looks for plants and Popped for kernels.
 */
namespace Yumvale.Tests;

public sealed class CornTests
{
    [Fact]
    public void TheFieldWatersThenGrowsEveryPlantAndKeepsTheFirstSprout()
    {
        using var run = new TestRun();
        var plants = Enumerable.Range(0, 3).Select(Plant).ToList();
        // The empty entry at the end has to be skipped by both watering and growing.
        var field = new SceneObject("Field").Add<CornPlantControl>(control => control.listCornPlant = [.. plants, null]);
        run.Frames();

        field.TuoiNuoc();
        Assert.All(plants, plant => Assert.Equal((true, true, false), Looks(plant)));
        field.Grow();
        // Growing swaps the shoot for the grown plant but leaves the splash from the watering
        // switched on.
        Assert.All(plants, plant => Assert.Equal((true, false, true), Looks(plant)));
        Assert.All(plants, plant => Assert.True(plant.mamNon0!.IsActiveSelf));
    }

    [Fact]
    public void KernelsStartATenthApartAndEachPopsWithinThreeSecondsOfItsStartButNotInAPause()
    {
        using var run = new TestRun();
        // A fixed seed makes the random angles and pop delays the same in each run.
        Rng.Seed(17);
        var kernels = Enumerable.Range(0, 10).Select(Kernel).ToList();
        var pan = new SceneObject("Popper").Add<CornPopController>(control => control.listCornPop = [.. kernels]);
        run.Frames();
        Assert.All(kernels, kernel => Assert.Equal(kernel.cornNomal!.LocalAngle, MathF.Round(kernel.cornNomal.LocalAngle)));
        Assert.True(kernels.Select(kernel => kernel.cornNomal!.LocalAngle).Distinct().Count() > 1);

        pan.StartCook();
        Clock.Scale = 0;
        // Five seconds would be enough for all ten kernels, so none popping shows that the delays
        // follow the scaled clock.
        run.Seconds(5);
        Assert.DoesNotContain(kernels, Popped);

        Clock.Scale = 1;
        run.Seconds(0.09f);
        Assert.DoesNotContain(kernels, Popped);
        run.Seconds(0.46f);
        // Kernel 4 starts at 0.5 seconds and kernel 5 at 0.6, so at 0.55 none from index 5 on may
        // have popped.
        Assert.DoesNotContain(kernels.Skip(5), Popped);
        // The tenth kernel starts at 1 second and has up to 3 more, so all must be done at 4. Of
        // that 0.55 is already spent, and two frames are added for rounding.
        run.Seconds(4 - 0.55f + 2 * TestRun.FrameTime);
        Assert.All(kernels, kernel => Assert.True(Popped(kernel)));
        // Popping shows the cooked part without hiding the raw one.
        Assert.True(kernels.All(kernel => kernel.cornNomal!.IsActiveSelf));
    }

    [Fact]
    public void AnEmptyPopperStartsNothing()
    {
        using var run = new TestRun();
        // No kernels are assigned and nothing is asserted, so only an exception that reaches the
        // test can fail it.
        var pan = new SceneObject("Popper").Add<CornPopController>();
        pan.StartCook();
        run.Seconds(1);
    }

    private static CornPlant Plant(int index)
    {
        var plant = new SceneObject($"Plant{index}");
        return plant.Add<CornPlant>(corn =>
        {
            corn.mamNon0 = new SceneObject("Sprout", plant);
            corn.mamNon1 = new SceneObject("Shoot", plant);
            corn.growNode = new SceneObject("Grown", plant, active: false);
            corn.waterFx = new SceneObject("Splash", plant, active: false);
        });
    }

    private static (bool Watered, bool Shoot, bool Grown) Looks(CornPlant plant) =>
        (plant.waterFx!.IsActiveSelf, plant.mamNon1!.IsActiveSelf, plant.growNode!.IsActiveSelf);

    /// <summary>
    /// The kernel stays inactive until both children are assigned, so code that runs on enabling
    /// finds them in place.
    /// </summary>
    private static CornPop Kernel(int index)
    {
        var kernel = new SceneObject($"Kernel{index}", active: false);
        var pop = kernel.Add<CornPop>(corn =>
        {
            corn.cornNomal = new SceneObject("Raw", kernel);
            corn.cornCooked = new SceneObject("Popped", kernel, active: false);
        });
        kernel.Show();
        return pop;
    }

    private static bool Popped(CornPop kernel) => kernel.cornCooked!.IsActiveSelf;
}
