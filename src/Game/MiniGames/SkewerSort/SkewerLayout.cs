namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>
/// Where the skewers stand for a number of them in use. The template places two rows of five and an eleventh at the end of
/// the top row; these moves close the rows up for fewer skewers. Distances are world units (100 design pixels); a local
/// move is in the skewer's parent, whatever its scale.
/// </summary>
public static class SkewerLayout
{
    /// <summary>The skewers of one row.</summary>
    private const int Row = 5;

    /// <summary>The eleventh skewer, whose place is the top row's height.</summary>
    private const int Last = 10;

    /// <summary>When the board is dealt.</summary>
    public static void SetUp(IReadOnlyList<StickController> sticks, int count)
    {
        switch (count)
        {
            case 11:
                MoveLocalX(sticks, 0, 10, -1.01f);
                break;
            case 5:
                SetWorldY(sticks, Row, 0);
                break;
            case <= 4:
                SetWorldY(sticks, Row, 0);
                MoveWorldX(sticks, 4, 0.5f);
                if (count <= 3)
                {
                    MoveLocalX(sticks, 0, 3, 2.2f);
                }

                break;
        }
    }

    /// <summary>When the extra skewer joins a board of <paramref name="count"/> - 1.</summary>
    public static void AddOne(IReadOnlyList<StickController> sticks, int count)
    {
        switch (count)
        {
            case 4:
                MoveWorldX(sticks, 3, -0.5f);
                break;
            case 5:
                MoveWorldX(sticks, 4, -0.5f);
                break;
            case 6 when sticks.Count > Last:
                SetWorldY(sticks, Row, sticks[Last].Owner.Position.Y);
                break;
            case 11:
                MoveLocalX(sticks, 0, 10, -1.01f);
                break;
        }
    }

    private static void SetWorldY(IReadOnlyList<StickController> sticks, int count, float y)
    {
        for (var i = 0; i < count && i < sticks.Count; i++)
        {
            sticks[i].Owner.Position = sticks[i].Owner.Position with { Y = y };
        }
    }

    private static void MoveWorldX(IReadOnlyList<StickController> sticks, int count, float x)
    {
        for (var i = 0; i < count && i < sticks.Count; i++)
        {
            sticks[i].Owner.Position += new Vector3(x, 0, 0);
        }
    }

    private static void MoveLocalX(IReadOnlyList<StickController> sticks, int from, int to, float x)
    {
        for (var i = from; i < to && i < sticks.Count; i++)
        {
            sticks[i].Owner.LocalPosition += new Vector3(x, 0, 0);
        }
    }
}
