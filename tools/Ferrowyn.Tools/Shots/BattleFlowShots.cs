/*
 * Photographs a won battle, a lost one, a run of four defeats and the dialogs of the town. Each
 * part starts its own TestGame with the save it needs and disposes of it before the next begins.
 * Within a part the steps share that one game, and each tap or wait relies on the screen that the
 * step before it left open. Pictures go through Shoot, which lets the game run for a moment before
 * the album takes them.
 */
namespace Ferrowyn.Tools.Shots;

/// <summary>The battle display, everything that follows a battle, and the dialogs.</summary>
public static class BattleFlowShots
{
    /// <summary>The notices and questions of a victory and the tutorial, each with the buttons that it has in the game.</summary>
    private static readonly (string Title, string Text, DIALOG_TYPE Buttons)[] Notices =
    [
        ("Victory7", "Victory8", DIALOG_TYPE.YES_NO), ("Victory9", "Victory10", DIALOG_TYPE.OK), ("Victory12", "Victory13", DIALOG_TYPE.YES_NO),
        ("Victory14", "Victory15", DIALOG_TYPE.OK), ("Victory16", "Victory17", DIALOG_TYPE.OK), ("Tutorial11", "Tutorial12", DIALOG_TYPE.OK),
        ("Tutorial13", "Tutorial14", DIALOG_TYPE.OK), ("Tutorial17", "Tutorial18", DIALOG_TYPE.OK), ("Ads6", "Victory18", DIALOG_TYPE.OK),
    ];

    public static void Take(Album album)
    {
        Victory(album);
        Defeat(album);
        Consolations(album);
        Town(album);
    }

    /// <summary>
    /// Follows the screens in the order in which the game opens them after a win: chest, items,
    /// experience, gauge, new stages. Each wait needs the previous screen to have had its turn, so
    /// the steps can't be swapped.
    /// </summary>
    private static void Victory(Album album)
    {
        using var game = TestGame.InBattle(1, album.Setup with { AutoBattle = true, Edit = Equip });
        game.RunUntil(() => game.Manager.GetBattleManager().GetBattleTimer().IsStartTimer());
        game.Run(3);
        // SP is added only after three seconds of fighting. The half second that follows lets the
        // display react, which is why this picture needs no settling time.
        PlayerManager.main.GetPlayer(0)!.getStatus().addSp(GameConst.MAX_SP);
        game.Run(0.5);
        Shoot(album, game, nameof(UI_TYPE.UI_BATTLE), settle: 0);

        game.WinNow(timeLeft: 1);
        Shoot(album, game, "Chest", settle: 3.9);
        game.WaitForScreen(UI_TYPE.UI_ITEM_RESULT);
        Shoot(album, game, nameof(UI_TYPE.UI_ITEM_RESULT), settle: 3.5);
        game.WaitForScreen(UI_TYPE.UI_EXP_RESULT);
        Shoot(album, game, nameof(UI_TYPE.UI_EXP_RESULT), settle: 1.3);
        // Waits for a dialog, not for the gauge's own screen, because the tap on DialogOk below
        // needs one to be open.
        game.RunUntil(() => game.HasDialog);
        Shoot(album, game, nameof(UI_TYPE.UI_AUTO_RESULT_GAGE), settle: 1.5);
        game.Tap("DialogOk");
        Shoot(album, game, "NewStages");
    }

    /// <summary>
    /// One game gives the retreat question, the game over screen and a boss message. The loss count
    /// starts at 4, beyond the four defeats that Consolations goes through, and no consolation
    /// dialog is awaited here.
    /// </summary>
    private static void Defeat(Album album)
    {
        using var game = TestGame.InBattle(3, album.Setup with { Edit = save => save[SAVE_KIND.KIND_LOSE] = 4 });
        game.Run(2);
        game.PressBack();
        Shoot(album, game, "Retreat");
        // The second back press takes the retreat question away again, so that the defeat strikes
        // a battle in progress.
        game.PressBack();
        game.LoseNow();
        Shoot(album, game, nameof(UI_TYPE.UI_GAMEOVER), settle: 2.5);
        // The same screen again, now 2.5 + 1.5 = 4 seconds after the first settling began, when
        // its choices can be tapped.
        Shoot(album, game, "GameOverChoices", settle: 1.5);
        game.Tap("GameOverMsg7");
        game.Run(1);
        game.StartStage(200);
        Shoot(album, game, nameof(UI_TYPE.UI_BOSS_MSG), settle: 1.05);
    }

    /// <summary>
    /// All four defeats happen in one game, so that they add up in its save; a new game for each
    /// would show the first consolation four times. Each round closes its dialog and waits a second
    /// before the next stage starts.
    /// </summary>
    private static void Consolations(Album album)
    {
        using var game = TestGame.InTown(album.Setup);
        for (var defeat = 1; defeat <= 4; defeat++)
        {
            game.StartStage(3);
            game.Run(2);
            game.LoseNow();
            game.RunUntil(() => game.HasDialog);
            Shoot(album, game, $"Consolation_{defeat}");
            game.PressBack();
            game.Run(1);
        }
    }

    private static void Town(Album album)
    {
        using var game = TestGame.InTown(album.Setup);
        // Runs before the loop hands out treasures, so that it meets the item data without them.
        MakeSpecialItemParameterWindow.MemoryBeforeItemData();
        var rows = UIManager.Instance.GetHomeManager().HomeDropMasterData!.GetPrivateHomeDrop();
        // The first two rows are given twice: with rows A, B and C the order is A, B, C, A, B.
        foreach (var row in rows.Concat(rows.Take(2)))
        {
            TreasureBoxManager.main.SettingGiveDropTreasure(row.TreasureDataList, row.fixednessTreasureDataList);
        }

        UIManager.Instance.UI_Open(UI_TYPE.UI_ITEM_RESULT_GACHA);
        Shoot(album, game, nameof(UI_TYPE.UI_ITEM_RESULT_GACHA), settle: 4.5);
        game.PressBack();

        DialogManager.main.CreateNameDialog();
        Shoot(album, game, nameof(NameDialog));
        game.PressBack();

        // Pictures are named after the text and not the title, as in "Dialog_Victory8". Each
        // dialog is closed before the next one is shown, so that they don't pile up.
        foreach (var (title, text, buttons) in Notices)
        {
            DialogManager.main.Show(title, text, buttons);
            Shoot(album, game, $"Dialog_{text}");
            game.PressBack();
        }
    }

    /// <summary>
    /// Runs the game for the settling time in seconds, then takes the picture. The default suits a
    /// dialog that has just opened; result screens pass longer times of their own.
    /// </summary>
    private static void Shoot(Album album, TestGame game, string name, double settle = 0.4)
    {
        game.Run(settle);
        album.Take(game, name);
    }

    /// <summary>Some gold, a few learned skills, the hero's special, and experience just short of a level.</summary>
    private static void Equip(SaveSystemData save)
    {
        save[SAVE_LONG_KIND.KIND_LONG_GOLD] = 30_480;
        // Pairs of character and skill: character 0 gets skills 1, 2 and 5, and character 1 gets 1
        // and 5, each at level 1.
        foreach (var (chara, skill) in (ReadOnlySpan<(int, int)>)[(0, 1), (0, 2), (0, 5), (1, 1), (1, 5)])
        {
            save.skill_Levels[chara, skill] = 1;
        }

        (save.player_Exps[0], save.player_Levels[0]) = (8_990, 2);
        (save.player_Exps[1], save.player_Levels[1]) = (5_600, 2);
    }
}
