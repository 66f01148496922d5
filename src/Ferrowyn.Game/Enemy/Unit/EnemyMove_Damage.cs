using static Ferrowyn.Game.Enemy.EnemyStatus;

namespace Ferrowyn.Game.Enemy;

/// <summary>The damage intake of one enemy life: turns hits into damage, reels from them and pays for the kill.</summary>
public sealed class EnemyMove_Damage(EnemyMove _enemyMove, EnemyAnimeBase? _animeBase)
{
    /// <summary>The length of the combo that doubles a hit.</summary>
    private const int ComboToDouble = 30;
    private const int WeakPointFactor = 5;
    private const int GoldBonusDivision = 100;
    private const int KnockBack = 25;
    private const float TiltPerHit = -5;
    private const float LurchSeconds = 0.1f;
    private static readonly Color Wounded = new(1, 0.5f, 0.5f, 1);

    private readonly EnemyStatus _enemyStatus = _enemyMove.Status;
    private Reaction damageScene;
    private float damageTimer;

    /// <summary>The hits of the current combo. Leaders and boss parts never reel, so their combo lasts the whole fight.</summary>
    private int _damage_HitPluse;

    private enum Reaction
    {
        Lurch,
        Shake,
        StraightenUp,
        Recover,
    }

    /// <summary>The sum of the hits of this life, before any modifier; the skill measurements read it.</summary>
    public long AttackTaken { get; private set; }

    /// <summary>Takes one hit and answers whether it killed.</summary>
    /// <param name="damNum">The damage dealt.</param>
    /// <param name="attack">The hit's value.</param>
    /// <param name="charaIndex">The party slot that is credited.</param>
    /// <param name="Dead">Whether the hit may kill; if not, it leaves the enemy alive at no life.</param>
    /// <param name="deadType">The look of the death, should it come.</param>
    public bool DamageExecution(out long damNum, long attack, int charaIndex, bool Dead, DEAD_TYPE deadType)
    {
        AttackTaken += attack;
        damNum = attack + (long)(_enemyStatus.damgeAddPar * attack);
        damNum += (long)Rng.Float(0, damNum / 10);
        if (GameManager.getInstance().getScene() is GAME_SCENE.GAMEOVER_SCENE or GAME_SCENE.VICTORY_SCENE)
        {
            return false;
        }

        if (_enemyStatus.typeEnemy != ENEMY_TYPE.Boss)
        {
            _enemyStatus.DeadType = deadType;
            _animeBase?.setColor(Wounded);
        }

        damNum = ApplyModifiers(damNum, charaIndex);
        _enemyMove.damgeHit();
        LoseLife(damNum, charaIndex);
        if (_enemyStatus.hp > 0 || !Dead)
        {
            Survive();
            return false;
        }

        Fall();
        return true;
    }

    /// <summary>Adds a hit to the combo and has an ordinary enemy reel anew.</summary>
    public void DamageHitCountSetting()
    {
        if (_enemyStatus.nowStatus == NOW_STATUS.DEAD)
        {
            return;
        }

        _damage_HitPluse++;
        if (_enemyStatus.condition == ENEMY_CONDITION.NORMAL)
        {
            _enemyStatus.nowStatus = NOW_STATUS.DAMAGE;
            Next(Reaction.Lurch, 0);
        }
    }

    /// <summary>One frame of reeling.</summary>
    public void DamageMove()
    {
        damageTimer -= Time.Delta;
        if (damageTimer > 0)
        {
            return;
        }

        switch (damageScene)
        {
            case Reaction.Lurch:
                Tween.Stop(_enemyMove.Entity);
                Lurch(KnockBack / _damage_HitPluse, TiltPerHit * _damage_HitPluse);
                Next(Reaction.Shake, LurchSeconds);
                break;
            case Reaction.Shake:
                Tween.Shake(_enemyMove.Entity, new Vector2(10.5f), 0.5f);
                Next(Reaction.StraightenUp, 0.6f);
                break;
            case Reaction.StraightenUp:
                Lurch(-KnockBack, 0);
                Next(Reaction.Recover, 0.3f);
                break;
            case Reaction.Recover:
                _damage_HitPluse = 0;
                _enemyStatus.nowStatus = NOW_STATUS.NORMAL;
                break;
        }
    }

    private static long ItemBonus(int charaIndex)
    {
        if (PlayerManager.main.GetPlayer(charaIndex) is not { } attacker)
        {
            return 0;
        }

        var bonus = GameManager.getInstance().specialItemDataBase.GetAddDamage(attacker.charakind);
        return bonus > 0 ? Rng.Int(0, (int)Math.Min(bonus, int.MaxValue)) : 0;
    }

    private long ApplyModifiers(long damage, int charaIndex)
    {
        damage += damage * _damage_HitPluse / ComboToDouble;
        if (_enemyMove.targetWeak)
        {
            damage *= WeakPointFactor;
        }

        damage = _enemyMove.EnemyBadStatusManager.CalculationBadStatusAddDamage(damage);
        if (_enemyStatus.damageCut >= 1)
        {
            damage = (long)(damage / _enemyStatus.damageCut);
        }

        damage += ItemBonus(charaIndex);
        return _enemyStatus.damgeAddPar <= -1 ? 1 : damage;
    }

    private void LoseLife(long damage, int charaIndex)
    {
        var taken = _enemyStatus.hp <= 0 ? 0 : Math.Min(damage, _enemyStatus.hp);
        PlayerManager.main.AddScore(charaIndex, taken);
        UI_Battle_CharaStatus.main?.AddScore(charaIndex, taken);
        _enemyStatus.hp = Math.Max(_enemyStatus.hp - damage, 0);
    }

    private void Survive()
    {
        var isTargetedPart = _enemyStatus.condition == ENEMY_CONDITION.BOSS && PlayerManager.main.getEnemyTarget()?.getName() == _enemyStatus.name;
        if (isTargetedPart || _enemyStatus.condition == ENEMY_CONDITION.NORMAL_BOSS)
        {
            ShowLifeOnBar();
        }

        DamageHitCountSetting();
    }

    private void Fall()
    {
        var place = _enemyMove.Position;
        var gold = SaveLoad.MaterialData.CalculationAddGold(_enemyStatus.gold, GoldBonusDivision);
        SaveLoad.MaterialData.addGold(gold);
        ItemManager.main.createItem(place, gold, ItemMove.ITEM_TYPE.GOLD);
        if (_enemyStatus.Cristal > 0)
        {
            SaveLoad.MaterialData.AddCristal(_enemyStatus.Cristal);
            ItemManager.main.createItem(place, _enemyStatus.Cristal, ItemMove.ITEM_TYPE.CRISTAL);
        }

        GameManager.getInstance().VictoryManagerBase.AddScore(_enemyStatus.score);
        _enemyMove.dead();
        if (_enemyStatus.condition != ENEMY_CONDITION.NORMAL)
        {
            ShowLifeOnBar();
        }
    }

    private void ShowLifeOnBar()
    {
        // No icon name leaves the boss's own icon on the bar.
        var icon = _enemyStatus.condition == ENEMY_CONDITION.BOSS ? "" : EnemyManager.BarIcon;
        UI_Battle.main.SettingMaxLife(_enemyStatus.maxHp, _enemyStatus.name, icon, isPlayer: false);
        UI_Battle.main.UpdateLifePoint(_enemyStatus.hp, isPlayer: false);
        UI_Battle.main.SetTimeDamageDisplay(isPlayer: false);
    }

    private void Lurch(float byX, float toTilt)
    {
        Tween.MoveBy(_enemyMove.Entity, new Vector3(byX, 0, 0), LurchSeconds, Ease.Linear);
        if (_animeBase is not null)
        {
            Tween.RotateTo(_animeBase.GetAnimeObject(), toTilt, LurchSeconds, Ease.Linear);
        }
    }

    private void Next(Reaction step, float afterSeconds)
    {
        damageScene = step;
        damageTimer = afterSeconds;
    }
}
