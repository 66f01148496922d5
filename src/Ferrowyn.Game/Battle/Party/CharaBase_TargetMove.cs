namespace Ferrowyn.Game.Battle;

/// <summary>A member's own target, and the dash to a spot in front of it.</summary>
internal sealed class CharaBase_TargetMove(CharaBase _charaBase)
{
    private const float SearchRadius = 600f;
    private const float DashSpeed = 500f;
    private const float ArrivalDistance = 10f;
    private const float TooClose = 30f;

    private EnemyMove? _enemy;

    /// <summary>How a frame of the dash went: still running, arrived, or nobody to run at.</summary>
    public enum TARGET_MOVE_RESULT
    {
        TARGET_MOVE,
        TARGET_EMD,
        TARGET_NON,
    }

    public EnemyMove? NowAttackEnemy => _enemy.IsAlive() ? _enemy : null;

    public Vector3 NowTargetPoint { get; private set; }

    /// <summary>How far in front of the enemy a dash stops.</summary>
    public int TargetInfightDistance { get; set; } = 32;

    public void SetNowTargetEnemy(EnemyMove? enemy)
    {
        if (enemy is null)
        {
            return;
        }

        Tween.Stop(_charaBase.Entity);
        _enemy = enemy;
        NowTargetPoint = enemy.Position + new Vector3(-TargetInfightDistance, LaneOffset() - 10f, 0f);
    }

    public void TakeNearestEnemy()
    {
        EnemyManager.main.AttackTargetEnemys(_charaBase.LocalPosition, -1, SearchRadius);
        SetNowTargetEnemy(EnemyManager.main.getEnemyNear());
    }

    /// <summary>Drops a target that has died or left the screen and, unless a boss is being fought, takes the next.</summary>
    public void TargetUpdate()
    {
        if (NowAttackEnemy is { } enemy && !enemy.getDead() && !enemy.EnemyOutSide())
        {
            return;
        }

        _enemy = null;
        if (GameManager.getInstance().getScene() != GAME_SCENE.BOSS_SCENE)
        {
            TakeNearestEnemy();
        }
    }

    public TARGET_MOVE_RESULT Dash()
    {
        TargetUpdate();
        if (NowAttackEnemy is not { } enemy)
        {
            return TARGET_MOVE_RESULT.TARGET_NON;
        }

        var place = _charaBase.Position;
        var way = (NowTargetPoint - place).XY;
        var distance = way.Length();
        if (distance > ArrivalDistance)
        {
            _charaBase.Position = place + new Vector3(way * MathF.Min(1f, DashSpeed * Time.Delta / distance), 0f);
            return TARGET_MOVE_RESULT.TARGET_MOVE;
        }

        if ((enemy.Position - place).XY.Length() <= TooClose)
        {
            SetNowTargetEnemy(enemy);
            return TARGET_MOVE_RESULT.TARGET_MOVE;
        }

        _charaBase.Position = NowTargetPoint with { Z = place.Z };
        return TARGET_MOVE_RESULT.TARGET_EMD;
    }

    // Keeps members who share a target from standing on one spot.
    private float LaneOffset()
    {
        if (_charaBase.charaIndex == 0 || !PlayerManager.main.isCharacterOverLap(_charaBase.charaIndex))
        {
            return 0f;
        }

        var offset = Rng.Float(25f, 50f);
        return _charaBase.charaIndex == 1 ? -offset : offset;
    }
}
