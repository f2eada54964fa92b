namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>
/// The order in which a board's pieces are dealt, bottom of the first skewer first: four of each kind, fixed for the first
/// three boards and shuffled after them.
/// </summary>
public static class BoardDeal
{
    public const int PiecesPerKind = 4;

    /// <summary>Boards from this <c>setupLv</c> on are shuffled.</summary>
    public const int FirstShuffledBoard = 4;

    private const string Sausage = "SausageItem", Corn = "CornItem", Mushroom = "MushroomItem", Intestines = "PigIntestinesItem";

    /// <summary>The teaching deals, by <see cref="LevelData.levelId"/>: 3, 7 and 12 moves with one empty skewer.</summary>
    private static readonly Dictionary<int, string[]> Fixed = new()
    {
        [1] = [Sausage, Corn, Corn, Corn, Corn, Sausage, Sausage, Sausage],
        [2] = [Mushroom, Mushroom, Sausage, Corn, Corn, Mushroom, Sausage, Mushroom, Corn, Corn, Sausage, Sausage],
        [3] =
        [
            Mushroom, Corn, Mushroom, Corn, Corn, Sausage, Corn, Intestines, Sausage, Mushroom, Sausage, Intestines,
            Mushroom, Sausage, Intestines, Intestines,
        ],
    };

    /// <summary>
    /// A fixed deal is used only while it holds the board's own pieces, so that the board can always be finished. A board of
    /// one kind is dealt as it is: every order of it has four equal pieces in a row.
    /// </summary>
    public static List<string> Deal(LevelData board, int setupLv)
    {
        var pieces = Pieces(board);
        if (setupLv < FirstShuffledBoard && Fixed.TryGetValue(board.levelId, out var arranged) && SameKinds(arranged, pieces))
        {
            return [.. arranged];
        }

        if (pieces.Distinct().Count() < 2)
        {
            return pieces;
        }

        do
        {
            Shuffle(pieces);
        }
        while (Has4InRow(pieces));

        return pieces;
    }

    /// <summary>Four equal texts in a row anywhere, across the skewers' boundaries too.</summary>
    public static bool Has4InRow(IReadOnlyList<string> items)
    {
        for (var i = 0; i + PiecesPerKind <= items.Count; i++)
        {
            var run = 1;
            while (run < PiecesPerKind && items[i + run] == items[i])
            {
                run++;
            }

            if (run == PiecesPerKind)
            {
                Log.Info("4 item Same===================================");
                return true;
            }
        }

        return false;
    }

    private static List<string> Pieces(LevelData board) =>
        [.. board.adrFoods.SelectMany(food => Enumerable.Repeat(food.item, PiecesPerKind))];

    private static bool SameKinds(string[] arranged, List<string> pieces) =>
        arranged.Order(StringComparer.Ordinal).SequenceEqual(pieces.Order(StringComparer.Ordinal));

    /// <summary>Each piece gets a random key in [0, 1], and the pieces are sorted by it.</summary>
    private static void Shuffle(List<string> pieces)
    {
        var keyed = pieces.ConvertAll(piece => (Key: Rng.Value, Piece: piece));
        keyed.Sort((a, b) => a.Key.CompareTo(b.Key));
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i] = keyed[i].Piece;
        }
    }
}
