/*
 * Checks how ingredients are chosen on a selection screen and then laid out on a dish. Screen
 * builds a manager with its items as children; tests call ToggleSelect and read the manager's
 * list, each item's isSelected flag, the events and the logged lines. The order of
 * listSelectedIngredient matters, since IngredientInit hands out its spawn points in that order
 * when the dish is shown.
 */
using Pancove.Scripts.LornDev;
using Type = Pancove.Scripts.LornDev.IngredientSelectionManager.IngredientType;

namespace Yumvale.Tests;

public sealed class IngredientSelectionTests
{
    [Fact]
    public void TheLimitRefusesAFourthChoiceButStillLetsOneGoAndTheCountShowsTheSize()
    {
        using var run = new TestRun();
        var (manager, items) = Screen(limit: 3, Type.Egg, Type.Pate, Type.Pickle, Type.Sausage);
        var displays = Enumerable.Range(0, 4).Select(i => new SceneObject($"Count{i}")).ToList();
        manager.isUsingCountObject = true;
        manager.listCountObject = [.. displays];

        manager.ToggleSelect(items[0]);
        manager.ToggleSelect(items[1]);
        // The display whose index equals the number chosen is the one shown, so a limit of 3 needs
        // four displays, for 0 to 3.
        Assert.Equal([false, false, true, false], displays.Select(shown => shown.IsActiveSelf));

        manager.ToggleSelect(items[2]);
        manager.ToggleSelect(items[3]);
        Assert.Contains(run.Lines, line => line.Message == "Limit!");
        Assert.False(items[3].isSelected);
        Assert.Equal(3, manager.count);

        // An item can still be let go at the limit. Choosing it again appends it, which turns the
        // order 0, 1, 2 into 0, 2, 1.
        manager.ToggleSelect(items[1]);
        manager.ToggleSelect(items[1]);
        Assert.Equal([items[0], items[2], items[1]], manager.listSelectedIngredient);
        Assert.True(displays[3].IsActiveSelf);
    }

    [Fact]
    public void ASecondItemOfAChosenTypeUnchoosesTheFirstAndStaysUnchosen()
    {
        using var run = new TestRun();
        var (manager, items) = Screen(limit: 3, Type.Egg, Type.Egg);
        var unchosen = new List<IngredientItem>();
        foreach (var item in items)
            item.OnUnSeleced.Add(() => unchosen.Add(item));

        manager.ToggleSelect(items[0]);
        // The second egg finds its type already taken: the first is removed and the second is not
        // put in its place, so the list ends up empty.
        manager.ToggleSelect(items[1]);

        Assert.Empty(manager.listSelectedIngredient);
        Assert.Equal([items[0]], unchosen);
        Assert.False(items[0].isSelected);
        Assert.False(items[1].isSelected);
        Assert.Contains(run.Lines, line => line.Message == "Remove at Egg == Egg");
    }

    [Fact]
    public void TheChosenIngredientsTakeTheSpawnPointsInTheOrderOfChoosingWithTheirSortingLayer()
    {
        using var run = new TestRun();
        var (manager, items) = Screen(limit: 3, Type.Sausage, Type.LeanPork);
        var dish = new SceneObject("Dish", active: false);
        var points = new[] { new SceneObject("Spot1", dish), new SceneObject("Spot2", dish) { LocalPosition = new(2, 0, 0) } };
        points[0].Add<SpriteRenderer>(one => one.Layer = SortingLayer.Front);
        // One food per enum value, in enum order. The (int) casts below index this list, so they
        // rely on the values running from 0 without gaps.
        var foods = Enum.GetValues<Type>().Select(type => new SceneObject(type.ToString(), dish)).ToList();
        // Only the sausage gets a renderer, so it can take over the layer of Spot1, while LeanPork
        // produces the log line about a missing one.
        foods[(int)Type.Sausage].Add<SpriteRenderer>();
        dish.Add<IngredientInit>(one => (one.ingredientManager, one.spawnPoints, one.ingredientsInit) = (manager, points, [.. foods]));

        manager.ToggleSelect(items[0]);
        manager.ToggleSelect(items[1]);
        dish.Show();

        // This follows the enum order of the foods list, not the order of choosing; the spawn
        // point checks below cover that.
        Assert.Equal([Type.LeanPork, Type.Sausage], foods.Where(food => food.IsActiveSelf).Select(food => Enum.Parse<Type>(food.Name)));
        Assert.Equal(points[0], foods[(int)Type.Sausage].Parent);
        Assert.Equal(SortingLayer.Front, foods[(int)Type.Sausage].Get<SpriteRenderer>()!.Layer);
        Assert.Equal(new Vector3(2, 0, 0), foods[(int)Type.LeanPork].Position);
        Assert.Contains(run.Lines, line => line.Message == "LeanPork is missing a SpriteRenderer");
    }

    [Fact]
    public void AnItemShownAgainTellsWhetherItIsChosen()
    {
        using var run = new TestRun();
        var (manager, items) = Screen(limit: 3, Type.Egg, Type.Pate);
        var told = new List<string>();
        foreach (var item in items)
        {
            item.isInitWhenStart = true;
            item.OnSelected.Add(() => told.Add($"{item.type} on"));
            item.OnUnSeleced.Add(() => told.Add($"{item.type} off"));
        }

        manager.ToggleSelect(items[1]);
        // Drops what the toggle itself reported, leaving only the events raised by showing the
        // items again.
        told.Clear();
        manager.Owner.Hide();
        manager.Owner.Show();

        Assert.Equal(["Egg off", "Pate on"], told);
    }

    /// <summary>
    /// Items are created in the order of the given types, so items[i] has types[i]. As children of
    /// the screen they are hidden and shown with manager.Owner.
    /// </summary>
    private static (IngredientSelectionManager, List<IngredientItem>) Screen(int limit, params Type[] types)
    {
        var screen = new SceneObject("Choice");
        var manager = screen.Add<IngredientSelectionManager>(one => (one.isLimit, one.limit) = (true, limit));
        var items = types.Select((type, i) => new SceneObject($"Item{i}", screen).Add<IngredientItem>(one => one.type = type)).ToList();
        return (manager, items);
    }
}
