namespace Ferrowyn.Tools.Shots;

/// <summary>Every stage's name and description: in its row of the list (shut, open and won), in the question before it, and over its battle.</summary>
public static class StageShots
{
    /// <summary>High enough to open every stage, and for the longest numbers beside a name.</summary>
    private const int LateLevel = 40;

    private static IReadOnlyList<StageDataBase> Stages => StageDataBaseManager.main.StageList;

    public static void Take(Album album)
    {
        using var game = TestGame.InTown(album.Setup);
        game.Visit(UI_HOME_UnderUI.BATTLE);
        game.Tap("StageSelectKind1");
        game.Run(1);
        var row = game.Find<StageRow>();
        Rows(album, game, row);
        Questions(album, game, row);
        BattleCaptions(album, game);
    }

    private static void SetLevel(StageDataBase stage, int level) =>
        SaveLoad.MySystemData.save_stage_level[stage.stageId] = SaveLoad.MySystemData.save_stage_levelMemory[stage.stageId] = level;

    private static void Rows(Album album, TestGame game, StageRow row)
    {
        void CheckAt(StageDataBase stage, int level)
        {
            SetLevel(stage, level);
            row.Show(stage);
            album.Check(game, $"the row of stage {stage.stageId}");
        }

        foreach (var stage in Stages)
        {
            CheckAt(stage, 1);
        }

        foreach (var stage in Stages)
        {
            SetLevel(stage, LateLevel);
        }

        foreach (var stage in Stages)
        {
            CheckAt(stage, 1);
            CheckAt(stage, stage.rank == STAGE_RANK.BOSS ? 2 : LateLevel);
        }
    }

    private static void Questions(Album album, TestGame game, StageRow row)
    {
        var wordiest = Stages.MaxBy(stage => stage.GetDetail().Length);
        foreach (var stage in Stages)
        {
            // The start button is called directly, as a shut or won stage has none to tap.
            row.Show(stage);
            row.StartButton.OnClick!();
            game.Run(0.4);
            album.Check(game, $"the question of stage {stage.stageId}");
            if (stage == wordiest)
            {
                album.Take(game, "Stage_question");
            }

            game.Tap(game.Dialog.NoButton);
        }
    }

    private static void BattleCaptions(Album album, TestGame game)
    {
        game.PressBack();
        game.PressBack();
        game.StartStage(1);
        foreach (var stage in Stages)
        {
            game.Manager.GetBattleManager().NowStageId = stage.stageId;
            game.Find<UI_Battle>().UpdateTopMsg();
            album.Check(game, $"the caption of stage {stage.stageId}");
        }
    }
}
