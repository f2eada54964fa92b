/*
 * Solves a sorting board as text and then taps the solution. Each sort verb encodes the board as a
 * string, one letter for each kind of item, and gives Search a move generator, an end test and a
 * function that makes equivalent boards equal. Search returns pairs of indexes into the start
 * string's skewers or slots, which the verb maps back to objects and taps in turn. The whole way
 * is planned before the first tap, so the board must change only by these moves.
 */
using Pancove.Scripts.LevelScripts.Level133CheckSame3Item;
using Pancove.Scripts.LevelScripts.SortGameScript;

namespace Yumvale.Playtest;

/// <summary>
/// Sorting boards whose deal is random: the player reads the board, thinks the shortest way out, and taps it. The thinking
/// is a search over what is on screen; every move is made with the finger.
/// </summary>
public static class SortingVerbs
{
    /// <summary>
    /// Bounds the memory of the search: once this many boards are known no new ones are added, and
    /// only those already queued are still looked at.
    /// </summary>
    private const int MostBoards = 3_000_000;

    [Verb("sort skewers", ": reads the skewer board and taps the shortest way to its end")]
    public static void SortSkewers(Session session, Words words)
    {
        var board = Find<SortFoodController>(session, "no skewer board");
        // The position in this list is the skewer's index in the state, so moves can be mapped
        // back; inactive skewers take no part.
        var sticks = board.lStick.Where(stick => stick.Owner.IsActive).OrderBy(stick => stick.stickId).ToList();
        // The last letter is the top food. Skewers holding egg and ham, nothing, and ham become
        // "ab||b".
        var start = string.Join('|', sticks.Select(stick => string.Concat(stick.foodData.Select(Letter))));
        foreach (var (from, to) in Search(start, SkewerMoves, IsSorted, InAnyOrder))
        {
            Tap(session, $"Stick{sticks[from].stickId}");
            Tap(session, $"Stick{sticks[to].stickId}");
            session.Seconds(0.6f);
        }

        // Done when every skewer is empty or filled to capacity with one food; a single food on a
        // part-filled skewer is not enough.
        static bool IsSorted(string state) =>
            state.Split('|').All(stick => stick.Length == 0 || (stick.Length == StickController.Capacity && stick.All(food => food == stick[0])));

        char Letter(string food) => (char)('a' + board.lStick.SelectMany(stick => stick.foodData).Distinct().ToList().IndexOf(food));
    }

    [Verb("sort boxes", ": reads the board of three-slot boxes and taps the shortest way to boxes of three alike")]
    public static void SortBoxes(Session session, Words words)
    {
        var game = Find<MiniGame133>(session, "no board of boxes");
        var slots = game.listBoxView.SelectMany(box => new[] { box!.slot1!, box.slot2!, box.slot3! }).ToList();
        // Items are told apart by their sprite alone, and its place in this list gives the letter;
        // empty slots have none and are left out.
        var pictures = slots.Select(slot => slot.Get<SpriteRenderer>()?.Sprite).Where(picture => picture is not null).Distinct().ToList();
        var start = string.Concat(slots.Select(slot =>
            slot.Get<SpriteRenderer>()?.Sprite is { } picture ? (char)('a' + pictures.IndexOf(picture)) : '.'));
        foreach (var (from, to) in Search(start, BoxMoves, IsPacked, BoxesInAnyOrder))
        {
            // The parent's name goes in front to tell apart slots of the same name in different
            // boxes.
            Tap(session, $"{slots[from].Parent!.Name}/{slots[from].Name}");
            Tap(session, $"{slots[to].Parent!.Name}/{slots[to].Name}");
            session.Seconds(0.4f);
        }

        // An empty box passes too, as its three dots are equal: "aaa...bbb" is packed.
        static bool IsPacked(string state) => state.Chunk(3).All(box => box[0] == box[1] && box[1] == box[2]);
    }

    /// <summary>
    /// Serves only as the key for known boards. The queue keeps the real order, since sorted
    /// skewers would no longer match the indexes of the moves.
    /// </summary>
    private static string InAnyOrder(string state) => string.Join('|', state.Split('|').Order(StringComparer.Ordinal));

    private static string BoxesInAnyOrder(string state) =>
        string.Concat(state.Chunk(3).Select(box => new string(box)).Order(StringComparer.Ordinal));

    /// <summary>
    /// Waits for the component, with the given text as the reason while it is missing, so the
    /// lookup after the wait finds it.
    /// </summary>
    private static T Find<T>(Session session, string missing)
        where T : Component
    {
        session.Until(() => Stage.FindFirst<T>() is null ? missing : null);
        return Stage.FindFirst<T>()!;
    }

    private static void Tap(Session session, string name) => session.Finger.Tap(session.Reach(new Target(name)).Point);

    /// <summary>The top run of one skewer onto an empty one, or onto the same food with room; skewers are split by '|'.</summary>
    private static IEnumerable<((int From, int To) Move, string Next)> SkewerMoves(string state)
    {
        var sticks = state.Split('|');
        for (var from = 0; from < sticks.Length; from++)
        {
            var source = sticks[from];
            if (source.Length == 0)
                continue;
            // Length of the top run: "abb" trimmed of b leaves "a", so the run is 2.
            var run = source.Length - source.TrimEnd(source[^1]).Length;
            for (var to = 0; to < sticks.Length; to++)
            {
                var target = sticks[to];
                // A skewer of one food is not moved to an empty one, as that only swaps the two.
                // This also rules out from itself as an empty target, because the source holds
                // something.
                var fits = target.Length == 0 ? run < source.Length
                    : to != from && target.Length < StickController.Capacity && target[^1] == source[^1];
                if (!fits)
                    continue;
                // Only as much of the run moves as there is room for: a run of two onto a skewer
                // with one place left moves one and leaves one.
                var moving = Math.Min(run, StickController.Capacity - target.Length);
                var next = (string[])sticks.Clone();
                next[from] = source[..^moving];
                next[to] = target + source[^moving..];
                yield return ((from, to), string.Join('|', next));
            }
        }
    }

    /// <summary>Any item into any empty slot; '.' is an empty slot, three slots a box.</summary>
    private static IEnumerable<((int From, int To) Move, string Next)> BoxMoves(string state)
    {
        for (var from = 0; from < state.Length; from++)
        {
            // An empty source slot fails the condition at once, so the loop yields nothing for it.
            for (var to = 0; state[from] != '.' && to < state.Length; to++)
            {
                if (state[to] != '.')
                    continue;
                var next = state.ToCharArray();
                (next[from], next[to]) = ('.', state[from]);
                yield return ((from, to), new string(next));
            }
        }
    }

    /// <summary>
    /// Breadth first, so the way found is a shortest one. Boards that differ only in the order of their skewers or boxes are
    /// one board to the search.
    /// </summary>
    private static List<(int From, int To)> Search(
        string start, Func<string, IEnumerable<((int From, int To) Move, string Next)>> moves, Func<string, bool> isDone,
        Func<string, string> alike)
    {
        // The start is entered so that no move leads back to it; its dummy move is never read,
        // because the walk back stops there.
        var cameFrom = new Dictionary<string, (string Before, (int From, int To) Move)> { [alike(start)] = ("", (0, 0)) };
        var queue = new Queue<string>([start]);
        while (queue.TryDequeue(out var state))
        {
            // Tested when taken from the queue, so a start that is already done gives an empty way
            // and no taps.
            if (isDone(state))
            {
                var way = new List<(int From, int To)>();
                // Follows each board to the one it came from, gathering moves last to first, hence
                // the reversal below.
                for (var at = state; at != start; at = cameFrom[alike(at)].Before)
                    way.Add(cameFrom[alike(at)].Move);
                way.Reverse();
                return way;
            }

            foreach (var (move, next) in moves(state))
            {
                // The first arrival at a board is by a shortest way, so later ones fail TryAdd and
                // are dropped.
                if (cameFrom.Count < MostBoards && cameFrom.TryAdd(alike(next), (state, move)))
                    queue.Enqueue(next);
            }
        }

        // Also reached when the limit on boards cut the search short, so it does not prove that
        // the board is unsolvable.
        throw new PlaytestFailure("the board has no way out");
    }
}
