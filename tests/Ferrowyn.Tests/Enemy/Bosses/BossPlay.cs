namespace Ferrowyn.Tests.Enemy;

/// <summary>Short cuts through a boss fight.</summary>
internal static class BossPlay
{
    /// <summary>How long each boss's entry lasts, from the moment it is made.</summary>
    public static readonly IReadOnlyDictionary<BOSS_TYPE, double> EntrySeconds = new Dictionary<BOSS_TYPE, double>
    {
        [BOSS_TYPE.KingSlime] = 5.8,
        [BOSS_TYPE.KingSlime2] = 5.8,
        [BOSS_TYPE.KingMetal] = 5.8,
        [BOSS_TYPE.BossGolem] = 4.41,
        [BOSS_TYPE.BossKuzira] = 3.21,
        [BOSS_TYPE.BossMukuro] = 4.31,
        [BOSS_TYPE.BossDarkKing] = 9.01,
        [BOSS_TYPE.BossDarkKingBroth] = 9.01,
        [BOSS_TYPE.BossDragon] = 21.04,
    };

    public static BattleTimer Timer(this TestGame game) => game.Manager.GetBattleManager().GetBattleTimer();

    public static void Hit(this EnemyMove part, long attack) => part.EnemyDamageManager.DamageExecution(out _, attack, 0, true, DEAD_TYPE.NONE);

    public static void Break(this EnemyMove part) => part.Hit(1_000_000_000_000);

    public static void BeatBoss(this TestGame game) => game.Boss.AttackPoints.ToList().ForEach(Break);

    /// <summary>Gives every part this much life, and no armour.</summary>
    public static void SetPartLives(this TestGame game, long life)
    {
        foreach (var part in game.Boss.AttackPoints)
        {
            part.Status.damageCut = 0;
            part.SetMaxHP(life);
        }
    }

    /// <summary>Starts the clock with a tap on the boss and lets the last of the party's time run out.</summary>
    public static void RunOutOfTime(this TestGame game)
    {
        game.Tap(game.Boss.AttackPoints[0].Position.XY);
        game.Timer().AddTimer(-game.Timer().GetTimer());
        game.RunUntil(() => game.State == GAME_SCENE.GAMEOVER_SCENE, limitSeconds: 1);
    }

    public static void Retreat(this TestGame game)
    {
        game.PressBack();
        game.Tap("DialogYes");
        game.RunUntil(() => game.State == GAME_SCENE.STAGE_SELECT, limitSeconds: 5);
    }

    /// <summary>Closes result screens, dialogs and story pages until the party stands in town.</summary>
    public static void GoThroughToTown(this TestGame game)
    {
        for (var presses = 0; presses < 60 && game.State != GAME_SCENE.STAGE_SELECT; presses++)
        {
            game.Run(1);
            if (game.HasDialog || game.IsOpen(UI_TYPE.UI_ITEM_RESULT) || game.IsOpen(UI_TYPE.UI_EXP_RESULT))
            {
                game.PressBack();
            }
        }

        Assert.Equal(GAME_SCENE.STAGE_SELECT, game.State);
    }
}
