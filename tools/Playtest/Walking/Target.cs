/*
 * Turns a walkthrough's word for something into a Spot on the screen. The constructor splits the
 * word into name, ordinal and offset; Locate then searches afresh at each call, so a caller can
 * repeat it while the game plays on. Quoted names are looked for in the immediate-mode controls
 * and then in labels, others by object path or picture. WhyNotFound explains a Locate that gave
 * nothing.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Yumvale.Playtest;

/// <summary>How a walkthrough names something on the screen.</summary>
public sealed partial class Target
{
    public const string Manual = """
        A TARGET is something that shows on the screen:
          Tomato          an object's name
          Pan/Egg         an Egg anywhere below a Pan
          tools/knife     whatever shows that picture, in the tray too
          "Try again"     a text that is, or else holds, these words, on the canvas or the developer's interface (that first)
          Egg#2           the second of several
          Bowl@0,-40      that many design pixels off its middle
          @540,960        a point of the screen, from the bottom left
        """;

    private readonly string name;
    private readonly int? ordinal;
    /// <summary>
    /// Added to the place of whatever is found; without a name it is the screen point itself.
    /// </summary>
    private readonly Vector2 offset;

    public Target(string word)
    {
        var parts = Notation().Match(word).Groups;
        name = parts["name"].Value;
        ordinal = parts["nth"].Success ? (int)Number("nth") : null;
        offset = parts["x"].Success ? new Vector2(Number("x"), Number("y")) : Vector2.Zero;

        float Number(string part) => float.Parse(parts[part].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Where it shows just now. Among namesakes, one that a finger can reach comes first; a text shown exactly as quoted comes
    /// before those that only hold it.
    /// </summary>
    public Spot? Locate()
    {
        // A bare point has no object, so Cover and Obstacle find nothing in its way.
        if (name.Length == 0)
            return new Spot(null, Rect.Around(offset, new Vector2(200)));

        var shown = Shown(exactly: true);
        if (IsText && !shown.Any(spot => spot.IsOnScreen))
            shown = Shown(exactly: false);
        // False sorts before true, so uncovered spots come first and ties keep their order. With
        // an ordinal, being covered plays no part.
        return ordinal is { } nth
            ? shown.Skip(nth - 1).FirstOrDefault(spot => spot.IsOnScreen)
            : shown.Where(spot => spot.IsOnScreen).OrderBy(spot => spot.Cover() is not null).FirstOrDefault();
    }

    /// <summary>The active objects that answer to it, wherever they are.</summary>
    public IEnumerable<SceneObject> Candidates() => Stage.Roots.SelectMany(root => root.Subtree()).Where(Matches);

    /// <summary>
    /// Goes from the nearest miss to the furthest. An active object too faint to have a Spot fails
    /// the second test and counts as hidden in the third.
    /// </summary>
    public string WhyNotFound() =>
        GuiControls().Any() ? $"{name} is off the screen"
        : Candidates().Any(found => Spot.Of(found) is not null) ? $"{name} is off the screen"
        : Stage.Roots.SelectMany(root => root.Subtree(includeInactive: true)).Any(Matches) ? $"{name} is hidden"
        : $"there is no {name}";

    private IEnumerable<Spot> Shown(bool exactly) => GuiControls(exactly).Concat(
        Candidates().Where(found => !exactly || !IsText || found.Get<Label>()?.Text == Quoted)
            .Select(found => Spot.Of(found)?.Shifted(offset)).OfType<Spot>());

    /// <summary>The controls of the immediate-mode interface that show the text, topmost first.</summary>
    private IEnumerable<Spot> GuiControls(bool exactly = false)
    {
        if (!IsText)
            yield break;

        for (var i = Gui.Shown.Count - 1; i >= 0; i--)
        {
            var control = Gui.Shown[i];
            if (exactly ? control.Text == Quoted : control.Text.Contains(Quoted, StringComparison.Ordinal))
                yield return Spot.OfGui(control.Rect).Shifted(offset);
        }
    }

    /// <summary>
    /// The name is lazy, so that the endings are split off it: Bowl#2@0,-40 gives Bowl, 2 and (0,
    /// -40). The ordinal must come before the offset.
    /// </summary>
    [GeneratedRegex(@"^(?<name>.*?)(#(?<nth>\d+))?(@(?<x>-?\d+),(?<y>-?\d+))?$")]
    private static partial Regex Notation();

    private static bool LiesAt(SceneObject found, string[] path)
    {
        var left = path.Length - 1;
        if (found.Name != path[left--])
            return false;

        // Ancestors that are not in the path are passed over: for Pan/Egg, an Egg on a Plate in a
        // Pan matches, as Plate leaves the index at 0 and Pan takes it to -1.
        for (var above = found.Parent; above is not null && left >= 0; above = above.Parent)
        {
            if (above.Name == path[left])
                left--;
        }

        return left < 0;
    }

    private bool Matches(SceneObject found) => IsText
        ? found.Get<Label>() is { } label && label.Text.Contains(Quoted, StringComparison.Ordinal)
        : LiesAt(found, name.Split('/')) || Shows(found.Get<IPictured>()?.Sprite);

    /// <summary>
    /// The length check keeps a lone quote mark from counting as a text, for which the slice in
    /// Quoted would throw.
    /// </summary>
    private bool IsText => name.Length >= 2 && name[0] == '"' && name[^1] == '"';

    private string Quoted => name[1..^1];

    /// <summary>By the name that content gives the picture: "tools/knife" is art/tools/knife.svg, "./yolk" any yolk.svg of a folder.</summary>
    private bool Shows(Sprite? picture)
    {
        if (picture is null || !name.Contains('/'))
            return false;

        var file = Path.ChangeExtension(picture.Path, null) ?? "";
        // Dropping only the dot keeps the slash: "./yolk" fits art/eggs/yolk but not art/eggyolk.
        return name.StartsWith("./", StringComparison.Ordinal)
            ? file.EndsWith(name[1..], StringComparison.Ordinal)
            : file == "art/" + name;
    }
}
