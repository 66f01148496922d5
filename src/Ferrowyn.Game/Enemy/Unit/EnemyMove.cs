namespace Ferrowyn.Game.Enemy;

/// <summary>One enemy on the field; also the base of the stage leader and of every boss part.</summary>
public partial class EnemyMove : Component
{
    public bool targetWeak { get; private set; }

    public EnemyStatus Status { get; } = new();

    public EnemyAttackMove EnemyAttack { get; private set; } = null!; // WIRE

    public EnemyMove_Damage EnemyDamageManager { get; private set; } = null!; // WIRE

    public EnemyBadStatus EnemyBadStatusManager { get; private set; } = null!; // WIRE

    public virtual void CreateData(ENEMY_TYPE type, float strong, float size, EnemyStatus.ENEMY_CONDITION condition) { } // WIRE

    public virtual void damgeHit() { }

    public virtual void dead() { } // WIRE

    protected virtual void Move() { }

    protected virtual void DeadHit() { }

    protected virtual void normalMove() { } // WIRE

    public int getId() => Status.sort_id;

    public void setId(int id) => Status.sort_id = id;

    public string getName() => Status.name;

    public void setName(string name) => Status.name = name;

    public void SetMaxHP(long num) => Status.SettingMaxHp(num);

    public void SetGold(long gold) => Status.gold = gold;

    public bool getDead() => Status.nowDead;

    public EnemyStatus.ENEMY_CONDITION GetCondition() => Status.condition;

    public void setTargetWeak(bool flag) => targetWeak = flag;

    public bool EnemyOutSide() => false; // WIRE

    public void Hold(Vector3 point, Vector3 RandomPoint, float speed) { } // WIRE

    public void Blow(Vector3 point, Vector3 RandomPoint) { } // WIRE
}
