namespace Pancove.Scripts.LevelScripts.SortGameScript;

/// <summary>The board's ends: every kind finished, or no move left, with one extra skewer to offer.</summary>
public sealed partial class SortFoodController
{
    /// <summary>Real seconds that the skewers stay grown in the board-complete effect.</summary>
    private const float GrownTime = 1;

    /// <summary>A finished skewer's kind counts once.</summary>
    public void AddDoneStick(string? key)
    {
        if (key != null && !doneStick.Contains(key))
        {
            doneStick.Add(key);
        }

        CheckDoneAllStick();
    }

    /// <summary>Once every kind is finished, each of the board's events fires once, 2 s later, with the board's effect.</summary>
    public void CheckDoneAllStick()
    {
        if (boardDone || !IsSolved)
        {
            return;
        }

        boardDone = true;
        foreach (var done in callOnDoneAllStick)
        {
            Tweens.Call(BoardDoneDelay, () =>
            {
                done.Invoke();
                doneStick.Clear();
                PlayBoardDone();
            }, this);
        }
    }

    /// <summary>After a move: with no move left, the extra skewer is offered once, and the board is lost after it.</summary>
    public void CheckLoseAllStick()
    {
        // A solved board has no move left either, and that is no loss.
        if (boardDone || IsSolved)
        {
            return;
        }

        CheckLose();
        if (isContinueGame)
        {
            return;
        }

        if (totalAddStick > 0)
        {
            LoseAction();
        }
        else
        {
            GameUIController.Current?.OpenAddNewStickEndPopup();
        }
    }

    /// <summary>
    /// A move exists when some skewer's top run fits whole onto another: an empty one, or one of at most three pieces with
    /// the same top. A move that fits only in part is allowed by the taps, yet does not count here.
    /// </summary>
    public void CheckLose()
    {
        isContinueGame = false;
        var active = Math.Min(ActiveSticks(), lStick.Count);
        for (var i = 0; i < active && !isContinueGame; i++)
        {
            var from = lStick[i];
            if (from.Count == 0)
            {
                continue;
            }

            var run = from.TopRun();
            for (var j = 0; j < active; j++)
            {
                var to = lStick[j];
                if (j != i && (to.Count == 0 || (to.Count <= 3 && to.Top == from.Top && StickController.Capacity - to.Count >= run)))
                {
                    isContinueGame = true;
                    break;
                }
            }
        }
    }

    public void LoseAction()
    {
        callOnLose.ForEach(lose => lose.Invoke());
        doneStick.Clear();
    }

    public void AddStickInGame()
    {
        Log.Info("Add Stick");
        if (!HasSpareStick())
        {
            return;
        }

        var count = totalStick + 1;
        for (var i = 0; i < lStick.Count; i++)
        {
            lStick[i].Owner.SetActive(i < count);
        }

        SkewerLayout.AddOne(lStick, count);
        totalAddStick++;
    }

    private int ActiveSticks() => totalStick + totalAddStick;

    private void PlayBoardDone()
    {
        fxCompleteLv?.Show();
        AntiDuplicatePlaySound(soundFxOnDoneStick, 1);
        foreach (var stick in lStick)
        {
            if (!stick.Owner.IsActive)
            {
                continue;
            }

            stick.fxCompletedFood?.Owner.Show();
            stick.fxCompletedFood?.Play();
            var (owner, rest) = (stick.Owner, stick.restScale);
            owner.ScaleTo(rest * 1.2f, 0.3f).Eased(Ease.OutBack).InRealTime();
            Tweens.Call(GrownTime, () => owner.ScaleTo(rest, 0.3f).Eased(Ease.InBack).InRealTime(), stick);
        }
    }
}
