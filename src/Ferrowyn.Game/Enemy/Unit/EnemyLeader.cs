/*
 * Names a leader after its kind when it is set up, and turns its death into the stage's victory,
 * provided the battle scene is still showing.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>The last and largest enemy of a stage without a boss; its death wins the stage.</summary>
public sealed class EnemyLeader(EnemyAnimeBase anime, EnemyShadow shadow, Entity sparkle) : EnemyMove(anime, shadow, sparkle)
{
    public override void CreateData(ENEMY_TYPE type, float strong, float size, EnemyStatus.ENEMY_CONDITION condition)
    {
        base.CreateData(type, strong, size, condition);
        setName(EnemyKind.Of(type).NameId is { } id ? Messages.Get(id) : "");
    }

    public override void dead()
    {
        // base.dead() also returns silently on a repeat call, so without a check of its own the
        // override would go on to start the victory a second time.
        if (Status.nowStatus == EnemyStatus.NOW_STATUS.DEAD)
        {
            return;
        }

        base.dead();
        if (Status.condition != EnemyStatus.ENEMY_CONDITION.NORMAL_BOSS)
        {
            return;
        }

        EffectManager.main.EffectOff();
        EffectManager.main.EffectCreate(EFFECT_TYPE.Bom, Position);
        if (GameManager.getInstance().getScene() == GAME_SCENE.BATTLE_SCENE)
        {
            EnemyManager.main.EnemyAllDelete();
            GameManager.getInstance().StartVictory();
        }
    }
}
