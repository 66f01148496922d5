namespace Ferrowyn.Tools.Bench;

/// <summary>The heaviest fight, without an end: the fullest waves at the highest speed, and three specials at once, over and over.</summary>
public sealed class HeavyFight
{
    /// <summary>The best level of a stage from which its fast speed is 2.5.</summary>
    private const int MasteredLevel = 100;

    private const int PartyLevel = 40;

    /// <summary>In game seconds; a special lasts about as long.</summary>
    private const double VolleyInterval = 6;

    private double nextVolley;

    private HeavyFight() { }

    /// <summary>Three parties that have all seven jobs between them.</summary>
    public static IReadOnlyList<CHARA_KIND[]> Parties { get; } = [.. CharacterTemplates.Kinds.Concat(CharacterTemplates.Kinds).Chunk(3).Take(3)];

    /// <summary>Starts the fight, and runs it until the field is full.</summary>
    public static TestGame Start(CHARA_KIND[] party)
    {
        var game = TestGame.InTown(new GameSetup { Party = party, AutoBattle = true, Edit = Train });
        game.StartStage(StageDataBaseManager.getInstance().StageList.Where(stage => stage.rank == STAGE_RANK.NORMAL).MaxBy(stage => stage.enemyNum)!.stageId);
        EnemyManager.main.SetNotCreateBoss(true);
        game.Stepped += new HeavyFight().KeepUp;
        game.Run(4);
        return game;
    }

    private static void Train(SaveSystemData save)
    {
        save.SetGameSpeed(1);
        Array.Fill(save.save_stage_levelMemory, MasteredLevel);
        Array.Fill(save.player_Levels, PartyLevel);
        foreach (var job in CharacterTemplates.Kinds)
        {
            for (var slot = 0; slot < GameConst.MAX_SKILLNUM; slot++)
            {
                save.skill_Levels[(int)job, slot] = 1;
            }
        }
    }

    private void KeepUp()
    {
        var timer = GameManager.getInstance().GetBattleManager().GetBattleTimer();
        timer.AddTimer(timer.GetMaxTimer());
        if (Time.Elapsed < nextVolley)
        {
            return;
        }

        nextVolley = Time.Elapsed + VolleyInterval;
        foreach (var member in PlayerManager.main.Players)
        {
            var status = member!.getStatus();
            status.setSkillDelay(0, GameConst.SPECIAL_SKILL);
            if (status.SkillSelectOk(GameConst.SPECIAL_SKILL))
            {
                status.AddSkillReservationList(GameConst.SPECIAL_SKILL);
            }
        }
    }
}
