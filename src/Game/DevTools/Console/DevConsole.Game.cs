/// <summary>The Game tab: the running level and direct control over it.</summary>
public partial class DevConsole
{
    /// <summary>The speeds of the speed row; 0 stops the game.</summary>
    internal static readonly float[] GameSpeeds = [0, 0.5f, 1, 2, 4];

    /// <summary>
    /// The order of the calls is the order down the screen. BeginScroll and EndScroll take the same
    /// key and must stay paired around the sections.
    /// </summary>
    private void DrawGameTab()
    {
        BeginScroll("game");
        DrawRunningLevel();
        DrawLevelButtons();
        DrawHudSwitch();
        DrawGameSpeed();
        DrawCompleteBefore();
        DrawJumpToLevel();
        DrawLevelList();
        EndScroll("game");
    }

    private void DrawRunningLevel()
    {
        Section("Màn chơi hiện tại");
        GuiLayout.BeginVertical(_sCard);
        // Tests the same two managers as the first block of RunningLevelRows, so the message
        // stands in for exactly those rows. The loop still runs, because progress and time rows
        // depend on their own controllers.
        if (GameManager.Current is null || AssetDataManager.Current is null)
        {
            GuiLayout.Label("GameManager chưa sẵn sàng.", _sMuted);
        }

        foreach (var row in RunningLevelRows())
        {
            Row(row.Label, row.Value, StyleOf(row.Tone));
        }

        GuiLayout.EndVertical();
    }

    /// <summary>The rows of the running level's card, each only where its manager is.</summary>
    internal static List<InfoRow> RunningLevelRows()
    {
        var rows = new List<InfoRow>();
        // Both objects are needed together: the mode and index come from the game, the menu number
        // from the catalogue.
        if (GameManager.Current is { } game && AssetDataManager.Current is { } catalogue)
        {
            rows.Add(new("Chế độ", game.currentMode.ToString()));
            // currentLevel counts from zero, so index 0 is shown as 1. The ID and menu lookups
            // below take the raw index.
            rows.Add(new("Level (vị trí)", (game.currentLevel + 1).ToString()));
            rows.Add(new("Level ID", SafeLevelID(game.currentLevel, game.currentMode).ToString()));
            if (game.currentMode == GameMode.Normal)
            {
                rows.Add(new("Menu", catalogue.GetMenuIndexByLevelIndex(game.currentLevel).ToString()));
            }
        }

        if (LevelController.Current is { } level)
        {
            rows.Add(new("Tiến độ", string.Format("{0} / {1}", level.GetGameProgress(), level.GetGameTarget())));
            rows.Add(new("Sao", level.GetStar().ToString()));
            rows.Add(level.CheckIsWin() ? new("Đã thắng", "CÓ", Tone.Good) : new("Đã thắng", "CHƯA", Tone.Bad));
        }

        if (RemainingTimeController.Current is { } timer)
        {
            // The format rounds to whole seconds for display: 59.6 left of 90 reads "60s / 90s".
            rows.Add(new("Thời gian còn lại", string.Format("{0:0}s / {1:0}s", timer.GetCurrentTime(), timer.GetTotalTime())));
        }

        return rows;
    }

    /// <summary>A level controller runs a level that has not ended.</summary>
    private static bool LevelIsRunning => LevelController.Current?.CheckGameIsAvaliable() == true;

    private void DrawLevelButtons()
    {
        // Read once, so that the buttons and the hint under them agree within one pass. The
        // actions test the level again themselves.
        var running = LevelIsRunning;
        var enabled = Gui.Enabled;
        // Combined with the incoming state, so buttons inside an area that is already disabled
        // stay disabled. The saved value goes back right after the row.
        Gui.Enabled = enabled && running;
        GuiLayout.BeginHorizontal();
        if (Btn("Thắng ngay", _sBtnGood))
        {
            WinNow();
        }

        if (Btn("Thua ngay", _sBtnDanger))
        {
            LoseNow();
        }

        GuiLayout.EndHorizontal();
        Gui.Enabled = enabled;
        if (!running)
        {
            GuiLayout.Label("Vào một màn chơi để dùng Thắng / Thua.", _sMuted);
        }

        var quick = Switch("Nút WIN / LOSE nổi trong màn chơi", _quickWinLose);
        // Switch hands back the state after this pass, so the field and the stored preference are
        // written only when it was flipped, not on each draw.
        if (quick != _quickWinLose)
        {
            _quickWinLose = quick;
            Preferences.SetInt(PrefQuickWinLose, quick ? 1 : 0);
        }

        if (LevelController.Current is not null && RemainingTimeController.Current is { } timer)
        {
            GuiLayout.BeginHorizontal();
            if (Btn("Hết giờ"))
            {
                TimeUpNow();
            }

            // Only a countdown that the level set up can be lengthened; an untimed level has none.
            Gui.Enabled = enabled && timer.IsCounting;
            if (Btn("+60 giây"))
            {
                AddMinute();
            }

            // Put back before the next row; otherwise an untimed level would leave the controls
            // below greyed out as well.
            Gui.Enabled = enabled;
            GuiLayout.EndHorizontal();
        }

        if (GameManager.Current is { } game)
        {
            GuiLayout.BeginHorizontal();
            if (Btn("Chơi lại"))
            {
                Replay();
            }

            if (Btn("Level tiếp"))
            {
                NextLevel();
            }

            if (Btn("Về Home"))
            {
                GoHome();
            }

            GuiLayout.EndHorizontal();
            // The switch reads the game's own flag and no copy is kept here. A flip goes through
            // SetTimeLimitRemoved, and the switch then shows whatever the game's flag says.
            var removed = Switch("Bỏ giới hạn thời gian (phiên này)", game.isRemoveLimitTimeAtThisSession);
            if (removed != game.isRemoveLimitTimeAtThisSession)
            {
                SetTimeLimitRemoved(removed);
            }
        }
    }

    private void DrawHudSwitch()
    {
        var hidden = Preferences.GetInt(PrefHiddenUI) == 1;
        // A result that differs from the stored state means a flip, so !hidden is the new value. A
        // stored value other than 1 counts as shown.
        if (Switch("Ẩn UI trong game (quay video)", hidden) != hidden)
        {
            SetHudHidden(!hidden);
        }
    }

    private void DrawGameSpeed()
    {
        Section("Tốc độ game");
        GuiLayout.BeginHorizontal();
        foreach (var speed in GameSpeeds)
        {
            // The accent follows the clock, not the last button pressed. If other code sets a
            // scale of 3, none of the buttons is marked.
            if (Btn(SpeedText(speed), IsCurrentSpeed(speed) ? _sBtnAccent : _sBtn, 40))
            {
                Clock.Scale = speed;
            }
        }

        GuiLayout.EndHorizontal();
    }

    /// <summary>"Dừng" for 0, else the number in the player's culture and "x".</summary>
    internal static string SpeedText(float speed) => speed == 0 ? "Dừng" : speed.ToString() + "x";

    /// <summary>The time scale equals this speed, within a millionth of either.</summary>
    internal static bool IsCurrentSpeed(float speed) =>
        MathF.Abs(Clock.Scale - speed) <= 1e-6f * MathF.Max(MathF.Abs(Clock.Scale), MathF.Abs(speed));

    // The actions below change what the rest of this pass would draw, or close the panel, so each ends the pass.

    internal void WinNow()
    {
        // Checked here and not only on the button, since other code can call this directly. A
        // missing controller makes LevelIsRunning false, so the use of Current inside cannot meet
        // null.
        if (LevelIsRunning)
        {
            LevelController.Current!.TestWin();
            Close();
            // Last, after the level is won and the panel closed, because it ends the pass.
            Gui.ExitPass();
        }
    }

    internal void LoseNow()
    {
        if (LevelIsRunning)
        {
            LevelController.Current!.Lose();
            Close();
            Gui.ExitPass();
        }
    }

    internal void TimeUpNow()
    {
        // Needs only the timer; unlike winning and losing, it does not ask whether the level is
        // still running.
        if (RemainingTimeController.Current is { } timer)
        {
            timer.TimeUp();
            Close();
            Gui.ExitPass();
        }
    }

    /// <summary>Adds a minute to a running countdown; without one it does nothing.</summary>
    internal void AddMinute()
    {
        // The pattern fails both for a missing timer and for one that is not counting, so either
        // case passes quietly without a toast.
        if (RemainingTimeController.Current is { IsCounting: true } timer)
        {
            timer.SaveMe();
            // The panel stays open and the pass goes on, so the toast is the sign that the press
            // worked. Its text is fixed, not measured from the timer.
            Toast("+60 giây");
        }
    }

    internal void Replay()
    {
        if (GameManager.Current is { } game)
        {
            Close();
            game.Replay();
            Gui.ExitPass();
        }
    }

    internal void NextLevel()
    {
        if (GameManager.Current is { } game)
        {
            // The next zero-based index in the same mode: from index 4, shown as level 5, it plays
            // index 5, shown as level 6.
            PlayLevel(game.currentLevel + 1, game.currentMode);
            Gui.ExitPass();
        }
    }

    internal void GoHome()
    {
        // Needs no GameManager, though the tab draws its button only when there is one.
        Close();
        SceneLoader.Load(GameRun.HomeScene);
        Gui.ExitPass();
    }

    internal static void SetTimeLimitRemoved(bool removed)
    {
        if (GameManager.Current is not { } game)
        {
            return;
        }

        // Each direction has its own call on the game; without a game nothing is changed or
        // remembered.
        if (removed)
        {
            game.RemoveLimitTime();
        }
        else
        {
            game.EndRemoveLimitTime();
        }
    }

    internal static void SetHudHidden(bool hidden)
    {
        // Saved before the HUD is touched and whether or not one exists. The switch reads this
        // preference, so it shows the choice even when there is no GameUIController to act on.
        Preferences.SetInt(PrefHiddenUI, hidden ? 1 : 0);
        if (hidden)
        {
            GameUIController.Current?.HiddenUI();
        }
        else
        {
            GameUIController.Current?.ShowUI();
        }
    }
}
