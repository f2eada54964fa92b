namespace Yumvale.Playtest;

/// <summary>The scene that the bench measures, built in code so that content changes never move its figures.</summary>
public static class BenchScene
{
    public const int Sprites = 300;
    public const int Tweened = 50;
    public const int Texts = 30;

    /// <summary>The side of a sprite in design pixels: 128 pixels of a window at half the design size.</summary>
    public const float SpriteSide = 256;

    private static readonly string[] Pictures =
        ["food/apple", "food/banana", "food/bread", "food/broccoli", "food/carrot", "food/cheese", "food/cherry", "food/corn"];

    private static readonly string[] Dishes =
        ["Tomato soup", "Fried egg", "Pancakes", "Carrot cake", "Fruit salad", "Cheese toast"];

    /// <summary>Gives the tweens, so that the bench can see that they all still run.</summary>
    public static List<Tween> Build()
    {
        var tweens = new List<Tween>();
        var dice = new Random(7);
        var level = new SceneObject("Bench") { LocalScale = new Vector3(0.01f) };
        for (var i = 0; i < Sprites; i++)
        {
            var spot = Screen.Size * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f);
            var item = new SceneObject($"Sprite{i}", level) { LocalPosition = new Vector3(spot, 0) };
            var renderer = item.Add<SpriteRenderer>();
            (renderer.Sprite, renderer.Size) = (Picture(Pictures[i % Pictures.Length]), new Vector2(SpriteSide));
            renderer.Order = dice.Next(3);
            if (i < Tweened)
                tweens.Add(Animate(item, i, dice));
        }

        var canvas = new SceneObject("Texts").Add<Canvas>();
        for (var i = 0; i < Texts; i++)
        {
            var label = new SceneObject($"Text{i}", canvas.Owner).Add<Label>();
            label.Text = $"{Dishes[i % Dishes.Length]} {i + 1}";
            label.Area.Size = new Vector2(420, 64);
            label.Area.AnchoredPosition = new Vector2(i % 2 * 500 - 250, 900 - i / 2 * 120);
        }

        return tweens;
    }

    private static Sprite Picture(string name)
    {
        try
        {
            return AssetFiles.Named<Sprite>(name);
        }
        catch (ContentException error)
        {
            throw new PlaytestFailure($"The bench needs the picture {name}: {error.Message}");
        }
    }

    /// <summary>Endless moves, turns and scales, so that every frame has work for the tweens.</summary>
    private static Tween Animate(SceneObject item, int index, Random dice)
    {
        var seconds = 0.5f + dice.NextSingle() * 2;
        Tween tween = (index % 3) switch
        {
            0 => item.MoveLocalTo(item.LocalPosition + new Vector3(dice.Next(-200, 200), dice.Next(-200, 200), 0), seconds),
            1 => item.TurnTo(new Vector3(0, 0, 360), seconds, TurnMode.Full),
            _ => item.ScaleTo(1.5f, seconds),
        };
        return tween.Eased(Ease.InOutSine).Looped(kind: LoopKind.BackAndForth);
    }
}
