namespace Yumvale.Services;

/// <summary>
/// One of our own dishes that a house ad shows off. The ad templates hold one child under "Dishes" for each, in this order,
/// with its words.
/// </summary>
internal readonly record struct HouseAdCreative(string Dish, string Plate, Color Backdrop)
{
    private static readonly HouseAdCreative[] All =
    [
        new("food/pancake", "kitchen/plate", Color.Named["butter"]),
        new("food/noodles", "kitchen/plate-mint", Color.Named["peach"]),
        new("food/egg-fried", "kitchen/plate-pink", Color.Named["sky"]),
        new("food/steak-cooked", "kitchen/plate-oval", Color.Named["mint"]),
    ];

    public static int Count => All.Length;

    public static HouseAdCreative Pick(int served) => All[served % All.Length];

    /// <summary>Shows the dish of the served count among the children of <paramref name="dishes"/>, and hides the others.</summary>
    public static void Show(SceneObject? dishes, int served)
    {
        if (dishes is null || dishes.Children.Count == 0)
            return;

        var chosen = served % dishes.Children.Count;
        for (var i = 0; i < dishes.Children.Count; i++)
            dishes.Children[i].SetActive(i == chosen);
    }
}
